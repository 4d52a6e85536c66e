/*
 * Handles one group of the map: its title bar, lock, trophy, folding, and the tiles and level
 * buttons it shows. The constructor fills the title bar, and AddUI borrows the pooled templates
 * and wraps their children. ShowProgress then opens the reached chapters and selects one, which
 * comes back through ShowLevels to fill the buttons. To empty the group, ResetUI must run while
 * the tiles are still its own, and ReleaseUI then returns both templates.
 */
namespace Letterfall.Game.Meta.Map;

public sealed partial class UIMap
{
    /// <summary>Five chapters under a title bar. It borrows their tiles and the level buttons from the pools.</summary>
    public sealed class UIChapterGroup
    {
        public const float Width = 1040;

        private readonly List<UILevel> uILevels = [];
        private readonly List<UIChapter> uIChapters = [];
        private readonly SceneObject lockObj;
        private readonly SceneObject trophy;
        private readonly SceneObject trophyBG;
        private readonly Button btn;
        private readonly Animator ani;
        /// <summary>
        /// Both templates are null except between AddUI and ReleaseUI.
        /// </summary>
        private SceneObject? levelsTran;
        private SceneObject? chaptersTran;

        internal UIChapterGroup(SceneObject root, int index, UIMap map)
        {
            groupIndex = index;
            groupMaskRoot = root.Find("GroupMask");
            var title = groupMaskRoot.Find("Title");
            lockObj = title.Find("Lock/Lock");
            trophyBG = title.Find("TrophyBG");
            trophy = root.Find("Trophy");
            btn = root.Get<Button>("Button");
            ani = root.Get<Animator>();
            UpdateLock();

            btn.AddListener(() =>
            {
                title.Get<Animator>().SetTrigger("Pressed");
                // The map decides what a tap does. The group changes its fold when SetFoldState is
                // called.
                map.OnClickChapterGroup(index);
            });
            titleText = title.Get<Label>("Text");
            titleText.Text = CommonMethod.GetText(LocalLanguage.Instance[TextId.ChapterGroup], index + 1);
            levText = title.Get<Label>("Level");
            levText.Text = LevelRange(FirstChapter, ChaptersPerGroup);
            title.Get<Image>("Picture").Sprite = PictureOf(FirstChapter);
        }

        public Label titleText { get; }

        public Label levText { get; }

        public SceneObject groupMaskRoot { get; }

        public bool isFold { get; private set; } = true;

        public int groupIndex { get; }

        /// <summary>
        /// Chapters count from 1 and groups from 0, so with five to a group, group 0 starts at
        /// chapter 1 and group 2 at chapter 11.
        /// </summary>
        private int FirstChapter => groupIndex * ChaptersPerGroup + 1;

        /// <summary>Locks a group that lies ahead of the player, and gives a finished one its trophy.</summary>
        public void UpdateLock()
        {
            var newest = ReadNewestLevel() is { } level
                ? DataManager.Instance.SelectConfigById<ChapterConfig>(level.ChapterId)
                : null;
            // Zero when there is no newest level or no config for its chapter, which locks the
            // group, as FirstChapter is at least 1.
            var reached = newest?.ChapterId ?? 0;
            lockObj.Active = reached < FirstChapter;
            btn.Interactable = !lockObj.Active;
            // For group 1, chapters 6 to 10, reaching chapter 6 removes the lock and reaching
            // chapter 11 brings the trophy. The last group has no chapter after it, so its trophy
            // depends on AllLevelFinish.
            trophy.Active = trophyBG.Active = reached >= FirstChapter + ChaptersPerGroup || CommonMethod.AllLevelFinish();
        }

        public void SetFoldState(bool fold, bool animated)
        {
            // Asking for the present state does nothing, so the animation is not triggered twice.
            if (isFold == fold)
            {
                return;
            }

            isFold = fold;
            // The animator runs for an animated change alone. In the other case it is off and the
            // height is set directly.
            ani.Enabled = animated;
            if (animated)
            {
                ani.SetTrigger(fold ? ConfigData.ANIM_OFF_NAME_S : ConfigData.ANIM_ON_NAME_S);
            }
            else
            {
                ani.Object.SizeDelta = new Vector2(Width, fold ? ConfigData.CHAPTER_MIN_H : ConfigData.CHAPTER_MAX_H);
            }
        }

        public void AddUI(IEnumerable<ChapterConfig> chapters)
        {
            chaptersTran = ObjectGroupManager.Instance.ObtainMapChaptersTemplate();
            levelsTran = ObjectGroupManager.Instance.ObtainMapLevelsTemplate();
            chaptersTran.SetParent(groupMaskRoot);
            levelsTran.SetParent(groupMaskRoot);
            for (var i = 0; i < LevelsPerChapter; i++)
            {
                // The index fills the path pattern, so the template needs a child for each number
                // from 0 to LevelsPerChapter - 1.
                uILevels.Add(new UILevel(levelsTran.Find(CommonMethod.GetText(LEVEL_PATH, i))));
            }

            // Chapters take the tiles in the order given, so they must come sorted and number no
            // more than the template has tiles. ShowProgress relies on that order too.
            foreach (var (i, chapter) in chapters.Index())
            {
                uIChapters.Add(new UIChapter(chaptersTran.Find(CommonMethod.GetText(CHAPTER_PATH, i)), chapter, this));
            }
        }

        public void ResetUI()
        {
            // Locks the tiles again before the references are dropped, so they go back to the pool
            // in the state that a new tile has.
            uIChapters.ForEach(chapter => chapter.Reset());
            uIChapters.Clear();
            uILevels.Clear();
        }

        public void ReleaseUI()
        {
            ObjectGroupManager.Instance.ReleaseMapChaptersTemplate(chaptersTran);
            ObjectGroupManager.Instance.ReleaseMapLevelsTemplate(levelsTran);
            (chaptersTran, levelsTran) = (null, null);
        }

        /// <summary>Opens the chapters that have been reached, and selects the last of them or the group's first.</summary>
        public void ShowProgress(int newestChapterId, bool selectNewest)
        {
            // FindAll keeps the list's order, so the last match is the furthest chapter reached.
            var reached = uIChapters.FindAll(chapter => chapter.chapterConfig.Id <= newestChapterId);
            var allPassed = CommonMethod.AllLevelFinish();
            // With newest chapter 8, chapters 6 and 7 are ticked off and 8 is open without a tick,
            // unless all levels are finished.
            reached.ForEach(chapter => chapter.SetOvered(allPassed || chapter.chapterConfig.Id < newestChapterId));
            (selectNewest ? reached.LastOrDefault() : uIChapters.FirstOrDefault())?.SetSelected();
        }

        /// <summary>Puts levels on the buttons, as far as the buttons go. A button that is left over is hidden.</summary>
        public void ShowLevels(LevelConfig[] levels, int firstNumber)
        {
            foreach (var (i, button) in uILevels.Index())
            {
                // An index past the end gives null, which hides the button.
                button.SetLevelData(levels.ElementAtOrDefault(i), firstNumber + i);
            }
        }
    }
}
