using Plumwick.Engine.Injection;

namespace Plumwick;

/// <summary>The start-up scene's installer: the start-up scene needs nothing beyond the project scope.</summary>
public sealed class BootInstaller : IInstaller
{
    /// <inheritdoc />
    public void InstallBindings(DiContainer container)
    {
    }
}
