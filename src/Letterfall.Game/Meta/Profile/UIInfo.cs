using Letterfall.Engine.Storage;
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Game.Meta.Profile;

/// <summary>The profile: the player's picture, the newest level and the latest medals.</summary>
public sealed class UIInfo : PageBase
{
    private const int MedalsShown = 4;
    private const string AccountPicture = "FbPic";
    private const float AccountPictureSize = 120;

    private readonly List<UIInfoCell> allCellList = [];
    private SceneObject ui_cell = null!;
    private SceneObject detailObj = null!;
    private SceneObject noObj = null!;
    private Button showMoreBtn = null!;
    private Image userHead = null!;
    private Label clubName = null!;
    private Label LevelNum = null!;
    private Label TourScore = null!;

    public void ShowDetail(int archivId, string pickTime, string extral) => Log.Info($"archivId: {archivId}; pickTime: {pickTime}");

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
        panel.Get<Button>("Close").AddListener(Close);
        panel.Get<Button>("Details/Button_ok").AddListener(() => detailObj.Active = false);
        showMoreBtn = panel.Get<Button>("Text_describe");
        showMoreBtn.AddListener(() => PageManager.Instance.OpenUI(PageName.BadgeCase));
    }

    protected override void OnBeginOpen(bool isBack)
    {
        ShowMedals();
        var picture = EnginePrefs.GetBool(ConfigData.AccountLinkedKey) ? LoadAccountPicture() : MedalSprite("User");
        userHead.Sprite = picture ?? userHead.Sprite;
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

    private static Sprite? LoadAccountPicture()
    {
        try
        {
            return EnginePrefs.HasFile(AccountPicture)
                ? Sprite.Decode(EnginePrefs.LoadFileByBytes(AccountPicture), new Vector2(AccountPictureSize))
                : null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The account's picture could not be read: {exception.Message}");
            return null;
        }
    }

    private void ShowMedals()
    {
        var medals = AchivimentManager.Instance.GetOwnMedals();
        noObj.Active = medals.Count == 0;
        showMoreBtn.Object.Active = medals.Count > 0;
        foreach (var medal in medals.OrderByDescending(medal => CommonMethod.TryParseDateTime(medal.PickTime)).Take(MedalsShown))
        {
            var cell = ui_cell.Clone(ui_cell.Parent);
            (cell.Active, cell.LocalScale) = (true, Vector3.One);
            allCellList.Add(new UIInfoCell(cell, medal.Id, medal.Extral, medal.PickTime, ShowDetail));
        }
    }
}
