/*
 * Carries three-argument messages by text key, with MessengerRegistry holding the listeners. A
 * plain broadcast looks up Action<T, U, V> delegates and a request looks up Func<T, U, V, R>, so
 * the argument types and their order must match between sender and listener. The short overloads
 * only add the registry's default mode.
 */
namespace Orvane;

/// <summary>The event bus for listeners taking three arguments, keyed by text.</summary>
public static class TypedMessenger3<T, U, V>
{
    public static void AddListener(string key, Action<T, U, V> listener) => MessengerRegistry.AddListener(key, listener);
    public static void RemoveListener(string key, Action<T, U, V> listener) => MessengerRegistry.RemoveListener(key, listener);

    public static void Broadcast(string key, T arg1, U arg2, V arg3) =>
        Broadcast(key, arg1, arg2, arg3, MessengerRegistry.DefaultBroadcastMode);

    public static void Broadcast(string key, T arg1, U arg2, V arg3, MessengerMode mode)
    {
        // Runs the listeners one after another on the sender's call stack; an exception stops the
        // rest.
        foreach (var listener in MessengerRegistry.ListenersFor<Action<T, U, V>>(key, mode)) listener(arg1, arg2, arg3);
    }

    public static void AddRequestListener<R>(string key, Func<T, U, V, R> listener) => MessengerRegistry.AddListener(key, listener);
    /// <summary>
    /// Pass the same method or delegate that was added, since a newly written lambda is not equal
    /// to the earlier one.
    /// </summary>
    public static void RemoveRequestListener<R>(string key, Func<T, U, V, R> listener) => MessengerRegistry.RemoveListener(key, listener);

    public static void BroadcastRequest<R>(string key, T arg1, U arg2, V arg3, Action<R> callback) =>
        BroadcastRequest(key, arg1, arg2, arg3, callback, MessengerRegistry.DefaultBroadcastMode);

    public static void BroadcastRequest<R>(string key, T arg1, U arg2, V arg3, Action<R> callback, MessengerMode mode)
    {
        // Each result goes to the callback at once, so an exception in the callback also stops the
        // remaining listeners.
        foreach (var listener in MessengerRegistry.ListenersFor<Func<T, U, V, R>>(key, mode)) callback(listener(arg1, arg2, arg3));
    }
}
