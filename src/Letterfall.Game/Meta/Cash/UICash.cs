namespace Letterfall.Game.Meta.Cash;

/// <summary>The balance of play money, which certain levels add to. It is only a score: nothing is ever paid out.</summary>
public sealed class UICash : PageBase
{
    private const string CashKey = "CashKey";
    private const float MaxMoney = 150;

    private float cash;
    private Label getCashTxt = null!;
    private Label balanceText = null!;
    private Label cashTipsTxt = null!;
    private Button cashOutBtn = null!;

    public static string GetCashStr(float cash) => "$" + cash.ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>Adds what the newest level brings, if it has not been added yet, and shows the balance.</summary>
    public void GetCash()
    {
        getCashTxt.Text = "0";
        if (CommonMethod.GetUnclaimedCash() is { } unclaimed)
        {
            getCashTxt.Text = GetCashStr(unclaimed.Cash);
            cash += unclaimed.Cash;
            EnginePrefs.SetFloat(CashKey, cash);
            EnginePrefs.SetInt(ConfigData.CashLevelKey, unclaimed.LevelID);
        }

        cashTipsTxt.Text = $"You need to have {GetCashStr(Math.Max(MaxMoney - cash, 0))} to cash out";
        balanceText.Text = "BALANCE : " + GetCashStr(cash);
    }

    protected override void OnAwake()
    {
        Object.BindButton("Image", Close);
        Object.BindButton("Panel/Close", Close);
        cashOutBtn = Object.BindButton("Panel/Btn1", ExplainCashOut);
        getCashTxt = Object.Get<Label>("Panel/CashBg/TextGroup/1");
        balanceText = Object.Get<Label>("Panel/BannerBg/Text");
        cashTipsTxt = Object.Get<Label>("Panel/Tips");
        cash = EnginePrefs.GetFloat(CashKey);
    }

    protected override void OnBeginOpen(bool isBack) => GetCash();

    private static void ExplainCashOut() =>
        PageManager.Instance.OpenUI(PageName.TextTips, new UITextTipsData(TextId.NoticeTitle, TextId.CashIsPlayMoney, TextId.Ok));
}
