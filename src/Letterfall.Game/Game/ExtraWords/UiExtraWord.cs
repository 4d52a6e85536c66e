/*
 * Opening the page reads the current stage for the meter, sets the panel's height, marks the page
 * as the board's cover and then fills the list from the player's extra words; closing resets the
 * cover. SetExtraWorlds draws on the labels that earlier fills have made, and clones more only
 * when they run short.
 */
using Letterfall.Game.Game.Board;

namespace Letterfall.Game.Game.ExtraWords;

/// <summary>Lists the extra words of the level, and shows how far the meter is from its coins.</summary>
public sealed class UiExtraWord : PageBase
{
    private const float HeightWithMeter = 770;
    private const float HeightWithoutMeter = 640;

    public SceneObject panelTransform = null!;
    public Slider slider = null!;
    public Label progressText = null!;
    public Label goldCount = null!;
    public ScrollView scrollRect = null!;
    public SceneObject itemRoot = null!;

    /// <summary>The hidden pattern of a word in the list.</summary>
    public Label itemAsset = null!;

    /// <summary>Shown in place of an empty list.</summary>
    public SceneObject emptyNote = null!;
    public SceneObject arrowTransform = null!;

    /// <summary>
    /// Labels are added but not removed, so that a shorter list can reuse them.
    /// </summary>
    private readonly List<Label> mExtraWordItems = [];

    public void SetExtraWorlds()
    {
        var words = DataManager.Player.GetExtraWord() ?? [];
        while (mExtraWordItems.Count < words.Length)
        {
            mExtraWordItems.Add(InstantiateItem());
        }

        foreach (var (index, item) in mExtraWordItems.Index())
        {
            // With five labels and three words, labels 3 and 4 are hidden and emptied.
            item.Object.Active = index < words.Length;
            item.Text = words.ElementAtOrDefault(index) ?? "";
        }

        emptyNote.Active = words.Length == 0;
        // The rebuild comes first, since the content's height, which decides whether the list
        // scrolls, depends on the labels now shown.
        Layout.Rebuild(scrollRect.Content);
        scrollRect.Vertical = scrollRect.Content.Height > scrollRect.Viewport.Height;
        scrollRect.VerticalPosition = 1;
    }

    /// <summary>Makes the panel grow out of its arrow.</summary>
    public void SetPivotToArrow() =>
        UiUtility.ResetPivot(panelTransform, new Vector2(arrowTransform.AnchoredPosition.X / panelTransform.Width, 0));

    protected override void OnBeginOpen(bool isBack)
    {
        var hasMeter = CommonMethod.IsPlayNewLevel();
        slider.Object.Active = hasMeter;
        // A replay's stage is a placeholder of 99999 words, so its numbers are not shown.
        if (hasMeter)
        {
            var stage = ExtraWordButton.GetExtraWordConfig();
            // The count runs across stages: with 35 found, a stage that starts at 30 and needs 20
            // shows 5/20.
            var found = DataManager.Player.ExtraWordCount - stage.MinWordNum;
            goldCount.Text = stage.Gold.ToText();
            slider.Value = found / stage.WordNum;
            progressText.Text = CommonMethod.GetText("{0}/{1}", found, (int)stage.WordNum);
        }

        panelTransform.Height = hasMeter ? HeightWithMeter : HeightWithoutMeter;
        GameSceneController.Instance.GameController.BlackSpotPage = BoardCover.ExtraWords;
        SetExtraWorlds();
    }

    protected override void OnBeginClose() => GameSceneController.Instance.GameController.BlackSpotPage = BoardCover.Nothing;

    private Label InstantiateItem() => itemAsset.Object.Clone(itemRoot).Get<Label>();
}
