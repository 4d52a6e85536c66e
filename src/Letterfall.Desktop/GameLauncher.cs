using Letterfall.Desktop.StandIns;
using Letterfall.Game.Meta.Dictionary;
using Letterfall.Game.Services.Ads;
using Letterfall.Game.Services.Analytics;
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
        ProvideStandIns(host);
        TemplateCatalog.Register(run.Assets, run.Scenes);
        run.Scenes.Load(options.Viewer ? SceneName.Viewer : SceneName.Loading);
        return run;
    }

    /// <summary>A real SDK would take the place of its stand-in here.</summary>
    private static void ProvideStandIns(Host host)
    {
        var events = new EventFile(host.DataFolder);
        Runtime.Provide<IAdSdk>(StandInAds.Instance);
        Runtime.Provide<ICloudSdk>(new StandInCloud(events));
        Runtime.Provide<IAttributionSdk>(new StandInAttribution(events));
        Runtime.Provide<BuiltInDictionary>(new StandInDictionary(host.AssetFolder));
    }
}
