/*
 * Holds text ids in blocks that start twenty apart: settings at 81200, profile at 81220, themes at
 * 81240, welcome back at 81260, cash at 81280 and rating at 81300. A new id can follow the last
 * one of its block without renumbering, as long as it stays below the next block: after
 * TermsOfService, 81208, the settings have 81209 to 81219 left.
 */
namespace Letterfall.Game.Framework;

// The settings, the profile, the themes, the gifts, the cash and the rating prompt.
public static partial class TextId
{
    public const int Settings = 81200;
    public const int Music = 81201;
    public const int Sounds = 81202;
    public const int SettingsHowToPlay = 81203;
    public const int SettingsMap = 81204;
    public const int TalkToUs = 81205;
    public const int RestorePurchases = 81206;
    public const int PrivacyPolicy = 81207;
    public const int TermsOfService = 81208;

    public const int ProfileName = 81220;
    public const int ProfileLevel = 81221;
    public const int ProfileMedals = 81222;
    public const int ProfileNoMedals = 81223;
    public const int ProfileAllMedals = 81224;

    public const int ThemeInUse = 81240;
    public const int ThemesComingSoon = 81241;
    public const int ThemePreviewDone = 81242;

    public const int WelcomeBack = 81260;
    public const int WelcomeBackOpen = 81261;
    public const int WelcomeBackGifts = 81262;

    public const int CashTitle = 81280;
    public const int CashAdded = 81281;
    public const int CashOut = 81282;
    public const int CashFootnote = 81283;

    public const int RateTitle = 81300;
    public const int RateInStore = 81301;
    public const int RateWithoutStore = 81302;
    public const int RateButton = 81303;
}
