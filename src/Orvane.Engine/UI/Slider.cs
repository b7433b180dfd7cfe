using System.Numerics;

namespace Orvane.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by a fill and a handle and set by
/// pressing or dragging along the slider. Every change of the value raises <see cref="OnValueChanged"/> — from the
/// pointer, from code, and when a new minimum or maximum clamps it — except <see cref="SetValueWithoutNotify"/>.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    float _min, _max = 1f, _value;
    bool _whole;
    RectTransform? _fill, _handle;

    public EventList<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => _whole;
        set
        {
            _whole = value;
            Set(_value, notify: true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 between the bounds.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0 : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Stretched from the left edge to the value.</summary>
    public RectTransform? Fill { get => _fill; set { _fill = value; UpdateVisuals(); } }

    /// <summary>Kept at the value along the slider.</summary>
    public RectTransform? Handle { get => _handle; set { _handle = value; UpdateVisuals(); } }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    float Clamp(float v)
    {
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        v = Math.Clamp(v, lo, hi);
        return _whole ? MathF.Round(v) : v;
    }

    void Set(float v, bool notify)
    {
        v = Clamp(v);
        var changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    void UpdateVisuals()
    {
        var n = NormalizedValue;
        if (_fill is not null)
        {
            _fill.AnchorMin = _fill.AnchorMin with { X = 0 };
            _fill.AnchorMax = _fill.AnchorMax with { X = n };
        }
        if (_handle is not null)
        {
            _handle.AnchorMin = _handle.AnchorMin with { X = n };
            _handle.AnchorMax = _handle.AnchorMax with { X = n };
        }
    }

    /// <summary>The rect the pointer is measured against: the handle's track, else the fill's, else the slider.</summary>
    RectTransform? Track => _handle?.Parent as RectTransform ?? _fill?.Parent as RectTransform ?? Object.Rect;

    void SetFromPointer(PointerEvent e)
    {
        if (!IsInteractable() || Track is not { } track) return;
        if (!track.ScreenPointToLocalPoint(e.ScreenPosition, e.Camera, out var local)) return;
        var r = track.LocalRect;
        if (r.Width <= 0) return;
        NormalizedValue = (local.X - r.X) / r.Width;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        SetFromPointer(e);
    }

    public void OnBeginDrag(PointerEvent e) => SetFromPointer(e);

    public void OnDrag(PointerEvent e) => SetFromPointer(e);

    protected override void OnCreate() => UpdateVisuals();
}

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
