using System.Collections;
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Interfaces;
using Plumwick.Services;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.UI;

/// <summary>
/// Points to the nearest enemy from the screen's edge while no enemy is on screen: the mark slides along the edge
/// towards it and turns to face it. It runs from the start of the battle until no enemy is left or the battle ends.
/// </summary>
public sealed class EnemyDetector : Component, IGameInitElement, IGameStartElement, IGameFinishElement
{
    [Authored] public Image _mark = null!;
    [Authored] public Camera _camera = null!;
    [Inject] private DeathService _deathService = null!;
    [Inject] private DistanceService _distanceService = null!;
    [Inject] private EnemyService _enemyService = null!;
    [Inject] private CharacterService _characterService = null!;
    private readonly Dictionary<VessaEntity, IVisual> _enemies = [];
    private VessaEntity _player = null!;
    private IndicatorPlacement _placement;
    private Routine? _routine;

    /// <summary>True while the mark shows.</summary>
    public bool IsShowing => _mark.SceneObject.ActiveSelf;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        Prepare();
        _deathService.Killed += OnKilled;
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        CheckEnemiesCount();
        if (_enemies.Count > 0)
            _routine = StartRoutine(Follow());
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _deathService.Killed -= OnKilled;
        StopRoutine(_routine);
        _routine = null;
        Hide();
    }

    /// <summary>Where the nearest other ball stands (the zero vector when none does).</summary>
    public Vector2 GetEntity() => _distanceService.GetClosestEnemy(_player);

    /// <summary>
    /// Hides the mark when there is no target, when any enemy is on screen, or when the target itself is; else puts
    /// it at the screen edge towards the target, turned to face it.
    /// </summary>
    public void UpdateIndicatorPosition(Vector3 target)
    {
        if (new Vector2(target.X, target.Y).LengthSquared() < 9.9999994e-11f || AnyEnemyOnScreen())
        {
            Hide();
            return;
        }
        var screen = _camera.WorldToScreenPoint(target);
        var point = new Vector2(screen.X, screen.Y);
        if (_placement.IsOnScreen(point))
        {
            Hide();
            return;
        }
        var clamped = _placement.Clamp(point);
        _mark.SceneObject.SetActive(true);
        var transform = _mark.Transform;
        transform.Position = new Vector3(clamped, transform.Position.Z);
        transform.LocalEulerAngles = new Vector3(0f, 0f, _placement.Rotation(clamped, transform.LocalEulerAngles.Z));
    }

    private void Prepare()
    {
        var markSize = _mark.RectTransform.Size * _mark.Transform.LossyScale.X;
        _placement = IndicatorPlacement.ForMark(markSize, new Vector2(_camera.PixelWidth, _camera.PixelHeight));
        Hide();
        _player = _characterService.GetCharacter();
        foreach (var enemy in _enemyService.GetEntities())
            _enemies.TryAdd(enemy, enemy.Get<IVisual>());
    }

    private IEnumerator Follow()
    {
        while (true)
        {
            UpdateIndicatorPosition(new Vector3(GetEntity(), 0f));
            yield return null;
        }
    }

    // A loop, not Any with a method group: this runs every frame and a delegate and boxed enumerator each time are garbage.
    private bool AnyEnemyOnScreen()
    {
        foreach (var visual in _enemies.Values)
        {
            if (OnScreen(visual))
                return true;
        }
        return false;
    }

    private bool OnScreen(IVisual visual)
    {
        var screen = _camera.WorldToScreenPoint(visual.Transform.Position);
        return _placement.IsOnScreen(new Vector2(screen.X, screen.Y));
    }

    private void OnKilled(string victim, string killer)
    {
        foreach (var enemy in _enemies.Keys)
        {
            if (enemy.Get<EntityID>().Value == victim)
            {
                _enemies.Remove(enemy);
                break;
            }
        }
        CheckEnemiesCount();
    }

    private void CheckEnemiesCount()
    {
        if (_enemies.Count > 0)
            return;
        StopRoutine(_routine);
        _routine = null;
        Hide();
    }

    private void Hide() => _mark.SceneObject.SetActive(false);
}
