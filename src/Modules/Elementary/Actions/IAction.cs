namespace Elementary;

/// <summary>Something that can be done.</summary>
public interface IAction
{
    void Do();
}
