/*
 * Stores local position, rotation and scale, and derives world values through the parent chain.
 * The world matrix is cached: each change goes through MarkDirty, which invalidates the whole
 * subtree, and LocalToWorld rebuilds on the next read. World setters convert into the parent's
 * space and then use the local setters. SetParent relinks the tree and reports the move to the
 * engine's object registry, and to its lifecycle if the active state changed. The Euler helpers
 * convert between degrees and quaternions.
 */
using System.Numerics;

namespace Orvane.Engine;

/// <summary>
/// Position, rotation and scale in 3D (the game is drawn orthographically, z is dropped).
/// Euler angles follow the Z-then-X-then-Y order and read back in [0, 360).
/// </summary>
public class Transform : Component
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Transform? _parent;
    /// <summary>
    /// List order is sibling order. Only SetParent and SiblingIndex change it here, and they keep
    /// it in step with _parent.
    /// </summary>
    internal readonly List<Transform> Children = [];

    Matrix4x4 _world = Matrix4x4.Identity;
    bool _worldDirty = true;

    /// <summary>Bumped on every change of this transform or an ancestor; renderers cache against it.</summary>
    public int Version { get; private set; }

    public Transform? Parent => _parent;
    public int ChildCount => Children.Count;
    public Transform GetChild(int i) => Children[i];
    public Transform Root => _parent is null ? this : _parent.Root;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => ToEuler(_localRotation);
        set => LocalRotation = FromEuler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldDirty)
            {
                // System.Numerics multiplies row vectors, so the leftmost matrix applies first:
                // scale, rotate, translate, then the parent's world matrix. Reading the parent's
                // property also refreshes any stale ancestor.
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                            Matrix4x4.CreateTranslation(_localPosition);
                _world = _parent is null ? local : local * _parent.LocalToWorld;
                _worldDirty = false;
            }
            return _world;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // The local position is the world point seen from the parent: under an unrotated, unscaled
        // parent at x = 5, setting world x = 7 stores local x = 2.
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // Built from quaternions and not from the matrix, so scale never enters. In parent * local
        // the local rotation applies first.
        get => _parent is null ? _localRotation : Quaternion.Normalize(_parent.Rotation * _localRotation);
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => ToEuler(Rotation);
        set => Rotation = FromEuler(value);
    }

    /// <summary>
    /// A per-axis product up the chain that ignores rotation, so it is not an exact world scale
    /// when a rotated child sits under a non-uniformly scaled parent.
    /// </summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, LocalToWorld);

    /// <summary>
    /// A zero scale on an axis makes the matrix impossible to invert; the fallback then undoes only
    /// the translation.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 p) =>
        Matrix4x4.Invert(LocalToWorld, out var inv) ? Vector3.Transform(p, inv) : p - Position;

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns the up axis towards a point in the plane (z rotation only).</summary>
    public void LookAt2D(Vector3 target)
    {
        var d = target - Position;
        // A target straight above or below in z gives no direction in the plane, so the rotation
        // is kept.
        if (d.X == 0 && d.Y == 0) return;
        // Atan2 measures from the x axis but the up axis is y, hence the 90 degrees off. A target
        // directly to the right gives 0 - 90 = -90, which turns up to face right.
        var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
        EulerAngles = new Vector3(0, 0, angle);
    }

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == _parent) return;
        // Runs before anything is changed, so a refused move leaves the tree intact. It also
        // catches parenting to itself, and without it the upward walks would never end.
        for (var p = parent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{Name}' under its own child");

        // World values and the active state depend on the old parent chain, so they must be read
        // before the links change.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var wasActive = Object.ActiveInHierarchy;

        _parent?.Children.Remove(this);
        _parent = parent;
        parent?.Children.Add(this);
        GameEngine.Current?.Objects.OnParentChanged(Object, parent?.Object);

        if (keepWorld)
        {
            // Writes the fields directly, so the single MarkDirty below covers all three. That
            // call is needed even when keepWorld is false, since the new parent changes the world
            // matrix.
            _localPosition = parent is null ? worldPos : parent.InverseTransformPoint(worldPos);
            _localRotation = parent is null ? worldRot : Quaternion.Inverse(parent.Rotation) * worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        MarkDirty();
        OnHierarchyChanged();
        if (wasActive != Object.ActiveInHierarchy) GameEngine.Current?.Lifecycle.HierarchyActivationChanged(Object);
    }

    /// <summary>
    /// A zero parent scale cannot be divided out, so the world value is kept. Otherwise world 6
    /// under parent scale 2 gives local 3.
    /// </summary>
    static float Div(float a, float b) => b == 0 ? a : a / b;

    /// <summary>Lets layout-aware transforms react to a new parent.</summary>
    protected virtual void OnHierarchyChanged() { }

    public int SiblingIndex
    {
        get => _parent?.Children.IndexOf(this) ?? GameEngine.Current?.Objects.RootIndex(Object) ?? 0;
        set
        {
            // Setting has no effect on a root, whose index comes from the engine's object
            // registry.
            if (_parent is null) return;
            var list = _parent.Children;
            list.Remove(this);
            // Clamped after the removal, so int.MaxValue means last: with three children the list
            // is down to two, and the insert goes to index 2.
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            _parent.OnChildrenReordered();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    protected virtual void OnChildrenReordered() { }

    /// <summary>Finds a descendant by a slash-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // Takes the first child with a matching name at each level and does not go back to try
            // a later one of the same name. Inactive children are included.
            foreach (var c in current.Children)
                if (c.Object.Name == part) { next = c; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so a transform counts as a child of itself.
        for (var p = this; p is not null; p = p._parent)
            if (p == other) return true;
        return false;
    }

    protected void MarkDirty()
    {
        Version++;
        _worldDirty = true;
        // Descends even into children that are already dirty, because their Version must rise on
        // every change for caches that compare it.
        for (var i = 0; i < Children.Count; i++) Children[i].MarkDirty();
    }

    public static Quaternion FromEuler(Vector3 degrees)
    {
        const float r = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * r, degrees.X * r, degrees.Z * r);
    }

    public static Vector3 ToEuler(Quaternion q)
    {
        var f = Vector3.Transform(Vector3.UnitZ, q);
        var right = Vector3.Transform(Vector3.UnitX, q);
        var up = Vector3.Transform(Vector3.UnitY, q);
        // The rotated z axis has y = -sin(x), which gives the pitch. Clamping keeps rounding just
        // past 1 from turning Asin into NaN.
        var x = MathF.Asin(Math.Clamp(-f.Y, -1f, 1f));
        float y, z;
        if (MathF.Abs(f.Y) < 0.9999f)
        {
            y = MathF.Atan2(f.X, f.Z);
            z = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            // Looking almost straight up or down, yaw and roll turn about the same axis and cannot
            // be told apart, so the whole turn goes to y and z is 0.
            y = MathF.Atan2(-right.Z, right.X);
            z = 0;
        }
        const float d = 180f / MathF.PI;
        return new Vector3(Wrap(x * d), Wrap(y * d), Wrap(z * d));
    }

    static float Wrap(float deg)
    {
        // Brings an angle into [0, 360) and snaps rounding noise to 0: -90 becomes 270, while
        // 359.9996 and 0.00005 both become 0.
        deg %= 360f;
        if (deg < 0) deg += 360f;
        if (deg >= 359.9995f) deg = 0;
        return MathF.Abs(deg) < 1e-4f ? 0 : deg;
    }
}
