/*
 * Adds animation timings, jump ranges, shake and shuffle values, addresses and ad ids to
 * ConfigData. The constants are fixed at compile time, while the two ad unit ids are taken from
 * the current deployment's settings at each access.
 */
namespace Letterfall.Game.Framework;

// Settings that nothing in this game reads. The board keeps its own timings, and the ad manager its own units.
public static partial class ConfigData
{
    public const Ease ANIM_EASE = Ease.InOutElastic;
    public const float EASE_AMPLITUDE_F = 0.2f;
    public const float EASE_PERIOD_F = 1.1f;
    public const float COLUMN_TIME_F = 0.02f;
    public const float ROW_TIME_F = 0.02f;
    public const float DOWN_TIME_F = 0.35f;

    public const float JUMP_TIME_F = 0.45f;
    public const float JUMP_POWER_F = 240;
    /// <summary>
    /// The minimum and maximum pairs are ranges: X lies evenly around 0, while Y starts at 0 and
    /// goes only upwards to 20.
    /// </summary>
    public const float JUMP_MIN_X_F = -180;
    public const float JUMP_MAX_X_F = 180;
    public const float JUMP_MIN_Y_F = 0;
    public const float JUMP_MAX_Y_F = 20;

    public const float SHAKE_TIME_F = 5;
    public const float SHUFFLE_WAIT_TIME_F = 0.6f;
    public const float SHUFFLE_COLUMN_T_IME_F = 0;
    public const float SHUFFLE_ROW_TIME_F = 0;

    public const string DBCfgURL = "";
    public const string ServerTimeURL = "";
    public const string CloudRealtimeDataUrl = "";
    public const string BannerAdId = "";

    /// <summary>
    /// A Vector3 cannot be a constant, so each read builds a new value; only its third component is
    /// not zero.
    /// </summary>
    public static Vector3 SHAKE_STRENGTH => new(0, 0, 22);

    public static Vector3 SHUFFLE_ROTATE => new(0, 0, 70);

    /// <summary>
    /// Needs the Settings service to be registered, because Settings.Current looks it up at each
    /// access.
    /// </summary>
    public static string InterstitialAdId => Settings.Current.InterstitialAdUnitId;

    public static string RewardedAdId => Settings.Current.RewardedAdUnitId;
}
