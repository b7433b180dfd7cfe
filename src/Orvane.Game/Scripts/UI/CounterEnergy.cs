/*
 * Keeps two texts of the top bar current in different ways. The energy count is rewritten when the
 * inventory service reports a change to the energy item, while the countdown is polled from the
 * energy manager every 0.2 seconds. Both sources come from the hub in OnStart.
 */
using System.Globalization;
using Orvane;
using Orvane.Engine;
using Orvane.Engine.Localization;
using Orvane.Engine.UI;
using Orvane.InventoryService.Scripts;

namespace UI;

/// <summary>The energy count of the top bar and the time until the next point of energy.</summary>
public sealed class CounterEnergy : Script
{
    public const string FullTerm = Utils.GameTerms.EnergyFull;
    /// <summary>Minutes and seconds until the next point.</summary>
    public const string TimeFormat = "{0:00}:{1:00}";
    const float RefreshPeriod = 0.2f;

    public Label _txtCounter = null!;
    public Label _txtLeftTimeToAddingEnergy = null!;
    public EnergyManager? energyManager;

    /// <summary>
    /// The service that OnStart subscribed to, kept so that OnDestroy removes the listener from the
    /// same one; null without a live hub.
    /// </summary>
    InventoryService? subscribed;
    // the countdown text is rebuilt only when what it shows changes
    int shownSeconds = int.MinValue;

    protected override void OnStart()
    {
        if (Context.instance.Alive())
        {
            energyManager = Context.instance.energyService;
            subscribed = Context.instance.GetInventoryService();
            subscribed.AddChangedListener(OnInventoryChanged);
        }
        RefreshTimeToAddEnergyInformation();
        InvokeRepeating(nameof(RefreshTimeToAddEnergyInformation), RefreshPeriod, RefreshPeriod);
    }

    protected override void OnDestroy()
    {
        if (subscribed is not null && Context.instance.Alive()) subscribed.RemoveChangedListener(OnInventoryChanged);
        subscribed = null;
    }

    public void RefreshEnergyCount() => _txtCounter.Text = Context.GetEnergy().ToString(CultureInfo.InvariantCulture);

    public void RefreshTimeToAddEnergyInformation()
    {
        // Without an energy manager the countdown label keeps its text.
        if (energyManager is null) return;
        // -1 marks full energy, and the cast drops fractions, so 59.9 seconds counts as 59. The
        // initial int.MinValue matches neither case, so the first refresh writes the text.
        var seconds = energyManager.IsFull() ? -1 : (int)energyManager.GetSecondsToNextEnergy();
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        // For example, 125 seconds becomes 02:05, and 3600 becomes 60:00 because minutes do not
        // roll over into hours.
        _txtLeftTimeToAddingEnergy.Text = seconds < 0 ? Localization.GetTranslation(FullTerm) : TimeText(seconds);
    }

    /// <summary>The countdown text of <paramref name="seconds"/> whole seconds.</summary>
    public static string TimeText(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, TimeFormat, seconds / 60, seconds % 60);

    void OnInventoryChanged(InventoryItemName item)
    {
        // Changes to other items are ignored.
        if (item == InventoryItemName.energy) RefreshEnergyCount();
    }
}
