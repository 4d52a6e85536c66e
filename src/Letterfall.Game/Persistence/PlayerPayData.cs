/*
 * Describes one purchase as a table row, stamped with TimeUtility.Today when it is built from its
 * details.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>One purchase. The player database has the table, though the game sells nothing.</summary>
public sealed class PlayerPayData : SyncBase
{
    public PlayerPayData() { }

    /// <summary>
    /// The cents come before the source here, but after it in the columns.
    /// </summary>
    public PlayerPayData(string guid, string productId, int usCents, string from) =>
        (Guid, ProductId, UsCents, PayFrom, PayTime) = (guid, productId, usCents, from, TimeUtility.Today);

    [Sync(0)] public string Guid { get; set; } = "";
    [Sync(1)] public string ProductId { get; set; } = "";
    [Sync(2)] public string PayFrom { get; set; } = "";
    [Sync(3)] public int UsCents { get; set; }
    [Sync(4)] public string PayTime { get; set; } = "";
}

/// <summary>
/// The values follow the Sync indexes of the row under partly different names: Index is 0 for Guid,
/// and TimeValue is 4 for PayTime.
/// </summary>
public enum PlayerPayDataEnum { Index, productID, from, UsCent, TimeValue }
