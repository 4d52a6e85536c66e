/*
 * Looks a text up by its id, fills in any parameters and writes it to the label, again each time
 * it is enabled. A text once found is kept in nativeString until SetText clears it, so changing
 * textID alone does not change the label.
 */
namespace Letterfall.Game.Ui.Widgets;

/// <summary>Fills the label on its object with a text of the text table.</summary>
public sealed class LocalizationAdapter : Component
{
    public int textID;

    private string nativeString = "";
    private object?[] textParams = [];

    private Label Text => Object.Get<Label>();

    public void RefreshText()
    {
        if (nativeString.Length == 0)
        {
            nativeString = LocalLanguage.Instance[textID];
        }

        Text.Text = textParams.Length > 0 ? CommonMethod.GetText(nativeString, textParams) : nativeString;
    }

    public void SetText(int textId, params object?[] values)
    {
        (textID, nativeString) = (textId, "");
        SetTextParams(values);
    }

    public void SetTextParams(params object?[] values)
    {
        textParams = values;
        RefreshText();
    }

    /// <summary>
    /// Clears the label and not the stored text, so the next refresh brings the text back.
    /// </summary>
    public void SetTextEmpty() => Text.Text = "";

    protected override void OnEnable() => RefreshText();
}
