namespace Plumwick.Engine.Serialization;

/// <summary>How a member's type is described in class metadata.</summary>
internal static class NrbfBinaryType
{
    public const byte Primitive = 0;
    public const byte String = 1;
    public const byte SystemClass = 3;
    public const byte Class = 4;
}
