namespace Plumwick.Engine.Serialization;

/// <summary>What a member of a class record holds.</summary>
public enum NrbfMemberKind
{
    /// <summary>A 32-bit signed primitive.</summary>
    Int32,

    /// <summary>A Boolean primitive.</summary>
    Boolean,

    /// <summary>A string, or null.</summary>
    String,

    /// <summary>A class record: inline when its shape is a value type, else a reference to a record written later.</summary>
    Object,

    /// <summary>A reference to a single-dimension array of value-type class records of one shape.</summary>
    Array,
}
