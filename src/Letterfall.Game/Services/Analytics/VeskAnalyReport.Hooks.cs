/*
 * Gives game code fixed places to announce play, purchases, ads and themes. The bodies are empty
 * and return nothing, so calling a hook changes no state, but C# still evaluates the arguments at
 * the call site, including any side effects there. Many signatures put several values of one type
 * side by side, so the compiler can't catch swapped arguments; check the order against each
 * declaration.
 */
namespace Letterfall.Game.Services.Analytics;

// The hooks mark the moments worth reporting. No destination is attached, so each takes its arguments and does nothing.
public static partial class VeskAnalyReport
{
    // The player.
    public static void PutUserActiveNew() { }
    public static void PutUserTagChange(int passLevel) { }
    public static void PutInitialValue() { }
    public static void PutBaseData() { }
    public static void PutFbBaseData() { }
    public static void SendBaseData() { }
    public static void PutTestData(
        int determineNum, int correctNum, int clickShopNum, string exitWay, int sessionTime, int continuousLevelNum)
    { }

    // Levels.
    public static void PutLevelEnter() { }
    public static void PutLevelPass(
        bool InResult, int InExtraWord, int InRightWord, int InWrongWord, int InPlayTime, int InOpenShop, int InNoMoney)
    { }
    /// <summary>
    /// Both overloads take seven arguments starting with a bool and three ints. The last three
    /// decide which one is called: int pairs choose this one, plain ints the other.
    /// </summary>
    public static void PutLevelPass(
        bool InResult, int InExtraWord, int playTimes, int answerThisTime, (int, int) Max1, (int, int) Max2, (int, int) Max3)
    { }
    public static void PutLevelError(string foundWords) { }
    public static void PutBoardWords(string foundAnswerBefore, string foundAnswerAfter, string canStrokeAnswers) { }
    public static void PutMotivationalWord(int motivationalWord) { }
    public static void PutBlackSpot(string blackSpotWord) { }
    public static void PutTournamentEnd() { }

    // Props and coins.
    public static void PutGetProp(int InItemId, int InCount, PropFrom InFrom) { }
    /// <summary>
    /// The added amounts run coins, hint, shuffle, hint 2, but the earlier balances run coins,
    /// shuffle, hint 1, hint 2. Only the first five arguments are required; name the optional ones
    /// when skipping some.
    /// </summary>
    public static void PutGetreward_new(
        int addGoldNum, int addHintNum, int addShuffleNum, int addHint2Num, string sourceType,
        string productId = "", float spentMoney = 0, string payType = "", int preGetLeftCoinNum = 0,
        int preGetLeftShuffleNum = 0, int preGetLeftHint1Num = 0, int preGetLeftHint2Num = 0)
    { }
    /// <summary>
    /// The cost comes before the count here, while PutGetProp takes the count right after the item
    /// id.
    /// </summary>
    public static void PutUseProp(int InItemId, int InCostCoins, int InCount, int payfrom) { }
    public static void PutHintConsumeNew(
        string itemType, int preConsumeSlideWordCount, int preConsumeSlidOppWordCount, int spendCoin, string answerstage,
        string foundBeforeShuffle, string canStrokeAnswers)
    { }
    public static void PutCoinConsumeNew(string consumeItem, int spendCoin) { }
    public static void PutDailyReward() { }
    /// <summary>
    /// UIAdFreeProp passes 1 when its offer text is fetched and 3 when its close button is clicked,
    /// with the offer's report name as the page.
    /// </summary>
    public static void PutPageshow(int pageaction, string page) { }

    // Themes.
    public static void ThemeBtnClick() { }
    public static void ViewTheme(int themeid) { }
    public static void UseTheme(int ThemeID) { }
    public static void PutThemeSwitch(
        int playerSwitch, string switchFrom, string switchTo, int totalMainTheme, int totalDailyTheme, string listDailyTheme)
    { }

    // Achievements.
    public static void PutBadgeMissionEntry(int loginDays, int totalBadgeNum) { }
    public static void PutBadgeProcessInGame(int achievementID, string missionTitle, int missionPercent) { }
    public static void PutBadgeRewardClaim(
        int loginDays, int achievementID, string missionTitle, int totalBadgeNum, string accessName)
    { }

    // Purchases.
    public static void PutBuyError(string productID, string errorType) { }
    /// <summary>
    /// The added amounts list shuffle before hint 2, while the current balances list hint 2 before
    /// shuffle. All are ints, so a mix-up compiles.
    /// </summary>
    public static void PutUserBuyNew(
        string productId, float price, int addGoldNum, int addHintNum, int addShuffleNum, int addLeftHint2Num,
        string beforeBuyLastTime, string payType, string orderId, string orderCreateTime, string buyFrom,
        int currentGold, int currentHint1, int currentHint2, int currentShuffle, string orderType)
    { }
    public static void PutUserPayment(
        string productId, int InItemId, float InPrice, string InCurrency, int goldCount, string from)
    { }
    public static void PutBundle(string BundleName, string BundleFrom, int BtnClickNum, int ShowNum) { }

    // Ads.
    public static void PutRewardVideo(int InStep) { }
    public static void PutInterstitial(int InTimes, int InLevelInterval) { }
    public static void PutAd_video_complete(string AdsFrom, string AdsPlatform, string AdsPlacementId, int addCoin) { }
    public static void PutAd_video_fail(string AdsFrom, string AdsPlatform, string AdsPlacementId) { }
    /// <summary>
    /// The category sits second, where the two video hooks have the platform.
    /// </summary>
    public static void PutAd_interstitial_complete(string AdsFrom, string category, string AdsPlatform, string AdsPlacementId) { }

    // Anything else.
    public static void Put(System.Text.Json.Nodes.JsonNode InJsonData, Action<bool>? callback) { }
}
