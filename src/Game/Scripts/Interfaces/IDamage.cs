namespace Plumwick.Interfaces;

/// <summary>The damage a countryball's bombs deal.</summary>
public interface IDamage
{
    int Value { get; }
}
