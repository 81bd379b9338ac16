namespace Plumwick.Engine.Serialization;

/// <summary>The primitive type codes the save records use.</summary>
internal static class NrbfPrimitiveType
{
    public const byte Boolean = 1;
    public const byte Int32 = 8;
}
