/*
 * Stores one combined delegate per key and splits it into a typed array when Messenger broadcasts.
 * Adding and removing both check the delegate type first, so a mismatch throws where the listener
 * is registered or removed and leaves the existing list as it was. Removing the last listener also
 * removes the key, which lets the broadcast check use the key's presence to tell whether anyone
 * listens.
 */
using Orvane.Engine;

namespace Orvane;

/// <summary>
/// The event bus's one listener table, shared by every scene for the whole process. A key is present only while
/// it holds listeners, and all listeners of a key share one delegate type.
/// </summary>
[ProcessStatic]
public static class MessengerRegistry
{
    static readonly Dictionary<string, Delegate?> listenerTable = new(StringComparer.Ordinal);

    /// <summary>
    /// Nothing here sets another value, so a broadcast without an explicit mode accepts a key that
    /// has no listeners.
    /// </summary>
    public static MessengerMode DefaultBroadcastMode { get; private set; } = MessengerMode.DONT_REQUIRE_LISTENER;

    public sealed class ListenerException(string message) : Exception(message);

    public sealed class BroadcastException(string message) : Exception(message);

    public static void AddListener(string key, Delegate listener)
    {
        CheckListenerAdding(key, listener);
        // The check has already put a null entry under a new key, so this read can't fail. Combine
        // appends, which keeps the calling order; a listener added twice is called twice.
        listenerTable[key] = Delegate.Combine(listenerTable[key], listener);
    }

    public static void RemoveListener(string key, Delegate listener)
    {
        // Removing under an unknown key does nothing, so cleanup code may run more than once.
        if (!listenerTable.ContainsKey(key)) return;
        CheckListenerRemoving(key, listener);
        // Remove takes out the last matching entry only and gives null once the list is empty. A
        // listener that isn't in the list leaves it unchanged.
        listenerTable[key] = Delegate.Remove(listenerTable[key], listener);
        DropEmptyKey(key);
    }

    public static void CheckListenerAdding(string key, Delegate listener)
    {
        // Creates the key with a null list, which AddListener fills straight away; with no current
        // list, a delegate of any type is accepted.
        if (!listenerTable.TryGetValue(key, out var current)) listenerTable[key] = current = null;
        if (current is not null && current.GetType() != listener.GetType())
            throw new ListenerException(
                $"Listener of type {listener.GetType()} added under '{key}', whose listeners are {current.GetType()}");
    }

    public static void CheckListenerRemoving(string key, Delegate listener)
    {
        if (!listenerTable.TryGetValue(key, out var current))
            throw new ListenerException($"Removing a listener under '{key}', which has no listeners");
        if (current is null)
            throw new ListenerException($"Removing a listener under '{key}', whose listener list is empty");
        if (current.GetType() != listener.GetType())
            throw new ListenerException(
                $"Listener of type {listener.GetType()} removed under '{key}', whose listeners are {current.GetType()}");
    }

    public static void DropEmptyKey(string key)
    {
        if (listenerTable.TryGetValue(key, out var current) && current is null) listenerTable.Remove(key);
    }

    public static void CheckBroadcast(string key, MessengerMode mode)
    {
        // Looks only at whether the key exists, which works because emptied keys are dropped.
        if (mode == MessengerMode.REQUIRE_LISTENER && !listenerTable.ContainsKey(key))
            throw new BroadcastException($"Broadcast of '{key}' requires a listener and there is none");
    }

    /// <summary>The key's listeners in the order they were added, taken before any is called.</summary>
    public static D[] GetListeners<D>(string key) where D : Delegate
    {
        if (!listenerTable.TryGetValue(key, out var current) || current is null) return [];
        var all = current.GetInvocationList();
        var typed = new D[all.Length];
        for (var i = 0; i < all.Length; i++)
            typed[i] = all[i] as D ?? throw MakeSignatureException(key);
        return typed;
    }

    /// <summary>The broadcast check, then the listeners to call.</summary>
    internal static D[] ListenersFor<D>(string key, MessengerMode mode) where D : Delegate
    {
        CheckBroadcast(key, mode);
        return GetListeners<D>(key);
    }

    public static BroadcastException MakeSignatureException(string key) =>
        new($"Broadcast of '{key}' does not match the type of its listeners ({listenerTable.GetValueOrDefault(key)?.GetType()})");

    static void ResetStatics()
    {
        // Drops the listeners of all keys; whoever still needs events has to add its listener
        // again.
        listenerTable.Clear();
        DefaultBroadcastMode = MessengerMode.DONT_REQUIRE_LISTENER;
    }
}
