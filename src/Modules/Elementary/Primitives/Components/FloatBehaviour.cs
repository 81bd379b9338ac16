namespace Elementary;

/// <summary>An observable float; dividing by 0 gives an infinity or not-a-number, as float arithmetic does.</summary>
public sealed class FloatBehaviour : NumberBehaviour<float>
{
}
