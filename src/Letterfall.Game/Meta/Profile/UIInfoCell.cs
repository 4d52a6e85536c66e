namespace Letterfall.Game.Meta.Profile;

/// <summary>One medal on the profile page.</summary>
/// <param name="clickCallback">Gets the medal's id, its pick time and its extra text.</param>
public sealed class UIInfoCell(
    SceneObject ui, int achiveId, string extral, string pickTime, Action<int, string, string> clickCallback)
{
    private readonly Button Btn = ui.Get<Button>();
    private readonly Image achiveIcon = ui.Get<Image>();
    private readonly Label achiveName = ui.Get<Label>("Image/Text");
    private readonly Label extralCount = ui.Get<Label>("extralText");

    public SceneObject ui { get; } = ui;

    public void Init()
    {
        Btn.AddListener(() => clickCallback(achiveId, pickTime, extral));
        InitUI();
    }

    private void InitUI()
    {
        // Only the login medal has an extra text worth showing: its count of days.
        (extralCount.Object.Active, extralCount.Text) = (achiveId == ConfigData.MEDAL_START_ID, extral);
        if (DataManager.Instance.SelectConfigById<BadgeConfig>(achiveId) is not { } badge)
        {
            Log.Error($"The medal {achiveId} has no row in BadgeConfig.");
            return;
        }

        achiveIcon.Sprite = UIInfo.MedalSprite(badge.badgeIcon);
        achiveName.Text = LocalLanguage.Instance[badge.badgeName];
    }
}
