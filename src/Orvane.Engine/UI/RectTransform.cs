using System.Numerics;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// A transform laid out inside its parent's rectangle. The anchors pick a reference point (or a stretched band) in
/// the parent's rect; <see cref="AnchoredPosition"/> places the pivot relative to it and <see cref="SizeDelta"/> is
/// the size beyond the anchor band. Under a screen canvas one unit is one logical pixel, y up.
/// The local position stays the single source of where the rect is: writing it (tweens, world moves) is read back
/// as a new anchored position, and a resize of the parent re-places the children by their anchored positions.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 _anchorMin = new(0.5f, 0.5f);
    Vector2 _anchorMax = new(0.5f, 0.5f);
    Vector2 _sizeDelta = new(100, 100);
    Vector2 _pivot = new(0.5f, 0.5f);
    Vector2 _anchored;
    Vector3 _placedLocal;
    Vector2 _reference;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { if (value != _anchorMin) ChangeGeometry(value, _anchorMax, _sizeDelta, _pivot); }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { if (value != _anchorMax) ChangeGeometry(_anchorMin, value, _sizeDelta, _pivot); }
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { if (value != _sizeDelta) ChangeGeometry(_anchorMin, _anchorMax, value, _pivot); }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set { if (value != _pivot) ChangeGeometry(_anchorMin, _anchorMax, _sizeDelta, value); }
    }

    /// <summary>The pivot's offset from the anchor reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get { Sync(); return _anchored; }
        set
        {
            Sync();
            if (value == _anchored) return;
            _anchored = value;
            Place();
        }
    }

    /// <summary>Lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var d = value - OffsetMin;
            var anchored = AnchoredPosition + d * (Vector2.One - _pivot);
            SizeDelta = _sizeDelta - d;
            AnchoredPosition = anchored;
        }
    }

    /// <summary>Upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var d = value - OffsetMax;
            var anchored = AnchoredPosition + d * _pivot;
            SizeDelta = _sizeDelta + d;
            AnchoredPosition = anchored;
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The current width and height (anchor band plus size delta).</summary>
    public Vector2 Size
    {
        get
        {
            var p = ParentRect;
            return new Vector2(p.Width, p.Height) * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    /// <summary>Sets the width or height, keeping the anchors.</summary>
    public void SetSize(Axis axis, float size)
    {
        var p = ParentRect;
        var d = _sizeDelta;
        if (axis == Axis.Horizontal) d.X = size - p.Width * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - p.Height * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("four corners needed", nameof(corners));
        var r = LocalRect;
        corners[0] = TransformPoint(new Vector3(r.X, r.Y, 0));
        corners[1] = TransformPoint(new Vector3(r.X, r.Y + r.Height, 0));
        corners[2] = TransformPoint(new Vector3(r.X + r.Width, r.Y + r.Height, 0));
        corners[3] = TransformPoint(new Vector3(r.X + r.Width, r.Y, 0));
    }

    /// <summary>
    /// Converts a logical screen point into this rect's local plane. Screen canvases map pixels directly; under a
    /// world canvas (or with no canvas) the point goes through <paramref name="camera"/> (or the main camera).
    /// False when the rect is seen edge-on.
    /// </summary>
    public bool ScreenPointToLocalPoint(Vector2 screen, Camera? camera, out Vector2 local)
    {
        var map = Projection.For(this, camera);
        return map.ToLocal(LocalToWorld, screen, out local);
    }

    /// <summary>Whether a logical screen point lies inside this rect.</summary>
    public bool ContainsScreenPoint(Vector2 screen, Camera? camera = null) =>
        ScreenPointToLocalPoint(screen, camera, out var local) && LocalRect.Contains(local);

    /// <summary>The axis-aligned screen box around this rect, in logical pixels.</summary>
    public Rect ScreenBounds(Camera? camera = null) => Projection.For(this, camera).Bounds(LocalToWorld, LocalRect);

    Rect ParentRect => Parent is RectTransform p ? p.LocalRect : default;

    Vector2 AnchorReference(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        var p = ParentRect;
        var a = anchorMin + (anchorMax - anchorMin) * pivot;
        return new Vector2(p.X + p.Width * a.X, p.Y + p.Height * a.Y);
    }

    /// <summary>Reads back a local position written from outside as a new anchored position.</summary>
    void Sync()
    {
        var local = LocalPosition;
        if (local == _placedLocal) return;
        // Every change of the parent's rect re-places its children, so the last reference still holds.
        _anchored = new Vector2(local.X - _reference.X, local.Y - _reference.Y);
        _placedLocal = local;
    }

    void Place()
    {
        _reference = AnchorReference(_anchorMin, _anchorMax, _pivot);
        var r = _reference + _anchored;
        var local = new Vector3(r.X, r.Y, LocalPosition.Z);
        _placedLocal = local;
        if (LocalPosition != local) LocalPosition = local;
    }

    void ChangeGeometry(Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta, Vector2 pivot)
    {
        Sync();
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _sizeDelta = sizeDelta;
        _pivot = pivot;
        Place();
        PlaceChildren();
    }

    void PlaceChildren()
    {
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is not RectTransform c) continue;
            c.Sync();
            c.Place();
            if (c._anchorMin != c._anchorMax) c.PlaceChildren();
        }
    }

    protected override void OnHierarchyChanged()
    {
        // An unchanged local position means local values were kept: keep the anchored position in the new parent.
        // A moved one (world position kept) is read back against the new parent.
        if (LocalPosition != _placedLocal)
        {
            _reference = AnchorReference(_anchorMin, _anchorMax, _pivot);
            var local = LocalPosition;
            _anchored = new Vector2(local.X - _reference.X, local.Y - _reference.Y);
            _placedLocal = local;
        }
        Place();
        PlaceChildren();
    }
}
