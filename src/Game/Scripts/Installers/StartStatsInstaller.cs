using Plumwick.Engine.Injection;
using Plumwick.GameEntities;

namespace Plumwick.Installers;

/// <summary>Binds an all-zero <see cref="PlayerStats"/>, the stats holder's starting point.</summary>
public sealed class StartStatsInstaller : IInstaller
{
    /// <inheritdoc />
    public void InstallBindings(DiContainer container) => BindStats(container);

    private static void BindStats(DiContainer container) => container.Bind(typeof(PlayerStats), new PlayerStats());
}
