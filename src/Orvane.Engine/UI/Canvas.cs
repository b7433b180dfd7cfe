using System.Numerics;
using Orvane.Engine.Rendering;

namespace Orvane.Engine.UI;

public enum CanvasMode
{
    /// <summary>Drawn over everything, after the world, by sorting order.</summary>
    ScreenOverlay,
    /// <summary>Covers the screen but sorts with the world by sorting layer and order.</summary>
    ScreenCamera,
    /// <summary>A rect in the world, seen through the camera.</summary>
    World,
}

/// <summary>
/// The root of a UI tree; everything under it is drawn as one batch in hierarchy order (depth first, siblings in
/// order). A screen canvas's rect is the whole logical screen (1080 × 1920, one unit per pixel, origin bottom-left);
/// the engine drives its transform. A canvas nested under another is part of it unless it overrides sorting.
/// </summary>
public sealed class Canvas : Behaviour
{
    CanvasMode _mode = CanvasMode.ScreenOverlay;

    /// <summary>Setting a screen mode sizes the rect to the screen at once, so builders can lay out children under it.</summary>
    public CanvasMode Mode
    {
        get => _mode;
        set
        {
            _mode = value;
            DriveScreenRect();
        }
    }
    public string SortingLayer { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>For a nested canvas: sort on its own instead of drawing inside its parent canvas.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The camera of a screen-camera or world canvas (stored only; the main camera draws the world).</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Whether its graphics take pointer hits at all.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>The nearest enabled canvas above this one, if any.</summary>
    internal Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var c = t.Object.GetComponent<Canvas>();
                if (c is not null && c.Enabled) return c;
            }
            return null;
        }
    }

    /// <summary>The outermost canvas of this tree.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var p = ParentCanvas; p is not null; p = p.ParentCanvas) root = p;
            return root;
        }
    }

    /// <summary>A root, or a nested canvas that sorts on its own.</summary>
    internal bool IsBatchRoot => OverrideSorting || ParentCanvas is null;

    internal CanvasMode EffectiveMode => RootCanvas.Mode;

    internal float SortZ => EffectiveMode == CanvasMode.World ? Transform.Position.Z : 0f;

    /// <summary>Keeps a root screen canvas covering the logical screen with unit scale.</summary>
    internal void DriveScreenRect()
    {
        if (_mode == CanvasMode.World || ParentCanvas is not null || Object.Rect is not { } rt) return;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(Screen.Width, Screen.Height);
        if (rt.Parent is null)
        {
            var centre = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
            if (rt.LocalPosition != centre) rt.LocalPosition = centre;
            if (rt.LocalScale != Vector3.One) rt.LocalScale = Vector3.One;
            if (rt.LocalRotation != Quaternion.Identity) rt.LocalRotation = Quaternion.Identity;
        }
        else
        {
            var centre = new Vector3(Screen.Width / 2f, Screen.Height / 2f, rt.Position.Z);
            if (rt.Position != centre) rt.Position = centre;
        }
    }

    /// <summary>Projection of this canvas's world units to the screen.</summary>
    internal Projection ProjectionOr(in Projection world) => EffectiveMode == CanvasMode.World ? world : Projection.Identity;

    internal override void RunCreate()
    {
        base.RunCreate();
        DriveScreenRect();
    }

    internal override void RunEnable()
    {
        base.RunEnable();
        GameEngine.Current?.Render.Canvases.Add(this);
        DriveScreenRect();
    }

    internal override void RunDisable()
    {
        GameEngine.Current?.Render.Canvases.Remove(this);
        base.RunDisable();
    }
}
