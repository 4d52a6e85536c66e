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
                achivimentTimerRoot = page.Find("Panel/AchievementTimer"),
            },
            Sheet("Panel",
                Node("Logo").FromTop(540),
                PlayButton("Play").Saying(TextId.LevelNumber).OnClick<UIHomePage>(page => page.OnClickLevelButton()),
                Node("Bottom",
                    Row("Root", spacing: 120,
                        Shortcut("Info", "Profile", TextId.Profile).OnClick<UIHomePage>(page => page.OnClickInfoBtn()),
                        Shortcut("Theme", "Themes", TextId.Themes).OnClick<UIHomePage>(page => page.OnClickThemeButton())))
                    .FromBottom(180),

                // There is no tournament, no running achievement and no account to log in to, so these are never shown.
                RoundButton("League", "Trophy").Containing(Text("Time", Style.Caption)).Hidden(),
                Node("AchievementTimer", Text("Time", Style.Caption)).Hidden(),
                RoundButton("Login", "Profile").OnClick<UIHomePage>(page => page.OnClickSocialLoginBtn()).Hidden())
            .Animated(StateMachine.Switch("On",
                new Clip("On")
                    .Alpha("", (0, 0), (0.25f, 1))
                    .Y("Logo", (0, 120), (0.36f, 0, Ease.OutBack))
                    .Scale("Play", (0, 0.8f), (0.36f, 1, Ease.OutBack))
                    .Y("Bottom", (0, -60), (0.3f, 0, Ease.OutCubic)),
                new Clip("Off").Alpha("", (0, 1), (0.18f, 0)).Y("Logo", (0, 0), (0.18f, 50, Ease.InQuad)))));
}
