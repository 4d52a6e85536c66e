/*
 * Builds one foldable entry for each group of chapters and opens on the group that holds the
 * player's newest level. OnAwake reads the chapter rows and clones the entries once. Each open
 * looks the newest level up again, fills its group and folds the others without animation. A click
 * goes through OnClickChapterGroup, which fills the new group, folds the old one and scrolls to
 * fit the new height. The field curSelectedGroup links these steps: the filling reads it to decide
 * which contents to keep, so it may change only afterwards.
 */
namespace Letterfall.Game.Meta.Map;

/// <summary>Every chapter, in groups of five, of which one is unfolded. Any level that has been reached starts here.</summary>
public sealed partial class UIMap : PageBase
{
    public const string MAP_BG_PATH = "MapBg/map_bg";

    /// <summary>Chapters from this id on do not belong to the normal levels.</summary>
    private const int END_CHAPTER_ID = 60000;
    private const string CONTENT_PATH = "Panel/Viewport/Content";
    private const string CHAPTERGROUP_PATH = CONTENT_PATH + "/ChapterGroup";
    private const string CHAPTER_PATH = "Chapter{0}";
    private const string LEVEL_PATH = "Lev{0}";
    private const string CHAPTER_GROUP_DESC = "{0}-{1}";
    private const int ChaptersPerGroup = ConfigData.CHAPTER_COUNT_PER_GROUP;
    private const int LevelsPerChapter = ConfigData.LEVEL_COUNT_PER_CHAPTER;

    /// <summary>The group of the newest level.</summary>
    private int curChapter2Group;
    /// <summary>
    /// The -1 matches no group, so the first filling empties them all and a first click finds
    /// nothing to fold.
    /// </summary>
    private int curSelectedGroup = -1;
    /// <summary>
    /// Counts groups, not chapters. OnAwake replaces the 20 with the number found in the table.
    /// </summary>
    private int chapterOpenCount = 20;
    private UIChapterGroup[] groups = [];
    private ChapterConfig[] chapterConfigs = [];

    /// <summary>The row of the newest level.</summary>
    private LevelConfig? OpenMaxLevCfg;

    /// <summary>Unfolds a group in place of the selected one. On the selected group itself, it folds or unfolds that.</summary>
    public void OnClickChapterGroup(int chapterGroupIndex)
    {
        if (groups.ElementAtOrDefault(chapterGroupIndex) is not { } group)
        {
            return;
        }

        // Measured before any fold state changes, because the scrolling needs the height from
        // before as well as the one from after.
        var oldHeight = ContentHeight();
        if (chapterGroupIndex == curSelectedGroup)
        {
            group.SetFoldState(!group.isFold, animated: true);
        }
        else
        {
            // Must come before curSelectedGroup changes: the group it names is the one spared from
            // emptying, and the next line folds it.
            SelectedChaptersGroupWithLowMemory(chapterGroupIndex);
            groups.ElementAtOrDefault(curSelectedGroup)?.SetFoldState(fold: true, animated: true);
            group.SetFoldState(fold: false, animated: true);
        }

        curSelectedGroup = chapterGroupIndex;
        contentTrans.SizeDelta = new Vector2(0, ContentHeight());
        StartRoutine(ScrollToPerfectPos(ContentHeight(), oldHeight));
    }

    protected override void OnAwake()
    {
        const string Id = nameof(ChapterConfig.Id);
        // Reads as Id > 0 AND Id < 60000: names, operators and values pair up by position, and the
        // connector joins the two conditions.
        chapterConfigs = DataManager.Instance.SelectConfigArrayT<ChapterConfig>(
            [Id, Id], [">", "<"], [0, END_CHAPTER_ID], ["AND"]);
        // Whole-number division, so an entry stands for a full group: 50 rows at five per group
        // give 10 entries.
        chapterOpenCount = chapterConfigs.Length / ChaptersPerGroup;
        groups = new UIChapterGroup[chapterOpenCount];
        InitUI();
    }

    protected override void OnBeginOpen(bool isBack)
    {
        // Comes first because the reset relies on both the newest level's row and its group.
        Curchapter2GroupIndex();
        ResetAllSelected();
        StartRoutine(WaitNextFrame());
    }

    protected override void OnClosed() => ResetAllSelected();

    /// <summary>The chapters take the themes' pictures in turn.</summary>
    private static Sprite? PictureOf(int chapterNumber)
    {
        var themes = ThemeManager.Instance.GetNormalLevelThemeIDs();
        // Chapter numbers start at 1 and list positions at 0. With three themes, chapter 4 gives
        // (4 - 1) % 3 = 0 and takes the first picture again. Max keeps an empty list from causing
        // a division by zero.
        var themeId = themes.ElementAtOrDefault((chapterNumber - 1) % Math.Max(themes.Count, 1));
        return ThemeManager.Instance.GetThemeConfigByID(themeId) is { } theme ? ThemeManager.GetThemeIcon(theme.MapIcon) : null;
    }

    /// <summary>The level numbers of a run of chapters, such as "51-100".</summary>
    private static string LevelRange(int firstChapter, int chapters) => CommonMethod.GetText(
        CHAPTER_GROUP_DESC, (firstChapter - 1) * LevelsPerChapter + 1, (firstChapter - 1 + chapters) * LevelsPerChapter);

    private static LevelConfig? ReadNewestLevel() =>
        DataManager.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(DataManager.Player.CurrentLevel);

    private void InitUI()
    {
        scrollRect = Object.Get<ScrollView>("Panel");
        contentTrans = Object.Find(CONTENT_PATH);
        screenHeight = PageManager.Instance.GetUIHeight();

        var template = Object.Find(CHAPTERGROUP_PATH);
        for (var i = 0; i < chapterOpenCount; i++)
        {
            var root = template.Clone(contentTrans);
            root.Active = true;
            groups[i] = new UIChapterGroup(root, i, this);
        }

        var layout = contentTrans.Get<LayoutGroup>();
        // Top padding, one gap fewer than there are groups, the folded height of each group, and
        // the extra height of the one that is unfolded. With 20 groups that makes 19 gaps.
        scrollContentUnFoldH = (int)(layout.Padding.Top + (chapterOpenCount - 1) * layout.Spacing)
            + chapterOpenCount * ConfigData.CHAPTER_MIN_H + UnfoldedExtra;
    }

    private void Curchapter2GroupIndex()
    {
        OpenMaxLevCfg = ReadNewestLevel();
        // The level's ChapterId is matched against the Id of the chapter rows. Without a match the
        // group found earlier stays, which is 0 at first.
        if (Array.Find(chapterConfigs, chapter => chapter.Id == OpenMaxLevCfg?.ChapterId) is { } newest)
        {
            // Turns a chapter number that starts at 1 into a group index that starts at 0: at five
            // per group, chapters 1 to 5 give 0 and chapter 6 gives 1.
            curChapter2Group = (newest.ChapterId - 1) / ChaptersPerGroup;
        }
    }

    /// <summary>Leaves only the newest level's group unfolded.</summary>
    private void ResetAllSelected()
    {
        SelectedChaptersGroupWithLowMemory(curChapter2Group);
        foreach (var group in groups)
        {
            group.SetFoldState(group.groupIndex != curChapter2Group, animated: false);
            group.UpdateLock();
        }

        curSelectedGroup = curChapter2Group;
    }

    /// <summary>Fills a group. The one selected until now keeps its contents, so that they show while it folds.</summary>
    private void SelectedChaptersGroupWithLowMemory(int index)
    {
        if (OpenMaxLevCfg is null)
        {
            Log.Error("can not fin current level data!");
            return;
        }

        if (groups.ElementAtOrDefault(index) is not { } group)
        {
            return;
        }

        // At most two groups hold contents. Going from group 3 to 5 empties all but 3 and fills 5;
        // going on to 7 keeps 5 and empties 3. The target is emptied too, so AddUI does not add to
        // chapters left from before. If the group is selected already, its contents stay and only
        // the progress below is refreshed.
        if (index != curSelectedGroup)
        {
            foreach (var other in groups.Where(other => other.groupIndex != curSelectedGroup))
            {
                other.ResetUI();
                other.ReleaseUI();
            }

            // Takes the rows by position, so chapterConfigs must be in chapter order to agree with
            // the group index worked out from ChapterId.
            group.AddUI(chapterConfigs.Skip(index * ChaptersPerGroup).Take(ChaptersPerGroup));
        }

        group.ShowProgress(OpenMaxLevCfg.ChapterId, selectNewest: index == curChapter2Group);
        curGroupUI = group.groupMaskRoot.Parent;
    }
}
