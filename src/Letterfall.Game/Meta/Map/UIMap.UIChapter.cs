/*
 * Binds one chapter to a tile borrowed from the pool and shows whether it is locked, open or
 * passed. When its toggle goes on, it loads the chapter's levels and hands them to its group,
 * which owns the level buttons. The group creates the tile, calls SetOvered on chapters that have
 * been reached, selects one, and calls Reset before it lets the tiles go.
 */
namespace Letterfall.Game.Meta.Map;

public sealed partial class UIMap
{
    /// <summary>A chapter's tile. Selecting it puts the chapter's levels on the buttons of its group.</summary>
    public sealed class UIChapter
    {
        private readonly SceneObject lockObj;
        private readonly Image chapterImage;
        private readonly SceneObject defaultImage;
        private readonly SceneObject overed;
        private readonly Toggle toggle;
        private readonly Animator animator;
        private readonly UIChapterGroup uiChapterGroup;

        internal UIChapter(SceneObject root, ChapterConfig config, UIChapterGroup group)
        {
            (chapterConfig, uiChapterGroup) = (config, group);
            lockObj = root.Find("Lock");
            chapterImage = root.Get<Image>("Image");
            defaultImage = root.Find("Image/Default");
            overed = root.Find("Image/Overed");
            toggle = root.Get<Toggle>("Image");
            animator = root.Get<Animator>("Image/Selected");

            chapterImage.Sprite = lockObj.Get<Image>().Sprite = PictureOf(config.ChapterId);
            root.Get<Label>("Range").Text = LevelRange(config.ChapterId, 1);

            // The tile may come from the pool, still wired to another chapter.
            animator.Enabled = true;
            // Old listeners go before the toggle is switched off, so that a former chapter's
            // handler does not run. The new one is added last, so this change does not reach it
            // either.
            toggle.ClearListeners();
            toggle.IsOn = false;
            toggle.AddListener(OnToggled);
        }

        public ChapterConfig chapterConfig { get; }

        /// <summary>Locks the tile, as a new one is.</summary>
        public void Reset()
        {
            animator.Enabled = false;
            chapterImage.Object.Active = overed.Active = false;
            defaultImage.Active = lockObj.Active = true;
        }

        /// <summary>Unlocks the tile, and ticks it off when the chapter is passed.</summary>
        public void SetOvered(bool isPass)
        {
            lockObj.Active = false;
            chapterImage.Object.Active = true;
            (defaultImage.Active, overed.Active) = (!isPass, isPass);
        }

        public void SetSelected()
        {
            // Called directly so that the levels appear even if the toggle is already on and
            // setting it changes nothing.
            UpdateLevel();
            toggle.IsOn = true;
        }

        public void UpdateLevel()
        {
            var levels = DataManager.Instance.LevelCfgSQL.SelectArrayT<LevelConfig>(
                [nameof(LevelConfig.ChapterId)], ["="], [chapterConfig.Id]);
            // Numbers run on across chapters: chapter 1 starts at 1 and chapter 2 at
            // LevelsPerChapter + 1. A null result becomes an empty array, which hides the group's
            // level buttons.
            uiChapterGroup.ShowLevels(levels ?? [], (chapterConfig.ChapterId - 1) * LevelsPerChapter + 1);
        }

        private void OnToggled(bool isOn)
        {
            if (isOn)
            {
                UpdateLevel();
            }

            // Both directions animate, so the tile that loses the selection plays its way back.
            animator.SetTrigger(isOn ? "Pop" : ConfigData.ANIM_OFF_NAME_S);
        }
    }
}
