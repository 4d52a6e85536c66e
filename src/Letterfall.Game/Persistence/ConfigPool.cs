using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>
/// Configuration rows that were read before. All tables share it, and the first row under an id keeps its place.
/// </summary>
public sealed class ConfigPool(int capacity)
{
    private readonly Dictionary<int, SyncBase?> rows = new(capacity);

    public void InsertConfig(int id, SyncBase? record) => rows.TryAdd(id, record);

    public void DeleteConfig(int id) => rows.Remove(id);

    public void ClearPool() => rows.Clear();

    public T? SelectConfigById<T>(int id)
        where T : SyncBase => rows.GetValueOrDefault(id) as T;
}
