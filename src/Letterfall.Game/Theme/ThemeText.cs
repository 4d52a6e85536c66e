/*
 * Fills a label from a text row and colours it by the theme's id. OnCreate reads the row named by
 * describeId and registers; from then on UpdateTheme changes the colour and UpdateText can change
 * the row. Both end in UpdateSelf, which needs a row and a label to show anything. Disabling or
 * destroying the component unregisters it.
 */
namespace Letterfall.Game.Theme;

/// <summary>Shows the text of a <see cref="ThemeTextColorConfig"/> row in the colour that the row has for the theme.</summary>
public sealed class ThemeText : Component, ITheme
{
    public int describeId;

    /// <summary>Whether the row's text is shown from the start, and not only after <see cref="UpdateText"/>.</summary>
    public bool needFillText;

    private int themeId;
    private Label? bindText;
    private ThemeTextColorConfig? describe;

    public uint Key { get; set; }

    public void UpdateTheme(ThemeConfig? theme)
    {
        // A null theme keeps the last known id, and with it the colour column.
        themeId = theme?.Id ?? themeId;
        UpdateSelf([]);
    }

    /// <summary>Shows another row, with values for its placeholders.</summary>
    public void UpdateText(int textId, object?[] values)
    {
        // The row is read again only for a different id, or when none is held yet.
        if (describe?.Id != textId)
        {
            describe = ReadRow(textId);
        }

        UpdateSelf(values);
    }

    protected override void OnCreate()
    {
        bindText = Object.TryGet<Label>();
        // Read before the first fill, because ColorText picks the column from it.
        themeId = ThemeManager.Instance.CurrentThemeCfg?.Id ?? 0;
        describe = ReadRow(describeId);
        if (needFillText)
        {
            UpdateSelf([]);
        }

        ThemeManager.Instance.RegisterTheme(this);
    }

    protected override void OnDisable() => ThemeManager.Instance.UnRegisterTheme(this);

    protected override void OnDestroy() => ThemeManager.Instance.UnRegisterTheme(this);

    private static ThemeTextColorConfig? ReadRow(int id) => DataManager.Instance.SelectConfigById<ThemeTextColorConfig>(id, true);

    private void UpdateSelf(object?[] values)
    {
        // Without a row, the label keeps what it shows.
        if (describe is null)
        {
            return;
        }

        var text = LocalLanguage.Instance.Lines(describe.Describeid);
        text = values.Length > 0 ? CommonMethod.GetText(text, values) : text;
        if (bindText is null)
        {
            Log.Error(values.Length > 0 ? text : text + " Need UnRegister.");
            // Without a label no later update could show anything, so this stops them and the log
            // entry each would add.
            ThemeManager.Instance.UnRegisterTheme(this);
            return;
        }

        (bindText.Text, bindText.Color) = (text, ThemeColors.Parse(ColorText(describe)));
    }

    /// <summary>
    /// The remainder picks the column: theme 14 gives 2 and so Theme2, while 12 gives 0 and 13
    /// gives 1, which both end at Theme1.
    /// </summary>
    private string ColorText(ThemeTextColorConfig row) => (themeId % 12) switch
    {
        2 => row.Theme2,
        3 => row.Theme3,
        4 => row.Theme4,
        5 => row.Theme5,
        6 => row.Theme6,
        7 => row.Theme7,
        8 => row.Theme8,
        9 => row.Theme9,
        10 => row.Theme10,
        11 => row.Theme11,
        _ => row.Theme1,
    };
}
