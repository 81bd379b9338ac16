using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;

namespace Plumwick.MenuScene;

/// <summary>
/// The menu's scene driver: moves the scene's game context through init, ready and start on its first frame and to
/// finish when the scene is unloaded. It runs after the other first-frame steps of the scene, so that the shops hold
/// their cells before the elements that read them initialise.
/// </summary>
[ExecutionOrder(1000)]
public sealed class GameContextInitializer : Component
{
    [Inject] private IGameContext _gameContext = null!;

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _gameContext.InitGame();
        _gameContext.ReadyGame();
        _gameContext.StartGame();
    }

    /// <inheritdoc />
    protected override void OnDestroyed() => _gameContext.FinishGame();
}
