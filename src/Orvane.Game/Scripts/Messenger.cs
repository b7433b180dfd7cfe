/*
 * Hands listeners and broadcasts on to MessengerRegistry, where the enum overloads use the
 * member's name as the key. Plain listeners and request listeners share that one table, so a key
 * can hold only one of the two kinds at a time. A broadcast checks the key first, then calls a
 * copy of its listeners one after another on the caller's stack.
 */
namespace Orvane;

/// <summary>The event bus for listeners without arguments; broadcasts call listeners in the order they were added.</summary>
public static class Messenger
{
    public static void AddListener(MessengerKey key, Action listener) => MessengerRegistry.AddListener(key.ToString(), listener);
    public static void AddListener(string key, Action listener) => MessengerRegistry.AddListener(key, listener);
    public static void RemoveListener(MessengerKey key, Action listener) => MessengerRegistry.RemoveListener(key.ToString(), listener);
    public static void RemoveListener(string key, Action listener) => MessengerRegistry.RemoveListener(key, listener);

    public static void Broadcast(MessengerKey key) => Broadcast(key.ToString());
    public static void Broadcast(string key) => Broadcast(key, MessengerRegistry.DefaultBroadcastMode);

    public static void Broadcast(string key, MessengerMode mode)
    {
        // The array is complete before the loop starts, so a listener that adds or removes
        // listeners affects only later broadcasts. An exception from one listener skips those
        // after it.
        foreach (var listener in MessengerRegistry.ListenersFor<Action>(key, mode)) listener();
    }

    /// <summary>
    /// The result type is part of the delegate type: a key that holds int requests refuses a long
    /// one.
    /// </summary>
    public static void AddRequestListener<R>(string key, Func<R> listener) => MessengerRegistry.AddListener(key, listener);
    public static void RemoveRequestListener<R>(string key, Func<R> listener) => MessengerRegistry.RemoveListener(key, listener);

    public static void BroadcastRequest<R>(string key, Action<R> callback) =>
        BroadcastRequest(key, callback, MessengerRegistry.DefaultBroadcastMode);

    /// <summary>Calls each listener and hands its result to <paramref name="callback"/> before the next one runs.</summary>
    public static void BroadcastRequest<R>(string key, Action<R> callback, MessengerMode mode)
    {
        foreach (var listener in MessengerRegistry.ListenersFor<Func<R>>(key, mode)) callback(listener());
    }
}
