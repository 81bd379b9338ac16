using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Services;

namespace Plumwick.UI;

/// <summary>
/// Gives every ball of the battle its tag when the game initialises (the player's first, then the enemies in their
/// order) and runs the tags' lifecycle with its own: the balls are made when the battle is installed, after the
/// screen's templates were authored.
/// </summary>
public sealed class BallTags : Component, IGameInitElement, IGameStartElement, IGameFinishElement
{
    [Authored] public BallTag _template = null!;
    [Authored] public SceneObject _parent = null!;
    [Authored] public Camera _camera = null!;
    private readonly List<BallTag> _tags = [];

    /// <summary>The tags made, the player's first.</summary>
    public IReadOnlyList<BallTag> Tags => _tags;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        Add(context.GetService<CharacterService>().GetCharacter(), isPlayer: true);
        if (context.TryGetService<EnemyService>(out var enemies))
        {
            foreach (var enemy in enemies.GetEntities())
                Add(enemy, isPlayer: false);
        }
        foreach (var element in Elements().OfType<IGameInitElement>())
            element.InitGame(context);
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        foreach (var element in Elements().OfType<IGameStartElement>())
            element.StartGame(context);
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        foreach (var element in Elements().OfType<IGameFinishElement>())
            element.FinishGame(context);
    }

    private void Add(VessaEntity ball, bool isPlayer)
    {
        var tag = Runtime.Instantiate(_template.SceneObject, _parent).GetComponent<BallTag>()!;
        tag.SceneObject.Name = ball.SceneObject.Name + " tag";
        tag.Attach(ball, _camera, isPlayer);
        _tags.Add(tag);
    }

    private IEnumerable<IGameElement> Elements() => _tags.SelectMany(tag => tag.Elements);
}
