namespace Plumwick.Engine.Serialization;

/// <summary>
/// A type as a binary stream names it: its full name and the display name of its library, or no library for a
/// type of the platform's core library (written without a library record).
/// </summary>
public readonly record struct NrbfTypeName(string FullName, string? LibraryName)
{
    /// <summary>The name of a single-dimension array of this type.</summary>
    public NrbfTypeName ArrayOf() => this with { FullName = FullName + "[]" };
}
