using Orvane.Storage_Service.Scripts;

namespace Orvane.PlayerExperience;

/// <summary>The player's level holder and the free points that raise bonus levels.</summary>
public sealed class Player
{
    /// <summary>Fixed figures of the player; the second is the cargo figure handed to the battle ship and the sell panel.</summary>
    public const long FirstFigure = 200;
    public const long CargoFigure = 100;

    readonly StorageService _storage;
    long _freePoints;

    public Player() : this(new StorageService()) { }

    public Player(StorageService storage)
    {
        _storage = storage;
        PlayerLevel = new PlayerLevel(storage, this);
    }

    public PlayerLevel PlayerLevel { get; private set; }

    /// <summary>Free bonus points, read directly by the bonus popup.</summary>
    public long FreePoints => _freePoints;

    public void Init()
    {
        PlayerLevel = new PlayerLevel(_storage, this);
        PlayerLevel.Init();
        _freePoints = _storage.Load<long>(DBKeys.PlayerFreePoints);
        SaveFreePoints();
    }

    public long GetLevel() => PlayerLevel.Level;

    public void AddPerkPoint()
    {
        _freePoints++;
        SaveFreePoints();
    }

    public void SpendPerkPoint()
    {
        _freePoints--;
        SaveFreePoints();
    }

    public void SetFreePoints(long value) => _freePoints = value;

    void SaveFreePoints() => _storage.Save(DBKeys.PlayerFreePoints, _freePoints);
}
