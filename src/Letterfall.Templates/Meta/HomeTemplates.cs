using Letterfall.Game.Meta.Home;

namespace Letterfall.Templates.Meta;

/// <summary>The first page: the logo, the way into the newest level, and the ways to the profile and the themes.</summary>
internal static class HomeTemplates
{
    public static void Register(AssetStore assets) => assets.AddTemplate("UI/Pages/UIHomePage", HomePage);

    private static SceneObject HomePage() =>
        Page(
            page => new UIHomePage
            {
                logoRoot = page.Find("Panel/Logo"),
                levelText = page.Get<LocalizationAdapter>("Panel/Play/Text"),
                leagueBtn = page.Find("Panel/League"),
            },
            Sheet("Panel",
                Node("Logo").FromTop(540),
                PlayButton("Play").Saying(TextId.LevelNumber).OnClick<UIHomePage>(page => page.OnClickLevelButton()),
                Node("Bottom",
                    Row("Root", spacing: 120,
                        Shortcut("Info", "Profile", TextId.Profile).OnClick<UIHomePage>(page => page.OnClickInfoBtn()),
                        Shortcut("Theme", "Themes", TextId.Themes).OnClick<UIHomePage>(page => page.OnClickThemeButton())))
                    .FromBottom(180),

                // There is no tournament and no account to log in to, so these two are never shown.
                RoundButton("League", "Trophy").Pinned(Anchor.Right, -TopBarMiddle, 0).Hidden(),
                RoundButton("Login", "Profile").OnClick<UIHomePage>(page => page.OnClickSocialLoginBtn()).Hidden())
            .Animated(StateMachine.Switch("On",
                new Clip("On")
                    .Alpha("", (0, 0), (0.25f, 1))
                    .Y("Logo", (0, 120), (0.36f, 0, Ease.OutBack))
                    .Scale("Play", (0, 0.8f), (0.36f, 1, Ease.OutBack))
                    .Y("Bottom", (0, -60), (0.3f, 0, Ease.OutCubic)),
                new Clip("Off").Alpha("", (0, 1), (0.18f, 0)).Y("Logo", (0, 0), (0.18f, 50, Ease.InQuad)))));

    private static SceneObject Shortcut(string name, string icon, int textId) =>
        Node(name,
            Pill("Disc", Palette.Glass, Icon("Icon", icon, 76)).Sized(132).FromTop(70),
            Text("Text", Style.Caption, textId, width: 200).FromBottom(26))
        .Sized(200)
        .Clickable();
}
