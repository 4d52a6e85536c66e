/*
 * Maps each event key to one multicast delegate that holds all its handlers. Adding and removing
 * replace that delegate with a new one, and raising looks it up and invokes it with the arguments
 * given. The first handler added fixes the key's signature; a later add, remove or raise of
 * another delegate type throws EventException. Raising a key without handlers does nothing.
 */
namespace Letterfall.Game.Framework;

/// <summary>The table behind the event bus. All handlers of one key have one signature.</summary>
public sealed class EventController
{
    private readonly Dictionary<EventKey, Delegate> m_theRouter = [];

    public bool ContainsEvent(EventKey key) => m_theRouter.ContainsKey(key);

    public void Cleanup() => m_theRouter.Clear();

    public void AddEventListener(EventKey key, Delegate handler)
    {
        var chain = m_theRouter.GetValueOrDefault(key);
        // This check comes before the table is written, so a refused handler leaves the chain as
        // it was.
        OnListenerAdding(key, chain, handler);
        m_theRouter[key] = Delegate.Combine(chain, handler);
    }

    public void RemoveEventListener(EventKey key, Delegate handler)
    {
        if (m_theRouter.TryGetValue(key, out var chain))
        {
            OnListenerRemoving(key, chain, handler);
            // Delegate.Remove takes out the last matching entry only, so a handler added twice
            // needs two removals. A handler that isn't in the chain leaves it unchanged.
            OnListenerRemoved(key, Delegate.Remove(chain, handler));
        }
    }

    // A chain never changes once made, so handlers added or removed during a raise count from the next one.
    public void TriggerEvent(EventKey key) => Chain<Action>(key)?.Invoke();

    public void TriggerEvent<T>(EventKey key, T a) => Chain<Action<T>>(key)?.Invoke(a);

    public void TriggerEvent<T, U>(EventKey key, T a, U b) => Chain<Action<T, U>>(key)?.Invoke(a, b);

    public void TriggerEvent<T, U, V>(EventKey key, T a, U b, V c) => Chain<Action<T, U, V>>(key)?.Invoke(a, b, c);

    public void TriggerEvent<T, U, V, W>(EventKey key, T a, U b, V c, W d) => Chain<Action<T, U, V, W>>(key)?.Invoke(a, b, c, d);

    private static void OnListenerAdding(EventKey key, Delegate? chain, Delegate handler)
    {
        if (chain is not null && chain.GetType() != handler.GetType())
        {
            throw new EventException(
                $"Try to add not correct event {key}. Current type is {chain.GetType()}, adding type is {handler.GetType()}.");
        }
    }

    private static void OnListenerRemoving(EventKey key, Delegate chain, Delegate handler)
    {
        if (chain.GetType() != handler.GetType())
        {
            throw new EventException(
                $"Remove listener {key}\" failed, Current type is {chain.GetType()}, adding type is {handler.GetType()}.");
        }
    }

    private void OnListenerRemoved(EventKey key, Delegate? rest)
    {
        if (rest is null)
        {
            // Dropping the empty entry makes ContainsEvent false again and frees the key to take
            // another signature.
            m_theRouter.Remove(key);
        }
        else
        {
            m_theRouter[key] = rest;
        }
    }

    private THandler? Chain<THandler>(EventKey key)
        where THandler : Delegate
    {
        var chain = m_theRouter.GetValueOrDefault(key);
        // The types must be identical: raising with an int against a chain of Action<long> throws,
        // although an int converts to a long.
        return chain is null || chain.GetType() == typeof(THandler)
            ? (THandler?)chain
            : throw new EventException($"TriggerEvent {key} error: types of parameters are not match.");
    }
}
