namespace Plumwick.Tests.Support;

/// <summary>Window tests share one display and run one at a time: a game window each.</summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection : ICollectionFixture<VirtualDisplay>
{
    /// <summary>The collection's name.</summary>
    public const string Name = "Window";
}
