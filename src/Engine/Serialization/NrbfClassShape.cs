using System.Reflection.Metadata;

namespace Plumwick.Engine.Serialization;

/// <summary>
/// The expected form of one class record: its type name, whether it is a value type (written inline) and its
/// members in declaration order. The same shape drives writing and the strict check of reading.
/// </summary>
public sealed class NrbfClassShape
{
    /// <summary>A record shape; member names must be unique.</summary>
    public NrbfClassShape(NrbfTypeName type, bool isValueType, params NrbfMemberShape[] members)
    {
        if (members.Select(member => member.Name).Distinct(StringComparer.Ordinal).Count() != members.Length)
            throw new ArgumentException($"Member names of {type.FullName} must be unique.", nameof(members));
        Type = type;
        IsValueType = isValueType;
        Members = members;
        MemberNames = [.. members.Select(member => member.Name)];
        Library = type.LibraryName is { } library ? AssemblyNameInfo.Parse(library) : null;
    }

    /// <summary>The record's type.</summary>
    public NrbfTypeName Type { get; }

    /// <summary>Value types are written inline where they are used; other records are referenced and written after.</summary>
    public bool IsValueType { get; }

    /// <summary>The members in stream order.</summary>
    public IReadOnlyList<NrbfMemberShape> Members { get; }

    /// <summary>The members' names in stream order.</summary>
    public IReadOnlyList<string> MemberNames { get; }

    // The library's name in parts, for the reader to compare a stream's with.
    internal AssemblyNameInfo? Library { get; }
}
