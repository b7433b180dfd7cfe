using System.Globalization;
using System.Numerics;
using Orvane.AudioService.Scripts;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.Rendering;
using Orvane.Engine.UI;
using Orvane.MessageService;
using UI;
using Utils;

namespace Orvane.SCENE_MAIN;

/// <summary>
/// One equipment slot on the hangar ship: the equipped item's icon, or a plus mark when the player owns something
/// that fits. A tap opens the slot's equipment dialog; with nothing to fit, it is refused with a sound and a hint.
/// </summary>
public sealed class HangarEquipmentElement : Script, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The scene object of the canvas the refusal hint is shown on.</summary>
    public const string HintCanvasName = "PopUpCanvas";
    /// <summary>Half a refusal hint's width and a margin: slots sit near the screen's edges, the hint must not run off it.</summary>
    public const float HintHalfWidth = 340f;
    public static readonly Color OwnedBackground = new(1, 1, 1, 1), EmptyBackground = new(1, 1, 1, 0.5f);

    public InventoryItemSubType detailType;
    public InventoryItemName _InventoryItem = InventoryItemName.none;
    public SpriteRenderer? _icoBg;
    public SpriteRenderer? _icoItem;
    public SceneObject? _plus;
    /// <summary>The level of the equipped item; empty while the slot is empty.</summary>
    public WorldText? _txtLevel;
    /// <summary>The badge behind the level, shown only while an item is equipped.</summary>
    public SceneObject? _levelBadge;
    public bool hintPlaced;
    public Vector2 hintPosition;
    public Canvas? hintCanvas;
    public bool refreshed;

    Action<InventoryItemSubType>? _onSlotChanged;
    Action? _onUpgraded;
    Equipments.EquipmentService? _subscribed;

    protected override void OnStart()
    {
        _onSlotChanged = _ => Refresh();
        _onUpgraded = Refresh;
        _subscribed = Context.equipment;
        _subscribed?.AddSlotChangedListener(_onSlotChanged);
        _subscribed?.AddUpgradeListener(_onUpgraded);
        Refresh();
    }

    protected override void OnEnable()
    {
        if (refreshed) Refresh();
    }

    protected override void OnDestroy()
    {
        if (_onSlotChanged is not null) _subscribed?.RemoveSlotChangedListener(_onSlotChanged);
        if (_onUpgraded is not null) _subscribed?.RemoveUpgradeListener(_onUpgraded);
    }

    public void Refresh()
    {
        if (Context.equipment is not { } equipment) return;
        _InventoryItem = equipment.GetEquippedItem(detailType);
        if (_InventoryItem != InventoryItemName.none)
        {
            _plus?.SetActive(false);
            if (_icoItem is not null) _icoItem.Sprite = CatalogueSprite(_InventoryItem);
            if (_icoBg is not null) _icoBg.Color = OwnedBackground;
            SetLevel(equipment.GetItemLevel(_InventoryItem).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            if (_icoItem is not null) _icoItem.Sprite = null;
            var owned = equipment.HasOwnedDetailOfType(detailType);
            if (_icoBg is not null) _icoBg.Color = owned ? OwnedBackground : EmptyBackground;
            _plus?.SetActive(owned);
            SetLevel("");
        }
        refreshed = true;
    }

    public void OnPointerDown(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e)
    {
        if (HangarSlotTap.IsTap(Object, e)) Tap();
    }

    void Tap()
    {
        if (Context.equipment?.HasOwnedDetailOfType(detailType) == true)
        {
            EquipmentDialogs.OpenDetailPopUp(detailType);
            return;
        }
        Context.instance?.GetAudioService()?.PlaySfx(SfxType.accessDenied);
        if (!hintPlaced)
        {
            hintCanvas = SceneObject.Find(HintCanvasName)?.GetComponent<Canvas>();
            if (hintCanvas is null)
            {
                Log.Warning($"No hint canvas '{HintCanvasName}' for the hangar slot '{Name}'");
                return;
            }
            hintPosition = CanvasUtils.WorldToCanvasPoint(hintCanvas, Transform.Position, Camera.Main);
            var reach = MathF.Max(0, Screen.Width / 2f - HintHalfWidth);
            hintPosition.X = Math.Clamp(hintPosition.X, -reach, reach);
            hintPlaced = true;
        }
        if (hintCanvas.Alive())
            HintSpawner.ShowHintAt(Localization.GetTranslation(GameTerms.HangarSlotEmpty), hintCanvas.Transform, hintPosition);
    }

    void SetLevel(string text)
    {
        if (_txtLevel is not null) _txtLevel.Text = text;
        _levelBadge?.SetActive(text.Length > 0);
    }

    internal static Sprite? CatalogueSprite(InventoryItemName item)
    {
        var entry = Context.instance.Alive() ? Context.instance.inventoryItemsSetup?.GetItem(item) : null;
        return entry is not null && SpriteRegistry.TryGet(entry.sprite, out var sprite) ? sprite : null;
    }
}
