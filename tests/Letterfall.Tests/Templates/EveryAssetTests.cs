/*
 * Compares the templates, pictures and texts that are shipped with those that are asked for. Three
 * tests collect the asked names through Rows, which reads a table, InSources, which searches the
 * C# sources, and InTemplates, which walks the components of built templates. AssertSame then
 * fails on a difference in either direction. A further test brings the templates to life and
 * expects an empty error log. xUnit makes a new instance of the class for each test, so each has
 * its own game, which Dispose ends.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Letterfall.Game.Game.Rewards;
using Letterfall.Game.Meta.Achievements;
using Letterfall.Game.Meta.HowToPlay;
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Templates;

/// <summary>
/// What is shipped is just what is asked for. Who asks is read from the sources, the tables and the built templates, so a
/// path on a branch that no test takes counts too.
/// </summary>
public sealed class EveryAssetTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(27);

    private IReadOnlyDictionary<string, Template> Templates => game.Run.Assets.Templates;

    [Fact]
    public void Every_template_comes_to_life_without_an_error()
    {
        game.TapPlay();

        // The start has built the roots, and there can be only one of each. Pages are made through their rows.
        var pages = Rows<UISystemConfig>().ToDictionary(row => row.Path, row => row.Name);
        foreach (var (path, template) in Templates.ExceptBy([GameManager.RootPath, GameManager.UiRootPath], entry => entry.Key))
        {
            // A path with a row in the page table goes through PageManager, and any other is
            // instantiated directly under the page root.
            var instance = pages.TryGetValue(path, out var name)
                ? PageManager.Instance.GetPage(name)!.Object
                : template.Instantiate(PageManager.Instance.pageRoot);
            instance.Active = true;
            game.Step(2);
        }

        // The loop closes nothing, so this draw and the wait after it meet the instances together,
        // and errors from drawing or from later frames count too.
        game.Draw().Dispose();
        game.Wait(3);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The pattern for the sources takes literals that begin with UI/ or Effect/. One that ends in
    /// a slash is only a prefix and is left out: "UI/Page" counts, "UI/Icons/" does not. Paths put
    /// together from a prefix and a name are rebuilt here from the tables.
    /// </summary>
    [Fact]
    public void The_templates_are_those_that_the_code_and_the_tables_ask_for()
    {
        var themes = Rows<ThemeConfig>();
        // These names are set on components inside the templates, so neither a table nor a path in
        // the sources shows them.
        var demonstrations = InTemplates<LocalizationHowToPlayAdapter>().Select(slot => slot.templateName);

        // The profile's own picture lies among the medals. Freedom from ads is the one prop that is never a reward.
        AssertSame(shipped: Templates.Keys, asked:
        [
            .. InSources("\"((?:UI|Effect)/[^\"]*[^/\"])\"", "Letterfall.Game"),
            .. Rows<UISystemConfig>().Select(page => page.Path),
            .. themes.Select(theme => ThemeManager.THEME_BG_PATH + theme.BgName),
            .. themes.Select(theme => ThemeManager.THEME_BG_EFFECT_PATH + theme.BgName),
            .. Rows<PropConfig>().Where(prop => prop.Id != ConfigData.REMOVE_AD_ID).Select(prop => UIProp.IconPath + prop.Id),
            .. Rows<BadgeConfig>().Select(medal => AchivimentManager.MedalPath + medal.badgeIcon),
            AchivimentManager.MedalPath + "User",
            .. demonstrations.Select(name => LocalizationHowToPlayAdapter.Folder + name),
        ]);
    }

    [Fact]
    public void The_pictures_are_those_that_the_templates_the_code_and_the_tables_ask_for()
    {
        var bundles = Path.Combine(Runtime.Host.AssetFolder, "Bundles");
        // Maps each loaded sprite back to its path, in the form that Load takes: no extension, and
        // forward slashes on every platform. This relies on a template holding the same sprite
        // that Load gives for the path. A sprite from anywhere else makes the lookup below throw.
        var shipped = Directory.GetFiles(bundles, "*" + Sprite.FileExtension, SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(bundles, file), null).Replace('\\', '/'))
            .ToDictionary(path => game.Run.Assets.Load<Sprite>(path)!);

        // SpritesOf reads public fields of any type and keeps the sprites among them, but calls a
        // property's getter only when its type is Sprite, so that other getters do not run.
        AssertSame(shipped: shipped.Values, asked:
        [
            .. InTemplates<Component>().SelectMany(SpritesOf).Select(sprite => shipped[sprite]),
            .. InSources("Load<Sprite>\\(\"([^\"]+)\"\\)"),
            .. Rows<ThemeConfig>().Select(theme => ThemeManager.THEME_ICON_PATH + theme.MapIcon),
            "Atlas/Tips/" + UIWindowTips.DefaultIcon,
        ]);

        // A template that names a missing picture logs it.
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_texts_are_those_that_the_code_and_the_tables_ask_for()
    {
        var named = typeof(TextId).GetFields().ToDictionary(field => field.Name, field => (int)field.GetValue(null)!);
        // First the names: a constant that the sources never mention as TextId.Name counts as
        // unused, even if its text exists.
        AssertSame(shipped: named.Keys, asked: [.. InSources(@"\bTextId\.(\w+)")]);

        // Then the numbers: each row must be wanted by a constant or a table. January is the only
        // month that needs a constant, since the range adds the eleven ids after it. Some tables
        // keep ids as strings, and one that is not a number fails in Parse.
        AssertSame(shipped: Rows<LanguageConfig>().Select(text => text.Id), asked:
        [
            .. named.Values,
            .. Enumerable.Range(TextId.January, 12),
            .. Rows<ThemeConfig>().Select(theme => theme.ThemeName),
            .. Rows<ThemeTextColorConfig>().Select(text => text.Describeid),
            .. Rows<PropConfig>().SelectMany(prop => new[] { prop.NameId, prop.DescribeId }),
            .. Rows<BadgeConfig>().SelectMany(medal => new[] { medal.badgeName, medal.badgeDiscription }),
            .. Rows<AchievementConfig>().Select(task => int.Parse(task.missionTitle)),
            .. Rows<AchievementConfig>().Select(task => int.Parse(task.missionDescription)),
            .. DataManager.Instance.LevelCfgSQL.SelectArrayT<LevelConfig>()!.Select(level => level.Theme).Select(int.Parse),
        ]);
    }

    public void Dispose() => game.Dispose();

    private static void AssertSame<T>(IEnumerable<T> shipped, T[] asked)
    {
        // Except ignores order and repeats, so a path asked for in several places counts once.
        // Asked A and B against shipped B and C gives A as missing and C as unused, and one
        // failure shows both lists.
        var (missing, unused) = (string.Join(", ", asked.Except(shipped)), string.Join(", ", shipped.Except(asked)));
        Assert.True(missing + unused == "", $"Missing: {missing}\nUnused: {unused}");
    }

    private static T[] Rows<T>()
        where T : SyncBase, new() => DataManager.Instance.ConfigSQLite3Operate.SelectArrayT<T>()!;

    /// <summary>What a pattern's group captures in the sources of a project, or of all.</summary>
    private static IEnumerable<string> InSources(string pattern, string project = "")
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // The tests run from a build folder somewhere below the solution, so this climbs until it
        // finds the solution file. Above the root of the drive Parent is null, which ends the
        // search with an exception.
        while (!File.Exists(Path.Combine(root.FullName, "Letterfall.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the source tree.");
        }

        // An empty project leaves the path at src, which takes in all projects there. The tests
        // lie outside it, so a use in a test does not count. The text is searched as it stands, so
        // a match inside a comment does count.
        return Directory.GetFiles(Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern))
            .Select(match => match.Groups[1].Value);
    }

    /// <summary>What a template sets on a component is a public field or property.</summary>
    private static IEnumerable<Sprite> SpritesOf(Component component) =>
        component.GetType().GetMembers()
            .Select(member => member switch
            {
                FieldInfo field => field.GetValue(component),
                PropertyInfo property when property.PropertyType == typeof(Sprite) => property.GetValue(component),
                _ => null,
            })
            .OfType<Sprite>();

    /// <summary>
    /// Reads the prototypes themselves, so nothing has to be instantiated.
    /// </summary>
    private IEnumerable<T> InTemplates<T>()
        where T : Component => Templates.Values.SelectMany(template => template.Prototype.GetAllInChildren<T>());
}
