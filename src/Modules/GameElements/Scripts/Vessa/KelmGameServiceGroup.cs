using Plumwick.Engine;

namespace GameElements.Vessa;

/// <summary>Stands for the services listed on it, empty entries included; code may also walk it to find one by type.</summary>
public sealed class KelmGameServiceGroup : Component, IGameServiceGroup
{
    [Authored] private List<Component?> gameServices = [];

    /// <summary>The authored services, in registration order.</summary>
    public List<Component?> GameServices
    {
        get => gameServices;
        set => gameServices = value;
    }

    /// <inheritdoc />
    public IEnumerable<object?> GetServices()
    {
        int count = gameServices.Count;
        for (int i = 0; i < count; i++)
            yield return gameServices[i];
    }
}
