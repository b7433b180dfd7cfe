using Orvane.Engine;
using Orvane.PlayerPopUpPerks.Scripts;
using Orvane.Storage_Service.Scripts;

namespace Orvane.PlayerExperience;

/// <summary>
/// The persistent bonus levels. Every bonus of the table starts at level 1; saved levels are laid over that, and
/// from then on every change is saved at once.
/// </summary>
public sealed class PlayerEffects
{
    readonly StorageService _storage;
    readonly string _storageKey = DBKeys.PlayerEffects;
    PlayerEffectsData _data = new();
    PlayerEffectsSetup _setup = new();
    event Action<PlayerBonus>? _changed;

    public PlayerEffects() : this(new StorageService()) { }

    public PlayerEffects(StorageService storage) => _storage = storage;

    public PlayerEffectsData Data => _data;

    public void Init(PlayerEffectsSetup setup)
    {
        _setup = setup;
        _data = new PlayerEffectsData();
        foreach (var effect in setup.effects) LevelUp(effect.playerBonus);
        Load();
        _changed += OnChangedSave;
    }

    /// <summary>Saved levels replace the starting ones bonus by bonus; a bonus the record lacks keeps its start.</summary>
    public void Load()
    {
        var saved = _storage.Load<PlayerEffectsData>(_storageKey);
        if (saved is null) return;
        foreach (var (bonus, level) in saved.levels) _data.levels[bonus] = level;
    }

    public void Save() => _storage.Save(_storageKey, _data);

    void OnChangedSave(PlayerBonus _) => Save();

    public void LevelUp(PlayerBonus bonus)
    {
        _data.levels[bonus] = _data.levels.TryGetValue(bonus, out var level) ? level + 1 : 1;
        _changed?.Invoke(bonus);
    }

    public void SetLevel(PlayerBonus bonus, int level)
    {
        _data.levels[bonus] = level;
        _changed?.Invoke(bonus);
    }

    public int GetLevel(PlayerBonus bonus)
    {
        if (_data.levels.TryGetValue(bonus, out var level)) return level;
        Log.Error($"Bonus levels: {bonus} has no level");
        return 0;
    }

    /// <summary>Starting value plus level × step; the product in whole numbers, then added as a float.</summary>
    public float GetValue(PlayerBonus bonus)
    {
        var effect = _setup.GetEffect(bonus);
        if (effect is null)
        {
            Log.Error($"Bonus levels: {bonus} is not in the bonus table");
            return 0;
        }
        int perLevel = unchecked(GetLevel(bonus) * effect.additionalValueByLevel);
        return effect.initialValue + perLevel;
    }

    public void AddChangedListener(Action<PlayerBonus> listener) => _changed += listener;
    public void RemoveChangedListener(Action<PlayerBonus> listener) => _changed -= listener;
}
