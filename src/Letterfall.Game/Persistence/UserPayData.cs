/*
 * Stores one purchase as a table row whose key is UIndex, the column at position 0.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>A purchase under a running number.</summary>
public sealed class UserPayData : SyncBase
{
    public UserPayData() { }

    /// <summary>
    /// Leaves UIndex at 0; SetIndex supplies the running number.
    /// </summary>
    public UserPayData(string productId, int usCents, string from) =>
        (ProductId, UsCents, PayFrom, PayTime) = (productId, usCents, from, TimeUtility.Today);

    [Sync(0)] public int UIndex { get; set; }
    [Sync(1)] public string ProductId { get; set; } = "";
    [Sync(2)] public string PayFrom { get; set; } = "";
    [Sync(3)] public int UsCents { get; set; }
    [Sync(4)] public string PayTime { get; set; } = "";

    public void SetIndex(int index) => UIndex = index;
}

/// <summary>
/// The values 0 to 4 follow the Sync positions above, so the two orders must change together.
/// </summary>
public enum UserPayDataEnum { Index, productID, from, UsCent, TimeValue }
