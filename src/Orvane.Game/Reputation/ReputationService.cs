/*
 * Keeps the player's reputation as one float in memory and writes it to storage after each
 * addition. Init has to run first, because loading and saving throw without a storage service.
 */
using Orvane.Storage_Service.Scripts;

namespace Orvane.Reputation;

/// <summary>The player's reputation: grows with won voyages, never above 100. A save wipe keeps it.</summary>
public sealed class ReputationService
{
    public const float MaxReputation = 100f;

    float _reputation;
    StorageService? _storage;

    public void Init(StorageService storage)
    {
        _storage = storage;
        Load();
    }

    public void Load()
    {
        // With no saved key the field is left as it is, 0 on a new object.
        if (Storage.HasKey(DBKeys.ReputationAll)) _reputation = Storage.Load<float>(DBKeys.ReputationAll);
    }

    public void Save() => Storage.Save(DBKeys.ReputationAll, _reputation);

    public void AddReputation(float amount)
    {
        _reputation = Math.Min(_reputation + amount, MaxReputation);
        Save();
    }

    public float GetReputation() => _reputation;

    StorageService Storage => _storage ?? throw new InvalidOperationException("ReputationService used before Init");
}
