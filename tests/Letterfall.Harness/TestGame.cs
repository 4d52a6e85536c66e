using Letterfall.Desktop;

namespace Letterfall.Harness;

/// <summary>The whole game on the windowless host, put together just as the desktop does it.</summary>
public sealed partial class TestGame : TestHost
{
    public Settings Settings { get; set; } = new();

    public LaunchOptions Options { get; set; } = new();

    /// <summary>A first start, with an empty data folder.</summary>
    public static TestGame New(Settings? settings = null, LaunchOptions? options = null)
    {
        var game = new TestGame { Settings = settings ?? new(), Options = options ?? new() };
        game.Start();
        return game;
    }

    /// <summary>Starts the game and runs it until the managers are up.</summary>
    public override void Start()
    {
        base.Start();
        Step(2);
    }

    protected override Run Launch(Host host)
    {
        PrepareDataFolder(host);
        return GameLauncher.Start(host, Settings, Options);
    }
}
