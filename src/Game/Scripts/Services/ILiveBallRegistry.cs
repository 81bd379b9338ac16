using Modules.Entities.Scripts;

namespace Plumwick.Services;

/// <summary>
/// The registry of countryballs still in the fight that proximity questions are asked of (the distance service):
/// the installer adds every ball, the death service takes out the ball of every counted death.
/// </summary>
public interface ILiveBallRegistry
{
    /// <summary>Adds a ball that takes part in the fight.</summary>
    void AddEntity(VessaEntity entity);

    /// <summary>Takes a ball out; one that is not registered changes nothing.</summary>
    void RemoveEntity(VessaEntity entity);
}
