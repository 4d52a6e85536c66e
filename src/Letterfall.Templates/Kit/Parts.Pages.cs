namespace Letterfall.Templates.Kit;

public static partial class Parts
{
    public const float PanelWidth = 900;

    /// <summary>The middle of the button that play goes on with, so that the mouse can stay where it is.</summary>
    public const float PlayButtonFromTop = 1460;

    /// <summary>The middle of the top bar's row, and how far its corner buttons lie from the screen's sides.</summary>
    public const float TopBarMiddle = 84;

    public static SceneObject Page<T>(params IEnumerable<SceneObject> children)
        where T : PageBase, new() => Sheet("Page", children).With(new T());

    /// <summary>A page whose component is given references into its tree.</summary>
    public static SceneObject Page(Func<SceneObject, PageBase> make, params IEnumerable<SceneObject> children) =>
        Sheet("Page", children).With(make);

    /// <summary>A pop-up's card, named "Panel", which pops in and out with its page.</summary>
    public static SceneObject Panel(float height, params IEnumerable<SceneObject> children) =>
        Card("Panel", height, children).Animated(Motion.Pop());

    /// <summary>A page's "Panel" that fills the screen and only fades.</summary>
    public static SceneObject FullPanel(params IEnumerable<SceneObject> children) =>
        Sheet("Panel", children).Animated(Motion.Fade());

    /// <summary>A sheet of paper that keeps the pointer from what lies under it.</summary>
    public static SceneObject Card(string name, float height, params IEnumerable<SceneObject> children) =>
        Box(name, Palette.Paper, 56, children)
            .Sized(PanelWidth, height)
            .Tuned<Image>(image => (image.Lip, image.HitTarget) = (14, true));

    /// <summary>A panel's heading, clear of its close button: the label "Title/Text".</summary>
    public static SceneObject Title(string text = "") => Node("Title", Text("Text", Style.Title, text, width: 640)).FromTop(112);

    public static SceneObject Title(int textId) => Title().Saying(textId);

    /// <summary>An unseen button over the whole screen, behind a panel.</summary>
    public static SceneObject Backdrop(string name) => Sheet(name).Clickable().Tuned<Button>(button => button.PressedScale = 1);

    /// <summary>A picture on a pale disc, as a panel's centrepiece.</summary>
    public static SceneObject Emblem(string name, string? path, float size = 280) =>
        Pill(name, Palette.Halo, Picture("Image", path, size * 0.74f)).Sized(size);

    /// <summary>
    /// A vertical list that scrolls by drag and wheel. Its items are the children of "Viewport/Content", which is as tall
    /// as they need.
    /// </summary>
    public static SceneObject ScrollList(string name, float spacing, params IEnumerable<SceneObject> items) =>
        Scroller(name, Column("Content", spacing, items).Pivoted(Anchor.Top).FromTop(0));

    /// <summary>A scroll view around any content, which becomes the child of "Viewport".</summary>
    public static SceneObject Scroller(string name, SceneObject content) =>
        Node(name, Sheet("Viewport", content).With(new AlphaImage()).With(new Mask())).With(new ScrollView { Content = content });
}
