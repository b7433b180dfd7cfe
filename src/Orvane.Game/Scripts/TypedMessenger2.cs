/*
 * Carries two-argument messages by text key, holding no listeners of its own. Registration and
 * removal pass straight to MessengerRegistry; the overloads without a mode fill in the registry's
 * default and call the ones that loop. Plain listeners are looked up as Action<T, U> and answering
 * ones as Func<T, U, R>.
 */
namespace Orvane;

/// <summary>The event bus for listeners taking two arguments, keyed by text.</summary>
public static class TypedMessenger2<T, U>
{
    public static void AddListener(string key, Action<T, U> listener) => MessengerRegistry.AddListener(key, listener);
    public static void RemoveListener(string key, Action<T, U> listener) => MessengerRegistry.RemoveListener(key, listener);

    public static void Broadcast(string key, T arg1, U arg2) => Broadcast(key, arg1, arg2, MessengerRegistry.DefaultBroadcastMode);

    public static void Broadcast(string key, T arg1, U arg2, MessengerMode mode)
    {
        // Senders wait here until the last listener returns; a listener that throws keeps the
        // later ones from being called.
        foreach (var listener in MessengerRegistry.ListenersFor<Action<T, U>>(key, mode)) listener(arg1, arg2);
    }

    public static void AddRequestListener<R>(string key, Func<T, U, R> listener) => MessengerRegistry.AddListener(key, listener);
    public static void RemoveRequestListener<R>(string key, Func<T, U, R> listener) => MessengerRegistry.RemoveListener(key, listener);

    public static void BroadcastRequest<R>(string key, T arg1, U arg2, Action<R> callback) =>
        BroadcastRequest(key, arg1, arg2, callback, MessengerRegistry.DefaultBroadcastMode);

    public static void BroadcastRequest<R>(string key, T arg1, U arg2, Action<R> callback, MessengerMode mode)
    {
        // Answers are not combined: three listeners mean three callback calls, and no listeners
        // mean none.
        foreach (var listener in MessengerRegistry.ListenersFor<Func<T, U, R>>(key, mode)) callback(listener(arg1, arg2));
    }
}
