namespace Plumwick.Engine.Injection;

/// <summary>Puts bindings into a scope; the container calls it once when it builds that scope.</summary>
public interface IInstaller
{
    /// <summary>Binds what this installer provides.</summary>
    void InstallBindings(DiContainer container);
}
