using System.Collections;
using System.Globalization;
using Orvane.Engine;
using Orvane.Engine.Scheduling;
using Orvane.Engine.Storage;
using Orvane.Storage_Service.Scripts;

namespace Orvane;

/// <summary>
/// Energy refills in real time up to the ship's energy capacity: one step every <see cref="interval"/> seconds
/// while the game runs, and at start-up the time since the last saved stamp is credited in proportion. Start-up
/// never takes energy away: at or above capacity it adds nothing, otherwise it adds at most up to capacity.
/// The stamp is a count of UTC ticks kept straight in the preference store.
/// </summary>
public sealed class EnergyManager : Script
{
    /// <summary>Where the energy is held and how much fits; the hub's inventory and equipment in play.</summary>
    public interface IAccount
    {
        double Energy { get; }
        void AddEnergy(double amount);
        /// <summary>The ship's energy capacity.</summary>
        long Capacity { get; }
    }

    float _maxCapacity;
    /// <summary>Energy added per step (a whole number).</summary>
    public float energyIncreaseAmount = 1;
    /// <summary>Seconds of game time per step.</summary>
    public float interval = 60;
    long _lastAddedTime;

    Wait? _tickWait;
    RoutineHandle? _tick;

    /// <summary>The account energy is read from and added to; the live hub's unless set.</summary>
    public IAccount? Account { get; set; }

    IAccount Energy => Account ??= new HubAccount();

    static long UtcTicks => Clock.UtcNow.Ticks;

    public float MaxCapacity => _maxCapacity;

    /// <summary>Start-up: take the capacity, credit the time the game was closed, restart the clock and the tick.</summary>
    public void Initialize()
    {
        _maxCapacity = Energy.Capacity;
        CatchUpOffline();
        StampNow();
        StopRoutine(_tick);
        _tickWait = Wait.Seconds(interval);
        _tick = interval > 0 ? StartRoutine(Tick()) : null;
        if (interval <= 0) Log.Error($"Energy: refill interval {interval} s; energy does not refill");
        _lastAddedTime = UtcTicks;
    }

    public bool IsFull() => Energy.Energy >= _maxCapacity;

    /// <summary>Seconds until the next step, never below 0.</summary>
    public float GetSecondsToNextEnergy()
    {
        var left = interval - (float)(UtcTicks - _lastAddedTime) / TimeSpan.TicksPerSecond;
        return left > 0 ? left : 0;
    }

    public void StampNow()
    {
        _lastAddedTime = UtcTicks;
        SaveStamp();
    }

    public void SaveStamp()
    {
        Prefs.SetString(DBKeys.EnergyLastAddedTime, _lastAddedTime.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    void CatchUpOffline()
    {
        if (!TryReadStamp(out var saved)) return;
        _lastAddedTime = saved;
        var elapsed = UtcTicks - saved;
        if (elapsed <= 0) return;
        var add = CatchUpAmount(Energy.Energy, Gain(elapsed, interval, energyIncreaseAmount), _maxCapacity);
        if (add > 0)
        {
            Log.Info($"Energy: {add} credited for {elapsed / TimeSpan.TicksPerSecond} s away");
            Energy.AddEnergy(add);
        }
    }

    /// <summary>A stamp that is not a whole number counts as absent: nothing is credited and a new one is written.</summary>
    static bool TryReadStamp(out long ticks)
    {
        ticks = 0;
        if (!Prefs.HasKey(DBKeys.EnergyLastAddedTime)) return false;
        var text = Prefs.GetString(DBKeys.EnergyLastAddedTime);
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out ticks)) return true;
        Log.Warning($"Energy: the saved refill time '{text}' is not a tick count; nothing is credited");
        return false;
    }

    /// <summary>Energy earned in <paramref name="elapsedTicks"/>: whole seconds / interval × amount, in single
    /// precision, so part-intervals count in proportion.</summary>
    internal static float Gain(long elapsedTicks, float interval, float amount)
    {
        if (elapsedTicks <= 0 || interval <= 0) return 0;
        var seconds = elapsedTicks / TimeSpan.TicksPerSecond;
        return (float)((float)((float)seconds / interval) * amount);
    }

    /// <summary>What the start-up credits: the whole gain while it fits, else up to capacity, never negative.</summary>
    internal static double CatchUpAmount(double current, float gain, float capacity)
    {
        if (current >= capacity || gain <= 0) return 0;
        if (current + gain <= capacity) return Math.Truncate(gain);
        return Math.Max(0, Math.Truncate(capacity) - current);
    }

    IEnumerator Tick()
    {
        while (true)
        {
            yield return _tickWait;
            StampNow();
            var step = Math.Truncate(energyIncreaseAmount);
            if (!IsFull() && step > 0) Energy.AddEnergy(step);
        }
    }

    sealed class HubAccount : IAccount
    {
        static Context Hub => Context.instance.Alive() ? Context.instance : throw new InvalidOperationException("Energy needs a live hub");

        public double Energy => Hub.GetInventoryService().GetCount(InventoryItemName.energy);
        public void AddEnergy(double amount) => Hub.GetInventoryService().Add(InventoryItemName.energy, amount);
        public long Capacity => Hub.GetEnergyStat();
    }
}
