using System.Numerics;
using Orvane.Art;
using Orvane.Engine;
using Orvane.Engine.Physics2D;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.Entity;
using Orvane.SCENE_MAIN;
using Orvane.UiKit;
using Orvane.TutorService.Scripts;
using UI;

namespace Orvane.TemplateDefinitions.Main.Environments;

using static WorldArt;
using Perc = Orvane.Percs.Percs;

/// <summary>
/// The hangar: the equipped ship large on a lit pad under the ceiling light, its name plate and level, an
/// equipment slot on each side of it and the ship's figures below. The screen is laid out for the main
/// camera at size 5 (a 5.6 by 10 unit view), between the top bar and the bottom navigation.
/// </summary>
public static class HangarEnvironmentBuilder
{
    public const string ObjectName = "EnvironmentHangar";
    const string Layer = GameLayers.Environment;

    /// <summary>The slots around the ship: left column top to bottom, then the right one.</summary>
    public static readonly IReadOnlyList<(InventoryItemSubType Slot, Vector2 Position)> Slots =
    [
        (InventoryItemSubType.EquipmentWeapon, new(-2.02f, 1.75f)),
        (InventoryItemSubType.EquipmentExtraWeapon, new(-2.02f, 0.45f)),
        (InventoryItemSubType.EquipmentHelper, new(-2.02f, -0.85f)),
        (InventoryItemSubType.EquipmentShield, new(2.02f, 1.75f)),
        (InventoryItemSubType.EquipmentEngine, new(2.02f, 0.45f)),
        (InventoryItemSubType.EquipmentBooster, new(2.02f, -0.85f)),
    ];

    /// <summary>The figure rows under the ship, in reading order.</summary>
    public static readonly IReadOnlyList<Perc> Figures =
        [Perc.DAMAGE, Perc.MAX_HP, Perc.CRITICAL_CHANCE, Perc.CRITICAL_DAMAGE, Perc.CAPACITY, Perc.ENERGY];

    /// <summary>Builds the hangar environment (inactive until the shell shows it is up to the caller).</summary>
    public static EnvironmentHangar Build(Transform? parent = null)
    {
        var root = new SceneObject(ObjectName, parent);
        var t = root.Transform;
        Sprite(t, "Backdrop", "env/hangar", Vector3.Zero, 1.0f, GameLayers.Background, 0);

        var ship = BuildShip(t);
        var plate = BuildPlate(t, out var name, out var level);
        foreach (var (slot, position) in Slots) BuildSlot(t, slot, position);
        var rows = BuildFigures(t);

        plate.AddComponent<HangarEquipmentMachine>(m => m._icoItem = plate.Transform.Find("ShipIcon")!.Object.GetComponent<SpriteRenderer>());
        ship.AddComponent<HangarEquipmentMachine>();
        return root.AddComponent<EnvironmentHangar>(h =>
        {
            h._statsInfoPanelElements = rows;
            h._txtNameShip = name;
            h._txtLevel = level;
        });
    }

    /// <summary>Fills the hangar's window of the main canvas: the round button to the ship's equipment dialog.</summary>
    public static BtnHangarOpenShip BuildWindow(Transform window)
    {
        // the button sits at the right end of the name plate, wherever the window lies on the screen
        var onScreen = new Vector2(PlateWidth / 2 + 0.1f, PlateY) * GameSprites.ScreenPixelsPerUnit - CentreOffset(window);
        var image = Ui.Image(window, "BtnOpenShip", "ui/button-round", Color.White, Place.Centre(onScreen.X, onScreen.Y, 138, 138));
        image.RaycastTarget = true;
        Ui.Image(image.Transform, "Icon", "icon/detailsUpgradesShip", Color.White, Place.Fill(18, 18, 18, 18), preserveAspect: true);
        var button = image.Object.AddComponent<Button>(b => b.TargetGraphic = image);
        image.Object.AddComponent<TouchEffect>();
        return image.Object.AddComponent<BtnHangarOpenShip>(b => b._btn = button);
    }

    /// <summary>How far the centre of a rect that stretches over its parents lies from the screen's centre.</summary>
    static Vector2 CentreOffset(Transform window)
    {
        var offset = Vector2.Zero;
        for (var t = window; t is RectTransform rect && t.Object.GetComponent<Canvas>() is null; t = t.Parent) offset += rect.AnchoredPosition;
        return offset;
    }

    const float ShipY = 0.45f, PadY = -0.95f, PlateY = 3.2f, PlateWidth = 3.33f;

    static SceneObject BuildShip(Transform parent)
    {
        Sprite(parent, "CeilingLight", "hangar/beam", new Vector3(0, 1.6f, 0), 1.0f, Layer, 0, Color.White.WithAlpha(0.75f));
        Sprite(parent, "Pad", "hangar/pad", new Vector3(0, PadY, 0), 1.05f, Layer, 1);
        var glow = Sprite(parent, "ShipGlow", "fx/glow", new Vector3(0, ShipY, 0), 8.5f, Layer, 2, Palette.Cyan.WithAlpha(0.45f));
        glow.Object.AddComponent<PlanetGlowVFX>(g =>
        {
            g.startColor = Palette.Cyan.WithAlpha(0.5f);
            g.endColor = Palette.Cyan.WithAlpha(0.28f);
            g.endScale = new Vector3(9.2f, 9.2f, 1);
            g.repeatTime = 2.4f;
            g.speedScale = 2.4f;
        });

        var ship = Node(parent, "Ship", new Vector3(0, ShipY, 0), 2.7f);
        var body = ship.AddComponent<SpriteRenderer>(r =>
        {
            r.SortingLayer = Layer;
            r.SortingOrder = 4;
        });
        ship.AddComponent<CircleCollider2D>(c => c.Radius = 0.42f);
        ship.AddComponent<PressScaleEffect>();
        var sprites = new Dictionary<InventoryItemName, string>();
        foreach (var model in PlayerShipModels.Shared.ships) sprites[model.ship] = model.sprite;
        ship.AddComponent<HangarShipModel>(m =>
        {
            m._renderer = body;
            m._shipSprites = sprites;
        });
        return ship;
    }

    static SceneObject BuildPlate(Transform parent, out WorldText name, out WorldText level)
    {
        var plate = Sprite(parent, "NamePlate", "hangar/plate", new Vector3(0, PlateY, 0), PlateWidth / 3.333f, Layer, 10).Object;
        var p = plate.Transform;
        plate.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(3.2f, 0.75f));
        Sprite(p, "ShipIcon", null, new Vector3(-1.15f, 0, 0), 0.5f, Layer, 11);
        name = Text(p, "TxtNameShip", "", 4.4f, Palette.Text, new Vector3(0.12f, 0.02f, 0), new Vector2(2.2f, 0.6f), Layer, 12);
        var badge = Sprite(parent, "LevelBadge", "hangar/level", new Vector3(-PlateWidth / 2 - 0.12f, PlateY, 0), 0.95f, Layer, 13);
        level = Text(badge.Transform, "TxtLevel", "", 3.6f, Palette.Text, Vector3.Zero, new Vector2(0.55f, 0.45f), Layer, 14);
        return plate;
    }

    /// <summary>The slot the tutorial has the player fit first: the starting inventory holds a spare weapon.</summary>
    const InventoryItemSubType TutorSlot = InventoryItemSubType.EquipmentWeapon;

    static void BuildSlot(Transform parent, InventoryItemSubType slot, Vector2 position)
    {
        var o = Node(parent, $"Slot{slot}", new Vector3(position, 0));
        var t = o.Transform;
        var background = Sprite(t, "Background", "hangar/slot", Vector3.Zero, 1.05f, Layer, 20);
        var icon = Sprite(t, "Icon", null, Vector3.Zero, 0.62f, Layer, 21);
        var plus = Sprite(t, "Plus", "ui/plus", new Vector3(0.36f, 0.36f, 0), 0.42f, Layer, 23).Object;
        var levelBack = Sprite(t, "LevelBack", "hangar/level", new Vector3(0.38f, -0.38f, 0), 0.42f, Layer, 22);
        var level = Text(levelBack.Transform, "TxtLevel", "", 7.4f, Palette.Text, Vector3.Zero, new Vector2(1.0f, 0.8f), Layer, 24);
        o.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(1.0f, 1.0f));
        o.AddComponent<PressScaleEffect>();
        if (slot == TutorSlot) TutorUIObject.Mark(o, TutorStepsType.OpenDetailsPanel);
        o.AddComponent<HangarEquipmentElement>(e =>
        {
            e.detailType = slot;
            e._icoBg = background;
            e._icoItem = icon;
            e._plus = plus;
            e._txtLevel = level;
            e._levelBadge = levelBack.Object;
        });
    }

    static List<HangarMachineStat> BuildFigures(Transform parent)
    {
        var rows = new List<HangarMachineStat>();
        for (var i = 0; i < Figures.Count; i++)
        {
            var figure = Figures[i];
            var x = (i % 3 - 1) * 1.83f;
            var y = -2.42f - i / 3 * 0.68f;
            var chip = Sprite(parent, $"Stat{figure}", "hangar/stat", new Vector3(x, y, 0), 1.04f, Layer, 30).Object;
            var icon = Sprite(chip.Transform, "Icon", $"icon/perc/{figure}", new Vector3(-0.5f, 0, 0), 0.36f, Layer, 31);
            var text = Text(chip.Transform, "TxtValue", "", 3.4f, Palette.Text, new Vector3(0.22f, 0, 0), new Vector2(1.0f, 0.4f), Layer, 31,
                Alignment.Center);
            rows.Add(chip.AddComponent<HangarMachineStat>(s =>
            {
                s._percs = figure;
                s._text = text;
                s._spriteRenderer = icon;
            }));
        }
        return rows;
    }
}
