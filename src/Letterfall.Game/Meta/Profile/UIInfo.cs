/*
 * Fills the profile page anew on each open and takes the medals down again when it closes. The
 * medal entries are clones of one template cell, and allCellList records them so that OnClosed can
 * destroy them. MedalSprite also serves UIInfoCell, which draws the single entries.
 */
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Game.Meta.Profile;

/// <summary>The profile: the player's picture, the newest level and the latest medals.</summary>
public sealed class UIInfo : PageBase
{
    private const int MedalsShown = 4;

    /// <summary>
    /// The cells of the current visit only. A clone missing from this list would outlive the page's
    /// closing and show again beside the new ones.
    /// </summary>
    private readonly List<UIInfoCell> allCellList = [];
    private SceneObject ui_cell = null!;
    private Button closeBtn = null!;
    private Button detailOKBtn = null!;
    private SceneObject detailObj = null!;
    private SceneObject noObj = null!;
    private Button showMoreBtn = null!;
    private Image userHead = null!;
    private Label clubName = null!;
    private Label LevelNum = null!;
    private Label TourScore = null!;

    public void ShowDetail(int archivId, string pickTime, string extral) =>
        Log.Info($"archivId: {archivId}; pickTime: {pickTime}");

    /// <summary>The picture of one of the templates under "UI/Medal/".</summary>
    internal static Sprite? MedalSprite(string name) =>
        ResourcesManager.Instance.Load<Template>(AchivimentManager.MedalPath + name)?.Prototype.TryGet<Image>()?.Sprite;

    protected override void OnAwake()
    {
        var panel = Object.Find("Panel");
        ui_cell = panel.Find("ScrollView/Viewport/Content/HD_Madel_cell");
        detailObj = panel.Find("Details");
        noObj = panel.Find("No");
        userHead = panel.Get<Image>("Title/user/user");
        clubName = panel.Get<Label>("Club/ClubName");
        LevelNum = panel.Get<Label>("Number/Level/Text");
        TourScore = panel.Get<Label>("Number/Championships/Text");
        closeBtn = panel.BindButton("Close", Close);
        detailOKBtn = panel.BindButton("Details/Button_ok", () => detailObj.Active = false);
        showMoreBtn = panel.BindButton("Text_describe", () => PageManager.Instance.OpenUI(PageName.BadgeCase));
    }

    protected override void OnBeginOpen(bool isBack)
    {
        ShowMedals();
        // With a linked account, only its stored picture is tried; otherwise the "User" template
        // is. If the one tried gives null, the image keeps the sprite it has.
        userHead.Sprite = (LinkedAccount.IsLoggedIn ? LinkedAccount.LoadPicture() : MedalSprite("User")) ?? userHead.Sprite;
        // Hides details left open on an earlier visit.
        detailObj.Active = false;
        LevelNum.Text = CommonMethod.GetLatestLevelNumber().ToText();
        TourScore.Text = "0";
        clubName.Text = "";
    }

    protected override void OnClosed()
    {
        allCellList.ForEach(cell => cell.ui.Destroy());
        allCellList.Clear();
    }

    private void ShowMedals()
    {
        var medals = AchivimentManager.Instance.GetOwnMedals();
        noObj.Active = medals.Count == 0;
        showMoreBtn.Object.Active = medals.Count > 0;
        // Pick times are stored as text, so they are parsed to sort by date rather than by
        // letters. Medals with equal times keep the order of GetOwnMedals, and with fewer than
        // four all are shown.
        foreach (var medal in medals.OrderByDescending(medal => CommonMethod.TryParseDateTime(medal.PickTime)).Take(MedalsShown))
        {
            var copy = ui_cell.Clone(ui_cell.Parent);
            copy.Active = true;
            // The constructor takes the extra text before the pick time, while ShowDetail takes
            // them the other way round. Both are strings, so the compiler would not notice a swap.
            var cell = new UIInfoCell(copy, medal.Id, medal.Extral, medal.PickTime, ShowDetail);
            cell.Init();
            allCellList.Add(cell);
        }
    }
}
