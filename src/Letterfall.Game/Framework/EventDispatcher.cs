/*
 * Gives the game static, typed access to a shared EventController, which holds the handlers and
 * checks their signatures. The overloads take from none to four arguments and pass them on
 * unchanged, so callers need no delegate casts. Whoever adds a handler must remove it when done,
 * since the table keeps its target reachable.
 */
namespace Letterfall.Game.Framework;

/// <summary>The event bus. Handlers run at once, in the order added; an exception in one reaches the raiser.</summary>
public static class EventDispatcher
{
    private static EventController Controller => Runtime.State<EventController>();

    public static void AddEventListener(EventKey key, Action handler) => Controller.AddEventListener(key, handler);

    public static void AddEventListener<T>(EventKey key, Action<T> handler) => Controller.AddEventListener(key, handler);

    public static void AddEventListener<T, U>(EventKey key, Action<T, U> handler) => Controller.AddEventListener(key, handler);

    public static void AddEventListener<T, U, V>(EventKey key, Action<T, U, V> handler) =>
        Controller.AddEventListener(key, handler);

    public static void AddEventListener<T, U, V, W>(EventKey key, Action<T, U, V, W> handler) =>
        Controller.AddEventListener(key, handler);

    /// <summary>
    /// Removal matches by method and target. A lambda written out a second time is a different
    /// handler, so keep the delegate that was added.
    /// </summary>
    public static void RemoveEventListener(EventKey key, Action handler) => Controller.RemoveEventListener(key, handler);

    public static void RemoveEventListener<T>(EventKey key, Action<T> handler) => Controller.RemoveEventListener(key, handler);

    public static void RemoveEventListener<T, U>(EventKey key, Action<T, U> handler) =>
        Controller.RemoveEventListener(key, handler);

    public static void RemoveEventListener<T, U, V>(EventKey key, Action<T, U, V> handler) =>
        Controller.RemoveEventListener(key, handler);

    public static void RemoveEventListener<T, U, V, W>(EventKey key, Action<T, U, V, W> handler) =>
        Controller.RemoveEventListener(key, handler);

    public static void TriggerEvent(EventKey key) => Controller.TriggerEvent(key);

    /// <summary>
    /// T comes from the argument's declared type, not its runtime type: a List&lt;Cell&gt; held in
    /// an IList&lt;Cell&gt; variable raises as Action&lt;IList&lt;Cell&gt;&gt; and throws if the
    /// handlers take List&lt;Cell&gt;.
    /// </summary>
    public static void TriggerEvent<T>(EventKey key, T a) => Controller.TriggerEvent(key, a);

    public static void TriggerEvent<T, U>(EventKey key, T a, U b) => Controller.TriggerEvent(key, a, b);

    public static void TriggerEvent<T, U, V>(EventKey key, T a, U b, V c) => Controller.TriggerEvent(key, a, b, c);

    public static void TriggerEvent<T, U, V, W>(EventKey key, T a, U b, V c, W d) => Controller.TriggerEvent(key, a, b, c, d);
}
