using System.Numerics;
using System.Runtime.InteropServices;

namespace Plumwick.Engine;

/// <summary>
/// Placement of a scene object: local position, rotation and scale relative to its parent, the parent itself and the
/// order of the children. World values are computed on demand and cached until something above changes: a change
/// counts only on the transform changed (a child's <see cref="Version"/> adds up its ancestors' counts), marks the
/// cached matrices below stale down to the first one already stale, and is told only down the branches that hold
/// placement watchers.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    // A stale transform has only stale ones below it: a matrix is worked out again after its parent's.
    private bool _worldDirty = true;
    // The local part of the matrix, kept while the local values stand: most children move only with their parents.
    private Matrix4x4 _localMatrix;
    private bool _localMatrixStale = true;
    // The inverse of the world matrix, worked out once per matrix (placing children in the world asks for it).
    private Matrix4x4 _worldToLocal;
    private bool _invertible;
    private bool _inverseStale = true;
    // The world rotation, kept apart from the matrix (turning reads it often, placing rarely), and stale by the same rule.
    private Quaternion _rotation;
    private bool _rotationDirty = true;
    private int _ownChanges;
    private List<IPlacementWatcher>? _watchers;
    // Watchers on this transform and on every transform below it.
    private int _watchersBelow;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent transform, or null for a root.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>Changes whenever the world placement of this transform changes; movers of physics bodies compare it.</summary>
    public int Version => Parent is null ? _ownChanges : unchecked(_ownChanges + Parent.Version);

    /// <summary>Number of direct children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>The direct child at a sibling index.</summary>
    public Transform GetChild(int index) => _children[index];

    /// <summary>The direct children in sibling order (a live view).</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            RequireFinite(value);
            _localPosition = value;
            MarkWorldChanged();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkWorldChanged();
        }
    }

    /// <summary>Rotation relative to the parent as Euler angles in degrees, each read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Engine.EulerAngles.FromQuaternion(_localRotation);
        set
        {
            RequireFinite(value);
            LocalRotation = Engine.EulerAngles.ToQuaternion(value);
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            RequireFinite(value);
            _localScale = value;
            MarkWorldChanged();
        }
    }

    /// <summary>Matrix from local to world space (row vectors: <c>Vector3.Transform(p, matrix)</c>).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                if (_localMatrixStale)
                {
                    _localMatrix = Matrix4x4.CreateScale(_localScale)
                        * Matrix4x4.CreateFromQuaternion(_localRotation)
                        * Matrix4x4.CreateTranslation(_localPosition);
                    _localMatrixStale = false;
                }
                _localToWorld = Parent is null ? _localMatrix : _localMatrix * Parent.LocalToWorld;
                _worldDirty = false;
                _inverseStale = true;
            }
            return _localToWorld;
        }
    }

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            // A root keeps it too: a clean rotation must have clean ones above it, or a change above would stop short.
            if (_rotationDirty)
            {
                _rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
                _rotationDirty = false;
            }
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>
    /// Sets the world position and rotation as setting <see cref="Position"/> and then <see cref="Rotation"/> would,
    /// telling the change once.
    /// </summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        var localPosition = Parent is null ? position : Parent.InverseTransformPoint(position);
        RequireFinite(localPosition);
        _localPosition = localPosition;
        _localRotation = Quaternion.Normalize(Parent is null ? rotation : Quaternion.Inverse(Parent.Rotation) * rotation);
        MarkWorldChanged();
    }

    /// <summary>Rotation in the world as Euler angles in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Engine.EulerAngles.FromQuaternion(Rotation);
        set
        {
            RequireFinite(value);
            Rotation = Engine.EulerAngles.ToQuaternion(value);
        }
    }

    /// <summary>Scale in the world, ignoring any skew that rotated parents may add.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>The local x axis in world space.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The local y axis in world space.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>A local point in world space.</summary>
    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        var toWorld = LocalToWorld;
        if (_inverseStale)
        {
            _invertible = Matrix4x4.Invert(toWorld, out _worldToLocal);
            _inverseStale = false;
        }
        return _invertible ? Vector3.Transform(worldPoint, _worldToLocal) : Vector3.Zero;
    }

    /// <summary>A local direction in world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    /// <summary>A world direction in local space (rotation only).</summary>
    public Vector3 InverseTransformDirection(Vector3 worldDirection) =>
        Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    /// <summary>Position of this transform among its siblings (among the scene's roots for a root).</summary>
    public int SiblingIndex
    {
        get => Siblings().IndexOf(this);
        set
        {
            var siblings = Siblings();
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Moves this transform to the end of its siblings.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Moves this transform under a new parent (null: to the roots of its scene). With <paramref name="keepWorldPlacement"/>
    /// the world position, rotation and scale stay as they were; without it the local values stay.
    /// Parenting to itself or to one of its own descendants is refused.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"'{SceneObject.Name}' cannot be parented to itself or to its own child.");
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        int version = Version;
        // Read before detaching: a child's scene is its root's, which it no longer has once detached.
        var scene = SceneObject.Scene;

        SceneObject.DetachFromParentOrScene();
        Parent = parent;
        if (parent is null)
            SceneObject.AttachAsRoot(scene ?? SceneObject.Runtime.Scenes.CurrentOrDefault);
        else
            parent.AddChild(this);
        // Under new ancestors the sum starts again from where it stood, so no earlier version comes back.
        _ownChanges = unchecked(version - (parent?.Version ?? 0));

        if (keepWorldPlacement)
        {
            _localRotation = parent is null ? worldRotation : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRotation);
            _localPosition = parent is null ? worldPosition : parent.InverseTransformPoint(worldPosition);
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
        }
        MarkWorldChanged();
        SceneObject.RefreshActiveState();
    }

    /// <summary>Lets <paramref name="watcher"/> hear of every later change of the world placement.</summary>
    internal void AddWatcher(IPlacementWatcher watcher)
    {
        (_watchers ??= []).Add(watcher);
        CountWatchersBelow(1);
    }

    internal void RemoveWatcher(IPlacementWatcher watcher)
    {
        if (_watchers is not null && _watchers.Remove(watcher))
            CountWatchersBelow(-1);
    }

    internal void RemoveChild(Transform child)
    {
        if (_children.Remove(child))
            CountWatchersBelow(-child._watchersBelow);
    }

    internal void ClearParent()
    {
        Parent = null;
        MarkWorldDirty();
    }

    internal void CopyLocalFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
        MarkWorldChanged();
    }

    private List<Transform> Siblings() =>
        Parent?._children ?? SceneObject.Scene?.RootTransforms ?? throw new InvalidOperationException(
            $"'{SceneObject.Name}' is a template root and has no siblings.");

    private void AddChild(Transform child)
    {
        _children.Add(child);
        CountWatchersBelow(child._watchersBelow);
    }

    private void CountWatchersBelow(int change)
    {
        for (var transform = this; transform is not null; transform = transform.Parent)
            transform._watchersBelow += change;
    }

    private void MarkWorldChanged()
    {
        _ownChanges = unchecked(_ownChanges + 1);
        _localMatrixStale = true;
        MarkWorldDirty();
        TellWatchers();
    }

    private void MarkWorldDirty()
    {
        if (_worldDirty && _rotationDirty)
            return;
        MarkBranchDirty();
    }

    // Marks this transform and every clean one below it; a child found stale is not called, nothing below it is clean.
    private void MarkBranchDirty()
    {
        _worldDirty = true;
        _rotationDirty = true;
        foreach (var child in CollectionsMarshal.AsSpan(_children))
        {
            if (!child._worldDirty || !child._rotationDirty)
                child.MarkBranchDirty();
        }
    }

    // A watcher only takes note of the change: none adds or removes watchers or children while they are told.
    private void TellWatchers()
    {
        if (_watchers is not null)
        {
            foreach (var watcher in CollectionsMarshal.AsSpan(_watchers))
                watcher.PlacementChanged();
        }
        foreach (var child in CollectionsMarshal.AsSpan(_children))
        {
            if (child._watchersBelow > 0)
                child.TellWatchers();
        }
    }

    private static float SafeDivide(float value, float by) => by == 0 ? 0 : value / by;

    private static void RequireFinite(Vector3 value)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            throw new ArgumentException($"Transform values must be finite, got {value}.");
    }
}
