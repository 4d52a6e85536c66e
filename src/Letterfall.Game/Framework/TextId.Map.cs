/*
 * Holds text ids in three blocks, which start at 81400, 81420 and 81440.
 */
namespace Letterfall.Game.Framework;

// The map, the video offers and the level viewer.
public static partial class TextId
{
    public const int MapTitle = 81400;

    public const int FlyIconTag = 81420;
    public const int FlyIconOfferTitle = 81421;
    public const int FreePropTitle = 81422;
    public const int WatchVideo = 81423;
    /// <summary>
    /// The numbering skips 81424, so don't count through this block.
    /// </summary>
    public const int CoinOfferTitle = 81425;
    public const int CoinOffer = 81426;

    public const int ViewerTitle = 81440;
    public const int ViewerSave = 81441;
}
