namespace Orvane.Storage_Service.Scripts;

/// <summary>
/// Typed save and load of the player's records by key. Nothing is cached: every load reads the store and every
/// save writes and flushes it, so any number of these objects see the same data.
/// </summary>
public sealed class StorageService
{
    /// <summary>The progress records a save wipe deletes, in wipe order. Reputation, the energy stamp, the
    /// analytics identity, the sound volume and the countdown ends are not among them and survive.</summary>
    public static IReadOnlyList<string> ProgressKeys { get; } = Array.AsReadOnly([
        DBKeys.Version, DBKeys.DailyRewards, DBKeys.Extensions, DBKeys.PlayerFreePoints, DBKeys.PlayerEffects,
        DBKeys.PlayerPlace, DBKeys.PlayerLVL, DBKeys.PlayerExp, DBKeys.PlayerInventory, DBKeys.TimeToRestartMissions,
        DBKeys.Missions, DBKeys.CraftableItems, DBKeys.Tutor, DBKeys.GameStoreOffers, DBKeys.Equipment,
    ]);

    readonly IStorageBackend _backend;

    public StorageService() : this(new PrefsStorage()) { }

    internal StorageService(IStorageBackend backend) => _backend = backend;

    public void Save<T>(string key, T value) => _backend.Save(key, value, null);

    /// <summary>The stored value, or T's default (0, the enum's zero member, no record) when absent or unreadable.</summary>
    public T? Load<T>(string key) => _backend.Load<T>(key);

    public void LoadAsync<T>(string key, Action<T?>? callback) =>
        _backend.LoadAsync<T>(key, new LoadCallbackForwarder<T>(callback).Forward);

    public bool HasKey(string key) => _backend.HasKey(key);

    /// <summary>The save wipe: deletes every progress key, one flush each.</summary>
    public void DeleteAll()
    {
        foreach (var key in ProgressKeys) _backend.Delete(key);
    }

    sealed class LoadCallbackForwarder<T>(Action<T?>? callback)
    {
        public void Forward(T? value) => callback?.Invoke(value);
    }
}
