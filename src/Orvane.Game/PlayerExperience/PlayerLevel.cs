using System.Globalization;
using Orvane.AnalyticService;
using Orvane.Storage_Service.Scripts;

namespace Orvane.PlayerExperience;

using AnalyticService = Orvane.AnalyticService.AnalyticService;

/// <summary>The player's level and experience: every 100 experience is one level and one free bonus point.</summary>
public sealed class PlayerLevel
{
    public const long ExperiencePerLevel = 100;

    readonly StorageService _storage;
    readonly Player? _player;
    long _level = 1;
    long _experience;
    event Action? _changed;

    public PlayerLevel(StorageService storage, Player? player = null)
    {
        _storage = storage;
        _player = player;
    }

    public long Level => _level;
    public long Experience => _experience;
    public long ExpPerLevel => ExperiencePerLevel;

    public void Init()
    {
        _level = 1;
        _experience = 0;
        Load();
    }

    /// <summary>A stored level of 0 (or none) is level 1. Writes both back at once.</summary>
    public void Load()
    {
        var level = _storage.Load<long>(DBKeys.PlayerLVL);
        _level = level == 0 ? 1 : level;
        _experience = _storage.Load<long>(DBKeys.PlayerExp);
        Save();
    }

    public void Save()
    {
        _storage.Save(DBKeys.PlayerExp, _experience);
        _storage.Save(DBKeys.PlayerLVL, _level);
    }

    /// <summary>Adds experience; each full 100 gives a level and a free point. A negative amount never lowers the level.</summary>
    public void AddExperience(long amount)
    {
        _experience += amount;
        while (_experience >= ExperiencePerLevel)
        {
            _level++;
            _player?.AddPerkPoint();
            AnalyticService.Send(AnalyticEventType.LevelUp, _level.ToString(CultureInfo.InvariantCulture));
            _experience -= ExperiencePerLevel;
        }
        Save();
        _changed?.Invoke();
    }

    public void Set(long Level, long Exp)
    {
        _level = Level;
        _experience = Exp;
    }

    public void AddChangedListener(Action listener) => _changed += listener;
    public void RemoveChangedListener(Action listener) => _changed -= listener;
}
