/*
 * Compares event keys by value and hashes each to its number.
 */
namespace Letterfall.Game.Framework;

public sealed class EventKeyComparer : IEqualityComparer<EventKey>
{
    public bool Equals(EventKey x, EventKey y) => x == y;

    public int GetHashCode(EventKey key) => (int)key;
}
