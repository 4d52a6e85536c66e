namespace Letterfall.Game.Meta.Profile;

/// <summary>One medal on the profile page.</summary>
public sealed class UIInfoCell
{
    /// <param name="clickCallback">Gets the medal's id, its pick time and its extra text.</param>
    public UIInfoCell(SceneObject ui, int achiveId, string extral, string pickTime, Action<int, string, string> clickCallback)
    {
        this.ui = ui;
        ui.Get<Button>().AddListener(() => clickCallback(achiveId, pickTime, extral));
        InitUI(achiveId, extral);
    }

    public SceneObject ui { get; }

    private void InitUI(int achiveId, string extral)
    {
        // Only the login medal has an extra text worth showing: its count of days.
        var extralCount = ui.Get<Label>("extralText");
        (extralCount.Object.Active, extralCount.Text) = (achiveId == ConfigData.MEDAL_START_ID, extral);
        if (DataManager.Instance.SelectConfigById<BadgeConfig>(achiveId) is not { } badge)
        {
            Log.Error($"The medal {achiveId} has no row in BadgeConfig.");
            return;
        }

        ui.Get<Image>().Sprite = UIInfo.MedalSprite(badge.badgeIcon);
        ui.Get<Label>("Image/Text").Text = LocalLanguage.Instance[badge.badgeName];
    }
}
