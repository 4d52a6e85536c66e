namespace Letterfall.Game.Framework;

/// <summary>The game's fixed numbers, ids and formats, and the addresses that follow from the deployment's settings.</summary>
public static partial class ConfigData
{
    public const int GOLD_ID = 10010;

    /// <summary>The letter hint.</summary>
    public const int HINT_ID1 = 10002;
    public const int SHUFFLE_ID = 10003;

    /// <summary>The word-letters hint.</summary>
    public const int HINT_ID2 = 10011;
    public const int REMOVE_AD_ID = 10024;

    /// <summary>A discount's id is this much above its prop's.</summary>
    public const int DiscountIdDistance = 5;

    public const int NORAML_GAME_START_ID = 40000;
    public const int DAILY_GAME_START_ID = 100001;

    /// <summary>The level id above which the home page offers to link an account.</summary>
    public const int CLOUD_SYNC_PROMPT = 40014;
    public const int MEDAL_START_ID = 1;

    public const int LEVEL_COUNT_PER_CHAPTER = 10;
    public const int CHAPTER_COUNT_PER_GROUP = 5;
    public const int CHAPTER_MAX_H = 1410;
    public const int CHAPTER_MIN_H = 160;

    public const int ORIGINAL_SCREEN_WIDTH_I = 1080;
    public const int ORIGINAL_SCREEN_HEIGHT_I = 1920;

    /// <summary>The background and the board are laid out in these units.</summary>
    public const float ORIGINAL_SCENE_WIDTH_I_Old = 720;
    public const float ORIGINAL_SCENE_HEIGHT_I_Old = 1280;

    public const int ORIGINAL_CELL_WIDTH_I = 98;
    public const int ORIGINAL_CELL_HEIGHT_I = 92;
    public const int MAX_ROW_CELL_COUNT_I = 13;
    public const int MAX_COLUMN_CELL_COUNT_I = 10;

    public const string TIME_TYPE_S = "yyyy-MM-dd HH:mm:ss";
    public const string TIME_TYPE_DAY_S = "yyyy-MM-dd";
    public const string CashLevelKey = "CashLevel";

    /// <summary>The engine preference that says whether a social account is linked. This game never sets it.</summary>
    public const string AccountLinkedKey = "IsFbLogin";
    public const string FB_LOGIN_FAILED = "Please connect to the internet and try again.";
    public const string CONNECTION_FAILED = "connection is not available at the moment.";

    /// <summary>Minutes away after which the player counts as returning.</summary>
    public const int OFF_LINE_TIME = 5;
    public const int VideoShopGoldCount = 50;
    public const float ANIM_TIME_F = 0.5f;
    public const float SHUFFLE_TIME_F = 0.5f;
    public const string ANIM_ON_NAME_S = "On";
    public const string ANIM_OFF_NAME_S = "Off";
    public const string DictionaryDeSuffix = "?action=render";

    public static bool CashEnable => true;

    public static string GAME_NAME => Runtime.Host.App.ProductName;

    public static string PRIVACY_POLICY_URL_S => Settings.Current.PrivacyPolicyUrl;

    public static string TERMS_OF_SERVICE_URL_S => Settings.Current.TermsOfServiceUrl;

    public static string AndroidMailTo => Settings.Current.MailTo;

    public static string ConfigURL => Settings.Current.ConfigUrl;

    public static string DictionaryURL => Settings.Address(Settings.Current.DictionaryHost, "/api/dictionary/searchvs");

    public static string DictionaryURLDe => Settings.Address(Settings.Current.ArticleHost, "/wiki/");

    public static string GoogleStoreURL =>
        Settings.Address(Settings.Current.StoreHost, "/store/apps/details?id=" + Runtime.Host.App.Identifier);
}
