/*
 * Builds the two scene trees and hands their builders to the asset store: one tree holds the
 * themed landscape and the board, the other the pages, the toasts and the input lock. The managers
 * of the second tree are attached by lambdas that get the finished node and look up its children
 * by name. A node's name and the path in its lambda must therefore change together. Layer values
 * set which part lies in front.
 */
using Letterfall.Templates.Play;

namespace Letterfall.Templates.Common;

/// <summary>The two trees that everything on screen hangs from: the landscape with the board, and the pages in front.</summary>
internal static class RootTemplates
{
    /// <summary>The toast is laid out this many times as large as it is drawn, which suits its callers' font sizes.</summary>
    private const float ToastZoom = 1.5f;

    /// <summary>
    /// Landscape and board both take this as their canvas reference size, so a position in one is
    /// the same place in the other.
    /// </summary>
    public static readonly Vector2 SceneSize = new(ConfigData.ORIGINAL_SCENE_WIDTH_I_Old, ConfigData.ORIGINAL_SCENE_HEIGHT_I_Old);

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(GameManager.RootPath, Root);
        assets.AddTemplate(GameManager.UiRootPath, UiRoot);
    }

    public static SceneObject Landscape() =>
        Node("Bg", Sheet("Theme").With(new ThemeChange()))
            .With(new Canvas { ReferenceSize = SceneSize, SortingOrder = Layer.Landscape });

    private static SceneObject Root() =>
        Node("Root",
            Landscape(),
            BoardTemplates.Board().With(new Canvas { ReferenceSize = SceneSize, SortingOrder = Layer.Board }))
        .With(BoardTemplates.SceneController());

    /// <summary>
    /// A page under "Hidden" can be neither seen nor tapped, because the group's alpha of 0 and its
    /// refusal of hits hold for all that is below it.
    /// </summary>
    private static SceneObject UiRoot() =>
        Node("UIRoot",
            Sheet("Pages",
                TopBarTemplates.TopBar(),
                Sheet("Open"),
                Sheet("Hidden").With(new CanvasGroup { Alpha = 0, TakesHits = false }))
            .With(pages => new PageManager { pageRoot = pages.Find("Open"), hiddenPageRoot = pages.Find("Hidden") }),
            ToastStrip(),
            Sheet("InputLock", Sheet("LockPanel").With(new AlphaImage()).OnLayer(Layer.InputLock))
                .With(node => new InputLockManager { mLockPanel = node.Find("LockPanel") }))
        .With(new Canvas { SortingOrder = Layer.Pages });

    /// <summary>
    /// The zoom cancels out: the strip is 1.5 times the screen's size and is then scaled by 1 /
    /// 1.5, so it covers the screen while a font size of 48 is drawn as 32. "Measure" has the
    /// message's weight but a disabled label, which Toast holds as consText.
    /// </summary>
    private static SceneObject ToastStrip() =>
        Node("Toast",
            Pill("Background", Palette.Paper).Tuned<Image>(image => image.Inset = -36),
            Node("Message").With(new Label { Weight = FontWeight.SemiBold, Color = Palette.Night }),
            Node("Measure").With(new Label { Weight = FontWeight.SemiBold, Enabled = false }))
        .Sized(Screen.Width * ToastZoom, Screen.Height * ToastZoom)
        .Scaled(1 / ToastZoom)
        .OnLayer(Layer.Toasts)
        .Animated(Motion.Fade("show"))
        .With(toast => new Toast
        {
            backgroundTransform = toast.Find("Background"),
            messageTransform = toast.Find("Message"),
            consText = toast.Get<Label>("Measure"),
        });
}
