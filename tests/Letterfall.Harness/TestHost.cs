using SkiaSharp;

namespace Letterfall.Harness;

/// <summary>
/// A run without a window: a manual clock, a seed, a temporary data folder and the shipped assets. A logged exception fails
/// the test at the end of its frame. The run belongs to the test's thread, so tests never await.
/// </summary>
public partial class TestHost : IDisposable
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 60.0);

    private Run? run;

    protected TestHost() { }

    public event Action? FrameEnded;

    public ManualClock Clock { get; } = new();

    public RecordedLog Log { get; } = new();

    public TemporaryFolder DataFolder { get; } = new();

    public int Seed { get; init; } = 1;

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public HttpMessageHandler Http { get; init; } = new SocketsHttpHandler { UseProxy = false };

    public List<string> OpenedLinks { get; } = [];

    /// <summary>What a frame does once the clock has moved. The benchmark times it, and gives it a window.</summary>
    public Action<Run> RunFrame { get; set; } = run => run.Step();

    public Run Run => run ?? throw new InvalidOperationException("The run has not started.");

    /// <summary>A started run with nothing in it, for testing the engine and the framework.</summary>
    public static TestHost Empty()
    {
        var host = new TestHost();
        host.Start();
        return host;
    }

    public virtual void Start() => run = Launch(new Host
    {
        App = new AppInfo("Letterfall", "org.letterfall.game", "1.2.3"),
        Clock = Clock,
        Random = new RandomSource(Seed),
        DataFolder = DataFolder.Path,
        AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets"),
        Log = Log,
        Http = Http,
        Reachability = () => Reachability,
        OpenLink = OpenedLinks.Add,
        DeviceId = "test-device",
    });

    /// <summary>Closes the game as the player would.</summary>
    public void Quit()
    {
        run?.Quit();
        Kill();
    }

    /// <summary>Ends the run without notice.</summary>
    public void Kill()
    {
        run?.Dispose();
        run = null;
        Log.FailOnExceptions();
    }

    /// <summary>Quits, and starts again on the same folder.</summary>
    public void Restart()
    {
        Quit();
        Start();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            RunFrame(Run);
            Log.FailOnExceptions();
            FrameEnded?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameLength.TotalSeconds));

    /// <summary>Runs frames until the condition holds, and fails when it does not within the limit.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameLength.TotalSeconds > seconds)
            {
                throw new TimeoutException($"Not true after {seconds} s: {description}\nOn screen: {string.Join(" | ", Texts)}");
            }

            Step();
        }
    }

    /// <summary>Minimises the window for a while, and restores it.</summary>
    public void GoAway(TimeSpan span)
    {
        Run.SetFocused(false);
        Run.SetPaused(true);
        Clock.Advance(span);
        Run.SetPaused(false);
        Run.SetFocused(true);
        Step();
    }

    public SKBitmap Draw(int width = 540, int height = 960)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Run.Draw(canvas, width, height);
        return bitmap;
    }

    public void SavePng(string path, int width = 540, int height = 960)
    {
        using var bitmap = Draw(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Http.Dispose();
            DataFolder.Dispose();
        }
    }

    protected virtual Run Launch(Host host) => new(host);
}
