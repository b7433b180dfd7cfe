using System.Numerics;

namespace Orvane.Engine.UI;

/// <summary>
/// Scrolls <see cref="Content"/> inside <see cref="Viewport"/> by dragging; the content is kept inside the
/// viewport (a shorter content stays at the top/left). Put a <see cref="RectMask"/> on the viewport to clip.
/// </summary>
public sealed class ScrollRect : Script, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    Vector2 _lastLocal, _velocity;
    bool _dragging;

    public RectTransform? Content { get; set; }
    /// <summary>The visible window; the scroll rect's own rect unless set.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    /// <summary>Keep gliding after the finger lifts, slowing down by <see cref="DecelerationRate"/> per second.</summary>
    public bool Inertia { get; set; } = true;
    /// <summary>Fraction of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Glide speed in viewport units per second.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public EventList<Vector2> OnValueChanged { get; } = new();

    RectTransform? View => Viewport ?? Object.Rect;

    /// <summary>(0, 0) = left/bottom end, (1, 1) = right/top end; 0 on an axis that does not scroll.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!Bounds(out var view, out var content)) return Vector2.Zero;
            return new Vector2(Normalized(view.X, view.Width, content.X, content.Width),
                Normalized(view.Y, view.Height, content.Y, content.Height));
        }
        set
        {
            if (Content is null || !Bounds(out var view, out var content)) return;
            var offset = Vector2.Zero;
            if (content.Width > view.Width) offset.X = view.X - (content.Width - view.Width) * Math.Clamp(value.X, 0, 1) - content.X;
            if (content.Height > view.Height) offset.Y = view.Y - (content.Height - view.Height) * Math.Clamp(value.Y, 0, 1) - content.Y;
            MoveContent(offset);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    static float Normalized(float viewMin, float viewSize, float contentMin, float contentSize) =>
        contentSize <= viewSize ? 0 : Math.Clamp((viewMin - contentMin) / (contentSize - viewSize), 0, 1);

    /// <summary>Viewport and content rects in the viewport's local space.</summary>
    bool Bounds(out Rect view, out Rect content)
    {
        view = default;
        content = default;
        if (Content is not { } c || View is not { } v) return false;
        view = v.LocalRect;
        var r = c.LocalRect;
        var a = v.InverseTransformPoint(c.TransformPoint(new Vector3(r.X, r.Y, 0)));
        var b = v.InverseTransformPoint(c.TransformPoint(new Vector3(r.X + r.Width, r.Y + r.Height, 0)));
        content = new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        return true;
    }

    /// <summary>Moves the content by a viewport-space offset, then keeps it inside the viewport; returns the clamp.</summary>
    Vector2 MoveContent(Vector2 viewOffset)
    {
        if (Content is not { } c || View is not { } v || !Bounds(out var view, out var content)) return Vector2.Zero;
        if (!Horizontal) viewOffset.X = 0;
        if (!Vertical) viewOffset.Y = 0;
        content = content with { X = content.X + viewOffset.X, Y = content.Y + viewOffset.Y };
        var clamp = ClampOffset(view, content);
        viewOffset += clamp;
        if (viewOffset == Vector2.Zero) return clamp;
        // viewport offset → content parent's space
        var parent = c.Parent;
        var from = parent?.InverseTransformPoint(v.TransformPoint(Vector3.Zero)) ?? v.TransformPoint(Vector3.Zero);
        var to = parent?.InverseTransformPoint(v.TransformPoint(new Vector3(viewOffset, 0))) ?? v.TransformPoint(new Vector3(viewOffset, 0));
        var d = to - from;
        c.AnchoredPosition += new Vector2(d.X, d.Y);
        OnValueChanged.Invoke(NormalizedPosition);
        return clamp;
    }

    static Vector2 ClampOffset(Rect view, Rect content)
    {
        var fix = Vector2.Zero;
        if (content.Width <= view.Width) fix.X = view.X - content.X;
        else if (content.X > view.X) fix.X = view.X - content.X;
        else if (content.X + content.Width < view.X + view.Width) fix.X = view.X + view.Width - (content.X + content.Width);
        // short content stays at the top
        if (content.Height <= view.Height) fix.Y = view.Y + view.Height - (content.Y + content.Height);
        else if (content.Y + content.Height < view.Y + view.Height) fix.Y = view.Y + view.Height - (content.Y + content.Height);
        else if (content.Y > view.Y) fix.Y = view.Y - content.Y;
        return fix;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        _velocity = Vector2.Zero;
        _dragging = View is { } v && v.ScreenPointToLocalPoint(e.ScreenPosition, e.Camera, out _lastLocal);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!_dragging || View is not { } v || !v.ScreenPointToLocalPoint(e.ScreenPosition, e.Camera, out var local)) return;
        var delta = local - _lastLocal;
        _lastLocal = local;
        MoveContent(delta);
        var dt = Time.UnscaledDeltaTime;
        if (dt > 0) _velocity = Vector2.Lerp(_velocity, delta / dt, 0.5f);
    }

    public void OnEndDrag(PointerEvent e)
    {
        _dragging = false;
        if (!Inertia) _velocity = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (_dragging) return;
        var dt = Time.UnscaledDeltaTime;
        var step = Vector2.Zero;
        if (_velocity != Vector2.Zero && dt > 0)
        {
            step = _velocity * dt;
            _velocity *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
            if (_velocity.LengthSquared() < 1f) _velocity = Vector2.Zero;
        }
        // also pulls back content that changed size (cells added or removed)
        var clamp = MoveContent(step);
        if (clamp.X != 0) _velocity.X = 0;
        if (clamp.Y != 0) _velocity.Y = 0;
    }
}
