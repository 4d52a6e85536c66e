/*
 * Builds the settings page as one vertical stack whose panel takes its height from its contents.
 * SettingsPage lists the rows. Line draws a row with an icon, a caption and whatever control it is
 * given for the right end, and Way is a Line that ends in an arrow and is clickable as a whole.
 * The close button gets its action here, while the rows, the main button and the links are built
 * without a handler.
 */
using Letterfall.Game.Meta.Options;

namespace Letterfall.Templates.Meta;

/// <summary>The settings. The panel is a column as tall as what it offers, so a line that is left out leaves no gap.</summary>
internal static class SettingsTemplates
{
    private const float LineWidth = 760;
    /// <summary>
    /// Used both between the blocks and inside the two columns, so rows keep an even distance
    /// across the border of a column. A row with its gap takes 128 + 18 = 146.
    /// </summary>
    private const float Gap = 18;

    public static void Register(AssetStore assets) => assets.AddTemplate("UI/Pages/NewSet", SettingsPage);

    /// <summary>
    /// The height of 0 is a mere start, since FitsHeight sets the real one. The title and the close
    /// button ignore the layout and lie in the 204 of top padding; without that they would be
    /// stacked like rows.
    /// </summary>
    private static SceneObject SettingsPage() =>
        Page<UINewSet>(
            Backdrop("Image"),
            Panel(height: 0,
                Title(TextId.Settings).With(new IgnoreLayout()),
                CloseButton().ClosesPage().With(new IgnoreLayout()),
                Column("Middle", Gap,
                    Line("Music", "Music", TextId.Music, Switch("MusicBtn").FromRight(28)),
                    Line("Sound", "Sound", TextId.Sounds, Switch("SoundBtn").FromRight(28))),
                Column("Botton", Gap,
                    Way("HowToPlay", "Help", TextId.SettingsHowToPlay),
                    Way("GoToMap", "Map", TextId.SettingsMap),
                    Way("TalkToUs", "Mail", TextId.TalkToUs),
                    Way("Restore", "Clock", TextId.RestorePurchases)),
                MainButton("GoToLogin", width: LineWidth).Saying(TextId.BackToHome),
                Link("PrivacyPolicy", TextId.PrivacyPolicy),
                Link("ManageMyData", TextId.TermsOfService),
                Text("Edition", Style.Note, "", width: 420).Sized(420, 72))
            .With(new StackLayout { Vertical = true, Spacing = Gap, FitsHeight = true, Padding = new(Top: 204, Bottom: 48) }));

    private static SceneObject Line(string name, string icon, int textId, SceneObject end) =>
        Box(name, Palette.Well, 36,
            Icon("Icon", icon, 64).FromLeft(36).Tinted(Ink.Accent),
            Text("Text", Style.Heading.Left, textId, width: 420).FromLeft(128),
            end)
        .Sized(LineWidth, 128);

    /// <summary>A line that leads to another page.</summary>
    private static SceneObject Way(string name, string icon, int textId) =>
        Line(name, icon, textId, Icon("Arrow", "ChevronRight", 48).FromRight(36).Tinted(Ink.Soft)).Clickable();

    private static SceneObject Link(string name, int textId) => LinkButton(name).Saying(textId).Sized(420, 72);
}
