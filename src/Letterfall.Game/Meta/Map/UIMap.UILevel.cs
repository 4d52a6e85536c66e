/*
 * Shows one level on a pooled button and starts that level when it is tapped. The group calls
 * SetLevelData each time another chapter is selected, and this sets the number, title, lock and
 * current mark from the player's progress. A tap first reports the words of the board being left,
 * if IsPlayNewLevel says so, and then starts the level.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Map;

public sealed partial class UIMap
{
    /// <summary>A level's button. It keeps the level's title to itself until the level has been reached.</summary>
    public sealed class UILevel
    {
        private readonly Label numberText;
        private readonly Label levelText;
        private readonly SceneObject face;
        private readonly SceneObject lockObj;
        private readonly SceneObject curLevelObj;
        private readonly Button levBtn;
        private LevelConfig? levelConfig;

        internal UILevel(SceneObject root)
        {
            numberText = root.Get<Label>("SerialNumber");
            levelText = root.Get<Label>("ThemeText");
            face = root.Find("Face");
            lockObj = root.Find("itemLock");
            curLevelObj = root.Find("Current");
            levBtn = root.Get<Button>();
            // A pooled button may still carry the handler of an earlier UILevel, which would start
            // its level too.
            levBtn.ClearListeners();
            levBtn.AddListener(OnClick);
        }

        /// <summary>Without a level, the button is hidden.</summary>
        public void SetLevelData(LevelConfig? config, int number)
        {
            levelConfig = config;
            levBtn.Object.Active = config is not null;
            if (config is null)
            {
                return;
            }

            var newest = DataManager.Player.CurrentLevel;
            numberText.Text = number.ToText();
            levelText.Text = LocalLanguage.Instance.TextOf(config.Theme);
            // With the newest level at 12, level 11 is open, 12 is open and marked as current, and
            // 13 is locked with its title and face hidden.
            lockObj.Active = newest < config.Id;
            levBtn.Interactable = levelText.Object.Active = face.Active = !lockObj.Active;
            curLevelObj.Active = config.Id == newest;
        }

        private void OnClick()
        {
            // The report reads the present board, so it must come before InitLevel sets up the
            // next one.
            if (CommonMethod.IsPlayNewLevel())
            {
                var board = GameSceneController.Instance.GameController;
                var swipeable = board.FindAllAnswer().Select(found => found.Answer);
                VeskAnalyReport.PutBoardWords(
                    LogEventParameter.LatestFirst(board.FoundAnswerList), "", LogEventParameter.LatestFirst(swipeable));
            }

            // The config is not null here, because SetLevelData hides the button when there is
            // none.
            DataManager.Player.PlayLevel = levelConfig!.Id;
            GameSceneController.Instance.InitLevel(levelConfig.Id, openMenu: true, showInter: false);
        }
    }
}
