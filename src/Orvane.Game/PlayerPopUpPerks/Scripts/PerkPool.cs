using Orvane.Engine;

namespace Orvane.PlayerPopUpPerks.Scripts;

/// <summary>
/// The perks one voyage can still offer, with the chains that hold a higher level back until the lower one is
/// taken, and the perks taken so far.
/// </summary>
public sealed class PerkPool
{
    /// <summary>Longest prerequisite chain walked back when resolving an offer.</summary>
    const int MaxChainSteps = 10;

    /// <summary>What a voyage can offer, in order: type, leaves the pool once taken, prerequisite.</summary>
    public static readonly IReadOnlyList<(BonusType type, bool unique, BonusType prerequisite)> Offers =
    [
        (BonusType.Damage, true, BonusType.None),
        (BonusType.DamageLvl2, true, BonusType.Damage),
        (BonusType.DamageLvl3, true, BonusType.DamageLvl2),
        (BonusType.HighDropChance, true, BonusType.None),
        (BonusType.DamagePercent, true, BonusType.None),
        (BonusType.HighCritChance, false, BonusType.None),
        (BonusType.CritPower, false, BonusType.None),
    ];

    BonusEffectsIconsSetup iconsSetup = new();
    readonly List<PerkEntry> offers = [];
    readonly List<PerkEntry> taken = [];

    public IReadOnlyList<PerkEntry> GetOffers() => offers;
    public IReadOnlyList<PerkEntry> GetTaken() => taken;
    public BonusEffectsIconsSetup GetIconsSetup() => iconsSetup;

    public void Init(BonusEffectsIconsSetup setup)
    {
        iconsSetup = setup;
        offers.Clear();
        taken.Clear();
        foreach (var (type, unique, prerequisite) in Offers)
            AddOffer(type, unique, prerequisite);
    }

    void AddOffer(BonusType type, bool unique, BonusType prerequisite) =>
        offers.Add(new PerkEntry(type, unique, iconsSetup.GetIcon(type).EffectPower, prerequisite));

    /// <summary>A perk that may be taken now, drawn uniformly over the offers; None once nothing is left.</summary>
    public BonusType GetRandomOffer()
    {
        if (offers.Count == 0) return BonusType.None;
        return ResolveOffer(Rand.Range(0, offers.Count));
    }

    /// <summary>Walks the offer's chain back to the first perk whose prerequisite is taken (or that has none).</summary>
    BonusType ResolveOffer(int index)
    {
        var t = offers[index].type;
        var p = offers[index].prerequisite;
        if (p == BonusType.None) return t;
        for (var steps = MaxChainSteps; steps > 0; steps--)
        {
            Log.Info($"Perk offer {t}: {steps} chain steps left");
            if (IsTaken(p)) return t;
            var next = GetPrerequisite(p);
            t = p;
            if (next == BonusType.None || steps == 1) return t;
            p = next;
        }
        return t;
    }

    bool IsTaken(BonusType type)
    {
        foreach (var entry in taken)
            if (entry.type == type) return true;
        return false;
    }

    BonusType GetPrerequisite(BonusType type) => FindOffer(type)?.prerequisite ?? BonusType.None;

    PerkEntry? FindOffer(BonusType type)
    {
        foreach (var entry in offers)
            if (entry.type == type) return entry;
        return null;
    }

    /// <summary>Records the perk, drops it from the offers when unique, and applies its figure.</summary>
    public void TakePerk(BonusType type)
    {
        var offer = FindOffer(type);
        if (offer is null)
        {
            // a card drawn before the same perk was taken elsewhere: nothing left to give
            Log.Warning($"Perk {type} is not on offer any more");
            return;
        }
        var record = taken.Find(e => e.type == type);
        if (record is not null) record.power += offer.power;
        else taken.Add(new PerkEntry(offer.type, offer.unique, offer.power, BonusType.None));
        RemoveIfUnique(type);
        BattleBonusStats.ApplyBonus(type, offer.power);
    }

    void RemoveIfUnique(BonusType type)
    {
        var offer = FindOffer(type);
        if (offer is { unique: true }) offers.Remove(offer);
    }
}
