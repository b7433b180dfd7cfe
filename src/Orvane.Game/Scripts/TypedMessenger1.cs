/*
 * Carries one-argument messages between senders and listeners that share only a text key. No
 * listener is stored here: adding and removing go to MessengerRegistry, and a broadcast asks it
 * for the delegates of one exact shape, Action<T> for plain listeners or Func<T, R> for answering
 * ones, then calls them in turn.
 */
namespace Orvane;

/// <summary>The event bus for listeners taking one argument, keyed by text.</summary>
public static class TypedMessenger1<T>
{
    public static void AddListener(string key, Action<T> listener) => MessengerRegistry.AddListener(key, listener);
    public static void RemoveListener(string key, Action<T> listener) => MessengerRegistry.RemoveListener(key, listener);

    public static void Broadcast(string key, T arg) => Broadcast(key, arg, MessengerRegistry.DefaultBroadcastMode);

    public static void Broadcast(string key, T arg, MessengerMode mode)
    {
        // The calls are synchronous, so an exception from one listener ends the loop and reaches
        // the sender.
        foreach (var listener in MessengerRegistry.ListenersFor<Action<T>>(key, mode)) listener(arg);
    }

    public static void AddRequestListener<R>(string key, Func<T, R> listener) => MessengerRegistry.AddListener(key, listener);
    public static void RemoveRequestListener<R>(string key, Func<T, R> listener) => MessengerRegistry.RemoveListener(key, listener);

    public static void BroadcastRequest<R>(string key, T arg, Action<R> callback) =>
        BroadcastRequest(key, arg, callback, MessengerRegistry.DefaultBroadcastMode);

    public static void BroadcastRequest<R>(string key, T arg, Action<R> callback, MessengerMode mode)
    {
        // The callback gets each answer separately, before the next listener runs.
        foreach (var listener in MessengerRegistry.ListenersFor<Func<T, R>>(key, mode)) callback(listener(arg));
    }
}
