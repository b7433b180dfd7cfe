using Orvane.Storage_Service.Scripts;

namespace Orvane.ExtensionService;

/// <summary>The one-time progress flags; every change is announced, then saved.</summary>
public sealed class ExtensionService
{
    readonly Dictionary<ExtensionType, bool> _flags = [];
    StorageService? _storage;
    event Action? _changed;

    public void Init(StorageService storage)
    {
        _storage = storage;
        _flags.Clear();
        foreach (var flag in Enum.GetValues<ExtensionType>()) _flags[flag] = false;
        Load();
    }

    /// <summary>Each saved flag the service knows takes its saved value; missing ones stay false.</summary>
    public void Load()
    {
        var saved = Storage.Load<Dictionary<string, bool>>(DBKeys.Extensions);
        if (saved is null) return;
        foreach (var (name, value) in saved)
            if (SavedEnumKey<ExtensionType>.TryParse(name, out var flag)) _flags[flag] = value;
    }

    public void Save() => Storage.Save(DBKeys.Extensions, _flags);

    /// <summary>Listeners hear the new value before it is stored.</summary>
    public void Set(ExtensionType flag, bool value)
    {
        _flags[flag] = value;
        _changed?.Invoke();
        Save();
    }

    public bool Get(ExtensionType flag) => _flags.TryGetValue(flag, out var value) && value;

    public void AddChangedListener(Action listener) => _changed += listener;
    public void RemoveChangedListener(Action listener) => _changed -= listener;

    StorageService Storage => _storage ?? throw new InvalidOperationException("ExtensionService used before Init");
}
