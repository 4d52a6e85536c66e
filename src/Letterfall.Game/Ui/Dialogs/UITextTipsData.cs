/*
 * Carries three texts, which UITextTips unpacks by position, so their order matters.
 */
namespace Letterfall.Game.Ui.Dialogs;

/// <summary>What <see cref="UITextTips"/> shows.</summary>
public sealed record UITextTipsData(string title, string content, string buttonText)
{
    /// <summary>
    /// Looks the texts up at once, when the record is made.
    /// </summary>
    public UITextTipsData(int titleId, int contentId, int buttonTextId)
        : this(LocalLanguage.Instance[titleId], LocalLanguage.Instance[contentId], LocalLanguage.Instance[buttonTextId]) { }
}
