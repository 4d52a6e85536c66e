using Letterfall.Game.Game.Board;

namespace Letterfall.Game.Game.Pages;

// A won level: the page makes way for the level-complete panel.
public sealed partial class UiGameMenu
{
    private const string Success = "Success";

    private UiGameSucceed uiGameSucceed = null!;

    /// <summary>Shows the panel and plays it to its end. The caller holds the input.</summary>
    public IEnumerator GameSucceed(bool isNewLevel)
    {
        PageManager.Instance.SetSettingButtonActive(true);
        PageManager.Instance.SetMapButtonActive(false);
        PageManager.Instance.SetBackButtonActvie(false);
        gameController.BlackSpotPage = BoardCover.LevelComplete;
        SetSuccess(true);
        uiAnswer.ShowAllAnswer(isAnimated: false);
        uiGameSucceed.Init(sceneController, chapterCfg, levelCfg, isNewLevel);
        yield return uiGameSucceed.Open();
    }

    private void SetSuccess(bool success)
    {
        animator.SetBool(Success, success);
        sceneController.SetGameAnimSuccess(success);
    }
}
