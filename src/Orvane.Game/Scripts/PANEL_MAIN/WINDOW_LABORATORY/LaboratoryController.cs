using System.Collections;
using Orvane.Engine;
using Orvane.Engine.Rendering;
using Orvane.Engine.Scheduling;
using Orvane.Engine.UI;
using Orvane.Storage_Service.Scripts;

namespace Orvane.PANEL_MAIN.WINDOW_LABORATORY;

/// <summary>
/// The laboratory screen. Its state comes from the craft countdown and the saved craft record each time the
/// buttons refresh: a running countdown is a craft in progress (speed-up button, working arm), an ended one with
/// a record is a prize to collect (Get button), neither is an idle machine (Craft button). Crafting spends nothing.
/// </summary>
public sealed class LaboratoryController : Script
{
    public const string CountdownKey = "LaboratoryCraftEnd";
    const int BlinkToggles = 4;
    const float BlinkStep = 0.1f;

    public float chanceToActivateDoubleBlink = 0.5f;
    public SceneObject? _blinkObject;
    public CountDownTimer _countDownTimer = null!;
    public LaboratoryRoboArm? _laboratoryRoboArm;
    public ParticleSystem? _holeParticles;
    public Button _btnCraft = null!;
    public Button _btnGet = null!;
    public Button _btnSpeedUp = null!;
    public LaboratoryPrize? _laboratoryPrize;
    public SpriteRenderer? _spritePrize;

    bool _isBlinking;
    readonly Wait _oneSecond = Wait.Seconds(1);
    readonly Wait _blinkStep = Wait.Seconds(BlinkStep);
    CurrentCraftableItem? _record;
    InventoryService.Scripts.InventoryService? _inventory;
    StorageService? _storage;
    readonly string _saveKey = DBKeys.CraftableItems;
    bool _started;
    // The blink object's state when a double blink began, to put back if the screen closes half way.
    bool _blinkStartActive;

    public bool IsBlinking => _isBlinking;
    public CurrentCraftableItem? Record => _record;

    protected override void OnEnable()
    {
        _countDownTimer.ResumeFromSave();
        StartRoutine(LabBlinkRoutine());
        SetWorking(_countDownTimer.IsRunning());
        if (_started) RefreshButtons();
    }

    protected override void OnDisable()
    {
        // Closing the screen stops the routines; a double blink cut short must not leave the object toggled
        // nor block every later blink.
        if (_isBlinking && _blinkObject.Alive()) _blinkObject.SetActive(_blinkStartActive);
        _isBlinking = false;
    }

    protected override void OnStart()
    {
        var hub = Context.instance;
        _storage = hub.Alive() ? hub.storageService : new StorageService();
        _inventory = hub.Alive() ? hub._inventoryService : null;
        _spritePrize?.Object.SetActive(false);
        _countDownTimer.ResumeFromSave();
        _countDownTimer.AddFinishedListener(OnCraftFinished);
        _btnSpeedUp.OnClick.AddListener(SpeedUpCraft);
        _btnGet.OnClick.AddListener(CollectCraft);
        LoadCraftRecord();
        _started = true;
        RefreshButtons();
    }

    protected override void OnDestroy()
    {
        if (_countDownTimer.Alive()) _countDownTimer.RemoveFinishedListener(OnCraftFinished);
    }

    void LoadCraftRecord()
    {
        var record = _storage!.Load<CurrentCraftableItem>(_saveKey);
        if (record is null) return;
        if (record._item == InventoryItemName.none || record._count <= 0)
        {
            Log.Warning($"Laboratory: the saved craft ({record._item} x {record._count}) makes nothing; treated as none");
            return;
        }
        _record = record;
        Log.Info($"Laboratory: crafting {record._item}");
        Log.Info($"Laboratory: crafting count {record._count}");
    }

    public void RefreshButtons()
    {
        if (_countDownTimer.IsRunning())
        {
            _btnCraft.Object.SetActive(false);
            _btnGet.Object.SetActive(false);
            _btnSpeedUp.Object.SetActive(true);
        }
        else if (_record is not null)
        {
            _btnSpeedUp.Object.SetActive(false);
            _btnCraft.Object.SetActive(false);
            _btnGet.Object.SetActive(true);
            _laboratoryPrize?.ResetPrize();
            if (_spritePrize is not null)
            {
                _spritePrize.Sprite = _inventory?.GetSprite(_record._item);
                _spritePrize.Object.SetActive(true);
            }
        }
        else
        {
            _btnSpeedUp.Object.SetActive(false);
            _btnGet.Object.SetActive(false);
            _btnCraft.Object.SetActive(true);
        }
    }

    void SetWorking(bool on)
    {
        if (on)
        {
            _laboratoryRoboArm?.StartWorkAnimation();
            _holeParticles?.Play();
        }
        else
        {
            _laboratoryRoboArm?.StopWorkAnimation();
            _holeParticles?.Stop();
        }
    }

    /// <summary>Starts crafting <paramref name="count"/> of <paramref name="item"/>, ready after <paramref name="seconds"/>
    /// of real time. A craft waiting to be collected is replaced; nothing is taken from the inventory.</summary>
    public void StartCrafting(long seconds, InventoryItemName item, long count)
    {
        _countDownTimer.SetDuration(seconds);
        _countDownTimer.StartCountdown();
        SetWorking(_countDownTimer.IsRunning());
        _record = new CurrentCraftableItem(item, count);
        _storage ??= Context.instance.Alive() ? Context.instance.storageService : new StorageService();
        _storage.Save(_saveKey, _record);
        Log.Info($"Laboratory: started crafting {count} x {item} for {seconds} s");
        _btnCraft.Object.SetActive(false);
        _btnGet.Object.SetActive(false);
        _btnSpeedUp.Object.SetActive(true);
    }

    void OnCraftFinished()
    {
        SetWorking(false);
        RefreshButtons();
    }

    public void SpeedUpCraft() => RewardedAds.ShowRewarded(FinishCraftNow, AdPlaces.SpeedUpCraft);

    void FinishCraftNow()
    {
        if (_countDownTimer.Alive()) _countDownTimer.FinishNow();
    }

    /// <summary>Adds the crafted items to the inventory once; only a finished craft can be collected.</summary>
    public void CollectCraft()
    {
        if (_record is null || _countDownTimer.IsRunning()) return;
        if (_inventory is null)
        {
            // Without an inventory the item would be lost with the record; keep it for a later Get.
            Log.Error("Laboratory: no inventory to put the crafted item in");
            return;
        }
        _laboratoryPrize?.PulsePrize();
        _inventory.Add(_record._item, _record._count);
        Log.Info($"Laboratory: collected {_record._count} x {_record._item}");
        _record = null;
        _storage!.Save<CurrentCraftableItem?>(_saveKey, null);
        RefreshButtons();
    }

    IEnumerator LabBlinkRoutine()
    {
        while (true)
        {
            if (!_isBlinking && Rand.Value < chanceToActivateDoubleBlink)
                yield return LabDoubleBlinkRoutine();
            yield return _oneSecond;
        }
    }

    IEnumerator LabDoubleBlinkRoutine()
    {
        _isBlinking = true;
        _blinkStartActive = _blinkObject.Alive() && _blinkObject.ActiveSelf;
        for (var i = 0; i < BlinkToggles; i++)
        {
            if (_blinkObject.Alive()) _blinkObject.SetActive(!_blinkObject.ActiveSelf);
            yield return _blinkStep;
        }
        _isBlinking = false;
    }
}
