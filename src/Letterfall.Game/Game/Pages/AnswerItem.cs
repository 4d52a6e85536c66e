using Letterfall.Game.Meta.Dictionary;

namespace Letterfall.Game.Game.Pages;

/// <summary>Lets the player look a found word up. It sits on the label that holds the word.</summary>
public sealed class AnswerItem : Component
{
    public Button TextBtn = null!;

    public void EnableClick(bool on) => TextBtn.Interactable = on;

    public void Click()
    {
        if (!DictionaryPage.NeedsNetwork || CommonMethod.CheckNetWorkAvailableAndPopTips())
        {
            PageManager.Instance.OpenUI(PageName.Dictionary, new List<string> { Object.Get<Label>().Text });
        }
    }

    protected override void OnCreate() => TextBtn.AddListener(Click);
}
