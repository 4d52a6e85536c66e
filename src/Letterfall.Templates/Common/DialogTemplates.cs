/*
 * Registers a builder for each of two dialogs and for a trail effect. TextDialog gives Page a
 * function that fills the UITextTips fields from the built nodes, while IconDialog names just its
 * page type and supplies the nodes.
 */
namespace Letterfall.Templates.Common;

/// <summary>The two all-purpose dialogs.</summary>
internal static class DialogTemplates
{
    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/UITextTips", TextDialog);
        assets.AddTemplate("UI/Pages/UIWindowTips", IconDialog);
        // The trail is no page: it is a single comet on the flights layer, registered under the
        // path that UIWindowTips holds.
        assets.AddTemplate(UIWindowTips.TrailPath, () => Comet("Trail").OnLayer(Layer.Flights));
    }

    /// <summary>
    /// The paths follow the node names, so "Panel/Content" finds the text named "Content" inside
    /// the panel. Renaming a node means changing its path too. The button's caption is read from
    /// the language table when the dialog is built.
    /// </summary>
    private static SceneObject TextDialog() =>
        Page(
            page => new UITextTips
            {
                title = page.Get<Label>("Panel/Title/Text"),
                content = page.Get<Label>("Panel/Content"),
                buttonText = page.Get<Label>("Panel/Button/Text"),
            },
            Panel(height: 690,
                Title(),
                Text("Content", Style.Body).Wrapped(height: 250).FromTop(315),
                MainButton("Button", LocalLanguage.Instance[TextId.Ok]).FromBottom(140).ClosesPage()));

    /// <summary>The page's code expects its card beside "Panel", so the clips reach over to it.</summary>
    private static SceneObject IconDialog() =>
        Page<UIWindowTips>(
            Node("Panel").Animated(Motion.Pop(path: "../Tips_bg")),
            Card("Tips_bg", height: 880,
                Title(),
                Pill("Halo", Palette.Halo).Sized(280).FromTop(330),
                Picture("Icon", null, 220).FromTop(330),
                Text("Text", Style.Body).Wrapped(height: 170).FromTop(570),
                MainButton("Button").FromBottom(140)));
}
