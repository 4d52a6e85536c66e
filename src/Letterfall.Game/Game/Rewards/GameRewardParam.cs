/*
 * Carries the contents of one reward page: props, a theme or a medal, with their source and texts.
 * The shorter constructors wrap their single item and end in the one that takes a list, which
 * leaves the work to SetParams. The list is stored without a copy, and the reward page multiplies
 * the counts of its items after an earned video, so the caller's own items change with it.
 */
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Game.Game.Rewards;

/// <summary>What the reward page shows and gives. A title left empty becomes a word of praise.</summary>
public sealed class GameRewardParam
{
    private static readonly int[] RandomTitles =
        [TextId.RewardTitle1, TextId.RewardTitle2, TextId.RewardTitle3, TextId.RewardTitle4];

    public GameRewardParam(int propId, int count, PropFrom source, ThemeInfo? theme = null, string? title = "", string tips = "")
        : this(new PropLocalData(propId, count), source, theme, title, tips) { }

    public GameRewardParam(PropLocalData reward, PropFrom source, ThemeInfo? theme = null, string? title = "", string tips = "")
        : this([reward], null, source, theme, title, tips) { }

    public GameRewardParam(ThemeConfig theme, PropFrom source, string? title = "", string tips = "")
        : this(new ThemeInfo(theme), source, title, tips) { }

    /// <summary>
    /// The list is empty and not null, because the page loops over it and uses its count to find
    /// the slot for the theme.
    /// </summary>
    public GameRewardParam(ThemeInfo theme, PropFrom source, string? title = "", string tips = "")
        : this([], null, source, theme, title, tips) { }

    public GameRewardParam(MedalOwned medal, PropFrom source, string? title = "", string tips = "")
        : this([], medal, source, null, title, tips) { }

    public GameRewardParam(
        List<PropLocalData> rewards, MedalOwned? medal, PropFrom source, ThemeInfo? theme = null,
        string? title = "", string tips = "") =>
        SetParams(rewards, source, theme, medal, title, tips);

    public List<PropLocalData> rewards { get; private set; } = [];

    public ThemeInfo? themeReward { get; private set; }

    public MedalOwned? medalOwned { get; private set; }

    public PropFrom propFrom { get; private set; }

    public string title { get; private set; } = "";

    public string tips { get; private set; } = "";

    /// <summary>Whether a video is offered that multiplies the props by <see cref="multi"/>.</summary>
    public bool canDouble { get; set; }

    /// <summary>
    /// The factor for each prop's count after an earned video: 20 coins at 3 become 60.
    /// </summary>
    public int multi { get; set; } = 1;

    public void SetParams(
        List<PropLocalData> rewards, PropFrom source, ThemeInfo? theme, MedalOwned? medal, string? title, string tips)
    {
        (this.rewards, propFrom, themeReward, medalOwned, this.tips) = (rewards, source, theme, medal, tips);
        // Null counts as empty. The word of praise is drawn once and stored as text, so the title
        // stays the same if the page shows this object again.
        this.title = string.IsNullOrEmpty(title)
            ? LocalLanguage.Instance[RandomTitles[Runtime.Random.Range(0, RandomTitles.Length)]]
            : title;
    }
}
