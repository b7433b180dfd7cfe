/*
 * Assembles the marker objects in code and hands the finished set to one PlaceActivity controller.
 * Build walks the Markers table and calls Marker for each entry, which creates the ring, icon,
 * label and collider and wires them into a PlaceActivityItem. The items keep the order of the
 * table, and the controller receives that same list together with the activities setup. Starting
 * scales and the icon height come from constants of PlaceActivityItem, so they are changed there
 * and not here.
 */
using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.GameCore.Scripts.Setups;
using Orvane.SCENE_MAIN;
using Orvane.UiKit;

namespace Orvane.TemplateDefinitions.Main.Map;

/// <summary>
/// The activity markers floating around the planet in the middle of the solar system: each an icon standing on a
/// glowing ring, with its name under it. Built in world units around the parent, which stands at the planet's centre.
/// </summary>
public static class PlaceActivityBuilder
{
    public const string Name = "PlaceActivity";

    /// <summary>
    /// Marker types and their homes around the planet, in list order (the second starts selected); close enough in
    /// that the labels keep clear of the map's browse arrows.
    /// </summary>
    static readonly IReadOnlyList<(PlaceActivityType Type, Vector2 Home)> Markers = Array.AsReadOnly(
    [
        (PlaceActivityType.defence, new Vector2(1.5f, 1.1f)),
        (PlaceActivityType.patrol, new Vector2(-1.5f, 1.1f)),
        (PlaceActivityType.boss, new Vector2(1.5f, -1.25f)),
        (PlaceActivityType.shop, new Vector2(-1.5f, -1.25f)),
    ]);

    /// <summary>
    /// Handed to each item as its _randomDeltaPosition; z is zero, so the delta stays in the plane
    /// of the map.
    /// </summary>
    static readonly Vector3 RandomDelta = new(0.08f, 0.1f, 0);
    /// <summary>
    /// Width in world units that an icon is scaled to, before the marker's own scale applies.
    /// </summary>
    const float IconSize = 0.5f;
    const float LabelY = -0.3f;
    const string Layer = GameLayers.Default;

    public static PlaceActivity Build(Transform parent)
    {
        var root = new SceneObject(Name, parent);
        var items = new List<PlaceActivityItem>(Markers.Count);
        foreach (var (type, home) in Markers) items.Add(Marker(root.Transform, type, home));
        // The tutorial mark goes to the first entry of Markers, the defence marker, so reordering
        // the table moves it to another activity.
        TutorService.Scripts.TutorUIObject.Mark(items[0].Object, TutorService.Scripts.TutorStepsType.SpeechAboutSelectingPlace);
        var setups = PlayerStateSetups.Current;
        return root.AddComponent<PlaceActivity>(a =>
        {
            a._activities = items;
            a._placeActivitiesSetup = setups.PlaceActivities;
        });
    }

    static PlaceActivityItem Marker(Transform parent, PlaceActivityType type, Vector2 home)
    {
        var marker = new SceneObject($"Activity_{type}", parent);
        marker.Transform.LocalPosition = new Vector3(home, 0);
        marker.Transform.LocalScale = PlaceActivityItem.PulsedScale;

        var ring = new SceneObject("Ring", marker.Transform);
        ring.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = Ui.SpriteOrNull(MainMmapSprites.ActivityRing);
            r.SortingLayer = Layer;
            r.SortingOrder = 10;
        });
        ring.Transform.LocalScale = PlaceActivityItem.ringScaleDeselected;

        var icon = new SceneObject("Icon", marker.Transform);
        icon.Transform.LocalPosition = new Vector3(0, PlaceActivityItem.iconRest.Y, 0);
        // Order 12 puts the icon over the ring (10) and under the label (13). The renderer gets no
        // sprite here; it is handed to the item as _spriteRenderer.
        var iconRenderer = icon.AddComponent<SpriteRenderer>(r =>
        {
            r.SortingLayer = Layer;
            r.SortingOrder = 12;
        });
        // The sprite is only measured here, to bring its width to IconSize: 128 pixels at 100 per
        // unit are 1.28 units, which gives a scale of about 0.39. The 1e-4 floor keeps a zero
        // width from dividing by zero, and an unregistered sprite leaves the scale as it was.
        if (SpriteRegistry.TryGet($"icon/activity/{type}", out var sprite))
            icon.Transform.LocalScale = new Vector3(IconSize / MathF.Max(sprite.Width / sprite.PixelsPerUnit, 1e-4f));

        var label = new SceneObject("Label", marker.Transform);
        label.Transform.LocalPosition = new Vector3(0, LabelY, 0);
        var text = label.AddComponent<WorldText>(t =>
        {
            t.FontSize = 1.6f;
            t.Color = Palette.Text;
            t.Style = FontStyle.Bold;
            t.Align = Alignment.Center;
            t.SortingLayer = Layer;
            t.SortingOrder = 13;
        });

        // The touch circle is raised above the marker's origin: in marker units it spans y from
        // -0.16 to 0.56, so the label's position at -0.3 lies outside it.
        marker.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = 0.36f;
            c.Offset = new Vector2(0, 0.2f);
        });
        return marker.AddComponent<PlaceActivityItem>(m =>
        {
            m._placeActivityType = type;
            m._spriteRenderer = iconRenderer;
            m._txt = text;
            m._bottomCircle = ring.Transform;
            m._topPlaceIcon = icon.Transform;
            m._randomDeltaPosition = RandomDelta;
        });
    }
}
