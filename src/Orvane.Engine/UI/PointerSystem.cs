/*
 * Samples the pointer once per Dispatch and turns it into hover, press, drag and click calls on
 * scene objects. Dispatch finds the object under the pointer, updates hover first, then runs Press
 * or Move, and finally Release. Press fixes the targets for the whole press, and later steps use
 * those fields until EndPress clears them. FindHandler picks a target by walking up the parents,
 * and Send calls the live handlers on that one object. All calls share a single event instance, so
 * its fields must be filled in before each Send.
 */
using System.Numerics;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

/// <summary>
/// Turns the sampled finger into pointer events. The hit is the topmost thing in draw order: overlay canvases,
/// then canvases and world colliders by the shared sort (a collider sorts as a renderer on its object).
/// An event goes to the nearest object, from the hit upwards, that handles it. The up goes to the object that took
/// the down; a click needs the up over the same click handler; moving more than 10 px hands the press to the nearest
/// drag handler and cancels the click. Nothing is sent while an overlay holds the pointer.
/// </summary>
internal sealed class PointerSystem
{
    public const float DragThreshold = 10f;

    readonly PointerEvent _event = new();
    bool _pressing, _dragging, _eligibleForClick, _hasLast;
    SceneObject? _press, _clickTarget, _dragTarget, _hover;
    Vector2 _lastPosition;

    /// <summary>The object under the pointer after the last dispatch.</summary>
    public SceneObject? Hovered => _hover;

    public void Dispatch()
    {
        var engine = GameEngine.Current;
        if (engine is null) return;
        if (engine.PointerCaptured)
        {
            // The first captured dispatch closes the press and the hover; later ones find nothing
            // pressed or hovered and send nothing.
            Cancel();
            return;
        }
        var input = engine.Input;
        var position = input.PointerPosition;
        // The first dispatch counts as a move, so it hit tests at once, but with a zero delta.
        var moved = !_hasLast || position != _lastPosition;
        var delta = _hasLast ? position - _lastPosition : Vector2.Zero;
        _lastPosition = position;
        _hasLast = true;

        // A still pointer keeps the last hit and skips the raycast. The camera matters only to
        // Press, which runs only after a fresh raycast.
        var hit = _hover;
        Camera? camera = _event.Camera;
        if (input.Pressed || input.Released || moved) hit = Raycast(engine, position, out camera);
        UpdateHover(hit, position);

        if (input.Pressed) Press(hit, camera, position);
        else if (_pressing && input.Held && moved) Move(hit, position, delta);
        // Not an else branch: a tap that starts and ends within one sample gets both its down and
        // its up.
        if (input.Released && _pressing) Release(hit, position, delta);
    }

    void Press(SceneObject? hit, Camera? camera, Vector2 position)
    {
        _pressing = true;
        _dragging = false;
        _eligibleForClick = true;
        var down = FindHandler<IPointerDownHandler>(hit);
        _clickTarget = FindHandler<IPointerClickHandler>(hit);
        // The object that took the down also gets the up, even if only a parent handles ups. The
        // fallbacks give a press target when nothing handles the down.
        _press = down ?? FindHandler<IPointerUpHandler>(hit) ?? _clickTarget;
        _dragTarget = FindHandler<IDragHandler>(hit);
        _event.ScreenPosition = position;
        _event.PressPosition = position;
        _event.Delta = Vector2.Zero;
        _event.Camera = camera;
        _event.Hit = hit;
        _event.PressTarget = _press;
        _event.Dragging = false;
        if (down is not null) Send<IPointerDownHandler>(down, static (h, e) => h.OnPointerDown(e));
    }

    void Move(SceneObject? hit, Vector2 position, Vector2 delta)
    {
        _event.ScreenPosition = position;
        _event.Delta = delta;
        _event.Hit = hit;
        if (!_dragging)
        {
            // Measured straight from the press point, and exactly 10 is not enough: from (100,
            // 100), (106, 108) still waits and (106, 109) starts the drag. Without a drag target
            // the method returns here, so the click stays possible however far the pointer moves.
            if (_dragTarget is null || Vector2.Distance(position, _event.PressPosition) <= DragThreshold) return;
            _dragging = true;
            _eligibleForClick = false;
            _event.Dragging = true;
            // A press target other than the drag target gets its up now and is cleared, so Release
            // won't send a second one. If both are the same object, the up waits for the release.
            if (_press is not null && _press != _dragTarget)
            {
                Send<IPointerUpHandler>(_press, static (h, e) => h.OnPointerUp(e));
                _press = null;
                _event.PressTarget = null;
            }
            Send<IBeginDragHandler>(_dragTarget, static (h, e) => h.OnBeginDrag(e));
        }
        // Also runs in the dispatch that began the drag, so a begin is followed at once by a first
        // drag call.
        if (_dragTarget is not null) Send<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e));
    }

    void Release(SceneObject? hit, Vector2 position, Vector2 delta)
    {
        _event.ScreenPosition = position;
        _event.Delta = delta;
        _event.Hit = hit;
        if (_press is not null) Send<IPointerUpHandler>(_press, static (h, e) => h.OnPointerUp(e));
        // Compares handlers rather than hits, so pressing one child of a button and releasing over
        // another still clicks.
        if (_eligibleForClick && _clickTarget is not null && FindHandler<IPointerClickHandler>(hit) == _clickTarget)
            Send<IPointerClickHandler>(_clickTarget, static (h, e) => h.OnPointerClick(e));
        if (_dragging && _dragTarget is not null) Send<IEndDragHandler>(_dragTarget, static (h, e) => h.OnEndDrag(e));
        // Comes last because the handlers above may read PressTarget and Dragging.
        EndPress();
    }

    /// <summary>Ends a press without a click (an overlay took the pointer).</summary>
    void Cancel()
    {
        if (_pressing)
        {
            if (_press is not null) Send<IPointerUpHandler>(_press, static (h, e) => h.OnPointerUp(e));
            if (_dragging && _dragTarget is not null) Send<IEndDragHandler>(_dragTarget, static (h, e) => h.OnEndDrag(e));
            EndPress();
        }
        UpdateHover(null, _lastPosition);
    }

    void EndPress()
    {
        _pressing = false;
        _dragging = false;
        _press = _clickTarget = _dragTarget = null;
        _event.PressTarget = null;
        _event.Dragging = false;
    }

    void UpdateHover(SceneObject? hit, Vector2 position)
    {
        // Only the parts of the two parent chains that differ are told. Moving from button A to
        // its sibling B under one panel sends an exit to A and an enter to B, and nothing to the
        // panel. If the old object is dead its exits are skipped and the whole new chain is
        // entered.
        var old = _hover;
        if (old == hit) return;
        _hover = hit;
        _event.ScreenPosition = position;
        for (var t = old.Alive() ? old.Transform : null; t is not null; t = t.Parent)
            if (hit is null || !hit.Transform.IsChildOf(t))
                Send<IPointerExitHandler>(t.Object, static (h, e) => h.OnPointerExit(e));
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (!old.Alive() || !old.Transform.IsChildOf(t))
                Send<IPointerEnterHandler>(t.Object, static (h, e) => h.OnPointerEnter(e));
    }

    /// <summary>The topmost pointer target under a screen point (null when nothing takes the hit).</summary>
    internal static SceneObject? Raycast(GameEngine engine, Vector2 screen, out Camera? camera)
    {
        var render = engine.Render;
        render.Prepare();
        var world = render.WorldProjection;
        var main = render.MainCamera;
        var overlays = render.Overlays;
        // Later overlays lie on top, so the walk goes backwards and the first hit wins.
        for (var i = overlays.Count - 1; i >= 0; i--)
        {
            var hit = CanvasDrawer.Hit(overlays[i].Canvas!, screen, world, null);
            if (hit is null) continue;
            camera = null;
            return hit;
        }

        // Found once, then weighed against the canvases below.
        var collider = TopCollider(engine, world.ToWorld(screen), screen, main, out var colliderKey);
        var batches = render.Batches;
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            if (batches[i].Canvas is not { } canvas) continue;
            // Batches are walked from the top down, so once the collider lies above one, the
            // remaining ones are beneath it too.
            if (collider is not null && RenderBatch.IsAbove(colliderKey, batches[i])) break;
            var cam = canvas.WorldCamera ?? main;
            var hit = CanvasDrawer.Hit(canvas, screen, world, cam);
            if (hit is null) continue;
            camera = cam;
            return hit;
        }
        camera = main;
        return collider;
    }

    /// <summary>
    /// Tests the live objects' colliders and keeps the one with the highest sort key. The key means
    /// something only when an object is returned.
    /// </summary>
    static SceneObject? TopCollider(GameEngine engine, Vector2 worldPoint, Vector2 screen, Camera? camera, out RenderBatch key)
    {
        SceneObject? best = null;
        key = default;
        var all = engine.Objects.All;
        for (var i = 0; i < all.Count; i++)
        {
            var o = all[i];
            if (!o.IsAlive) continue;
            var components = o.Components;
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is not Collider2D c || !c.IsActiveAndEnabled || !c.OverlapPoint(worldPoint)) continue;
                if (!CanvasDrawer.PassesFilters(o, screen, camera)) continue;
                var k = KeyOf(engine.Render, o, c);
                if (best is null || RenderBatch.IsAbove(k, key))
                {
                    best = o;
                    key = k;
                }
                // One accepted collider is enough for an object; its others are not compared.
                break;
            }
        }
        return best;
    }

    /// <summary>
    /// The first active renderer decides, so a collider is hit where its picture is drawn. Without
    /// one, the default sorting layer, the object's Z and the collider's id place it.
    /// </summary>
    static RenderBatch KeyOf(RenderSystem render, SceneObject o, Collider2D c)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Renderer { IsActiveAndEnabled: true } r) return render.KeyOf(r);
        return new RenderBatch(render.LayerIndex(SortingLayers.Default), 0, o.Transform.Position.Z, c.Id, null, null);
    }

    /// <summary>
    /// Climbs from the object itself to the nearest one with a live handler. A disabled handler is
    /// passed over, so its parent can take the event instead.
    /// </summary>
    static SceneObject? FindHandler<T>(SceneObject? o) where T : class
    {
        for (var t = o.Alive() ? o.Transform : null; t is not null; t = t.Parent)
            if (HasHandler<T>(t.Object)) return t.Object;
        return null;
    }

    static bool HasHandler<T>(SceneObject o) where T : class
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T && IsLive(components[i])) return true;
        return false;
    }

    /// <summary>
    /// Only behaviours have an enabled flag; other components count while they and their object are
    /// active.
    /// </summary>
    static bool IsLive(Component c) => c is Behaviour b ? b.IsActiveAndEnabled : c.IsAlive && c.Object.ActiveInHierarchy;

    void Send<T>(SceneObject o, Action<T, PointerEvent> call) where T : class
    {
        if (!o.IsAlive) return;
        // Used is cleared for each object, so it carries over only between handlers on the same
        // object. Setting it does not stop the loop.
        _event.Reset();
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !IsLive(components[i])) continue;
            // A throwing handler is logged, so the other handlers still run and the press state is
            // still brought to its end.
            try { call(handler, _event); }
            catch (Exception e) { Log.Exception(e, $"{components[i].GetType().Name} on '{o.Name}' (pointer)"); }
        }
    }
}
