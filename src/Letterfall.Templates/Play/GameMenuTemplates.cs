using Letterfall.Game.Game.Pages;

namespace Letterfall.Templates.Play;

/// <summary>The page over the board. From the top: level and theme, answer area, swipe bubble, and the prop row.</summary>
internal static class GameMenuTemplates
{
    /// <summary>The middle of the strip between the answer area and the tallest board.</summary>
    public const float StripFromTop = 460;

    /// <summary>The room between the cash button and the coins.</summary>
    private const float TitleWidth = 490;

    public static void Register(AssetStore assets) => assets.AddTemplate("UI/Pages/UIGameMenu", GameMenu);

    private static SceneObject GameMenu() =>
        Page(
            _ => new UiGameMenu
            {
                // Slow enough for the eye to follow the letters to the button.
                hBounsLetterFlyTime = 0.36f,
                vBounsLetterFlyTime = 0.36f,
            },
            Sheet("Panel",
                SucceedTemplates.SucceedPanel(),
                Sheet("Top",
                    RoundButton("Setting", "Settings")
                        .Pinned(Anchor.TopLeft, TopBarMiddle, -TopBarMiddle)
                        .OnClick<UiGameMenu>(page => page.OnClickSettingBtn()),
                    Text("Level", Style.Caption, TextId.LevelNumber, TitleWidth).FromTop(48),
                    Text("Theme", Style.Action with { Size = 52 }, "", TitleWidth).FromTop(102),
                    AnswerTemplates.Area().FromTop(276),
                    Bubble().FromTop(StripFromTop)),
                PropRowTemplates.PropRow(),
                ThemeCard())
            .Animated(Motion.Fade(), Success()));

    /// <summary>Clears the way for the level-complete panel. The found words stay, to be looked up.</summary>
    private static StateMachine Success() => StateMachine.Switch("Success",
        Motion.Leave("Success", 0.25f, "Top/Setting")
            .Alpha("Top/Level", (0, 1), (0.25f, 0))
            .Alpha("Top/Theme", (0, 1), (0.25f, 0))
            .Y("Props", (0, 0), (0.3f, -320, Ease.InBack)),
        new Clip("Playing").Alpha("Top/Setting", (0, 0), (0.25f, 1)).Alpha("Top/Level", (0, 0), (0.25f, 1)));

    /// <summary>The page sizes it to its letters, 120 high; scaled down, that fits the strip.</summary>
    private static SceneObject Bubble() =>
        Box("Select", Color.White, 48,
            Text("Text", Style.Action with { Size = 70 })
                .Stretched(left: 16, right: 16, bottom: 8)
                .Tuned<Label>(label => label.LetterSpacing = 0.04f))
        .Tuned<Image>(image => image.Lip = 8)
        .Themed(ThemeImgType.TopSelectWordsBG)
        .Scaled(0.8f)
        .Animated(new StateMachine(
                new Clip("Select").Scale("", (0, 0.74f), (0.12f, 0.8f, Ease.OutBack)),
                Motion.Shake("Reject", Channel.X, 20).Alpha("", (0.45f, 1), (0.62f, 0)))
            .OnTrigger("Reject", "Reject")
            .OnTrigger("Select", "Select"));

    private static SceneObject ThemeCard() =>
        Node("StartThemeAnim",
            Picture("Rays", "Pictures/Rays", 1250).Colored(Color.White.Faded(0.22f)).Playing(Motion.Spin(40)),
            Box("Card", Palette.Paper, 64).Sized(820, 520).Tuned<Image>(image => image.Lip = 16),
            Pill("Ribbon", Color.White,
                Icon("Left", "Sparkle", 40).FromLeft(36, 4),
                Text("Text", Style.Figure, TextId.ThemeCardTitle, 280).At(0, 4),
                Icon("Right", "Sparkle", 40).FromRight(36, 4))
            .Sized(460, 104)
            .At(0, 256)
            .Tuned<Image>(image => image.Lip = 8)
            .Themed(ThemeImgType.Button),
            Text("Text", Style.Title with { Size = 124 }, "", 720)
                .Wrapped(380)
                .At(0, -14)
                .Tuned<Label>(label => label.LineHeight = 1.1f))
        .Scaled(0)
        .Faded(0);
}
