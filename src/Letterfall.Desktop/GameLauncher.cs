using Letterfall.Templates;

namespace Letterfall.Desktop;

/// <summary>Puts the game together on a host. The window and the tests both start it here.</summary>
public static class GameLauncher
{
    public static Run Start(Host host, Settings settings, LaunchOptions options)
    {
        var run = new Run(host);
        Runtime.Provide(settings);
        Runtime.Provide(options);
        TemplateCatalog.Register(run.Assets, run.Scenes);
        run.Scenes.Load(SceneName.Loading);
        return run;
    }
}
