using Letterfall.Engine.Audio;
using Letterfall.Engine.Storage;
using SkiaSharp;

namespace Letterfall.Engine.Hosting;

/// <summary>
/// One run of the game, from start to quit, as its host drives it. A run belongs to the thread that made it and owns all
/// of the game's state, so disposing of it forgets everything and several can go on side by side.
/// </summary>
public sealed class Run : IDisposable
{
    /// <summary>After a stall, animations go on from where they were and do not jump to their end.</summary>
    private const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static Run? current;

    private readonly long startedAt;
    private readonly Renderer renderer = new();
    private double lastFrameAt;
    private bool paused;
    private bool focused;

    public Run(Host host)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("This thread already has a run.");
        }

        current = this;
        Host = host;
        startedAt = host.Clock.GetTimestamp();
        Assets = new AssetStore(host.AssetFolder);
        Preferences = new PreferenceStore(Path.Combine(host.DataFolder, PreferenceStore.FileName));
    }

    public Host Host { get; }

    public AssetStore Assets { get; }

    public PreferenceStore Preferences { get; }

    public SceneLoader Scenes { get; } = new();

    public Screen Screen { get; } = new();

    public InputRouter Input { get; } = new();

    public Mixer Mixer { get; } = new();

    public MainThread MainThread { get; } = new();

    internal static Run? Current => current;

    internal World World { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal Tweener Tweens { get; } = new();

    internal Dictionary<Type, object> Objects { get; } = [];

    internal long Frame { get; private set; }

    internal float Delta { get; private set; }

    internal double Elapsed { get; private set; }

    internal double RealSinceStart => Host.Clock.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary>Runs one frame, as long as the host's clock has moved since the last. Nothing is drawn.</summary>
    public void Step()
    {
        var now = RealSinceStart;
        Delta = Math.Min((float)(now - lastFrameAt), LongestFrame);
        lastFrameAt = now;
        Elapsed += Delta;
        Frame++;

        MainThread.RunPosted();
        Input.Dispatch();
        World.StartNewComponents();
        World.Update();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Delta);

        // What this frame made is started now, so that it is never drawn half set up.
        World.StartNewComponents();
        World.LateUpdate();
        World.Layouts.ArrangeIfStale();
        Routines.Resume(endOfFrame: true);
        Preferences.SaveIfDue();
    }

    /// <summary>Draws the screen as large as fits a surface of the given pixel size.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        World.Layouts.ArrangeIfStale();
        renderer.Draw(World.Canvases, canvas, new Letterbox(width, height));
    }

    /// <summary>Tells the game that it was put away or brought back. A resume is sent only after a pause.</summary>
    public void SetPaused(bool value)
    {
        if (paused == value)
        {
            return;
        }

        paused = value;
        Input.LetGo();
        Broadcast(component => component.NotifyPause(value));
    }

    public void SetFocused(bool value)
    {
        focused = value;
        Broadcast(component => component.NotifyFocus(value));
    }

    /// <summary>The orderly end: lets the game save and close what it has open.</summary>
    public void Quit()
    {
        // A window that is closed never reports losing the focus, which is how the game learns that the player has left.
        if (focused)
        {
            SetFocused(false);
        }

        Broadcast(component => component.NotifyQuit());
    }

    /// <summary>
    /// Forgets the run. Without <see cref="Quit"/> before it, the game gets no more notice than when it is killed.
    /// </summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        foreach (var owned in Objects.Values.OfType<IDisposable>().Reverse().ToList())
        {
            EngineLog.Guard(owned.Dispose);
        }

        renderer.Dispose();
        Assets.Dispose();
        current = null;
    }

    private void Broadcast(Action<Component> notify)
    {
        foreach (var component in World.Root.GetAllInChildren<Component>())
        {
            if (component.IsRunning)
            {
                EngineLog.Guard(component, notify);
            }
        }

        Preferences.Save();
    }
}
