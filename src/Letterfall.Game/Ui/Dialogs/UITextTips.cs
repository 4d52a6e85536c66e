namespace Letterfall.Game.Ui.Dialogs;

/// <summary>A dialog of a title, a text and a button that closes it.</summary>
public sealed class UITextTips : PageBase
{
    public Label title = null!;
    public Label content = null!;
    public Label buttonText = null!;

    protected override void OnBeginOpen(bool isBack)
    {
        if (pageParam is UITextTipsData data)
        {
            (title.Text, content.Text, buttonText.Text) = data;
        }
    }
}
