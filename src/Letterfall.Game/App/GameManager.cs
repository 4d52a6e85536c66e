/*
 * Keeps the game's clock as a base time plus the real seconds since that base was taken, and
 * serves it as a date or as seconds since the Unix epoch. Init reads the debug flag and starts the
 * routine that sets the clock; StartGame then builds the two UI roots, opens the home page and
 * starts the music. The same clock measures how long the application was paused, and the debug
 * flag guards the command page and marks the version text.
 */
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.App;

/// <summary>Owns the game clock, the version texts and the debug flag, and builds the UI roots at start.</summary>
public sealed class GameManager : SceneSingleton<GameManager>
{
    public const string RootPath = "UI/Root/Root";
    public const string UiRootPath = "UI/Root/UIRoot";

    private static readonly DateTime Zero = DateTime.UnixEpoch;

    /// <summary>
    /// -1 means not parsed yet; GetIntVersion fills it on first use.
    /// </summary>
    private int intVersion = -1;
    private double lastTime;
    private DateTime serverTime = DateTime.MinValue;
    private bool isDebug;
    private DateTime pasueTime;

    /// <summary>
    /// The game clock: the device's UTC time at start, moved on by real time. Resetting the device's clock does not move it.
    /// </summary>
    public DateTime ServerTime => serverTime.AddSeconds(Time.RealSinceStart - lastTime);

    /// <summary>
    /// Whole seconds since the Unix epoch, not DateTime ticks. The cast drops the fraction, so 12.9
    /// gives 12.
    /// </summary>
    public long Ticks => (long)(ServerTime - Zero).TotalSeconds;

    public bool IsDebug => isDebug;

    public void Init()
    {
        isDebug = Runtime.Service<LaunchOptions>().Debug;
        StartRoutine(InitServerTime());
    }

    public void StartGame()
    {
        var root = ResourcesManager.Instance.Instantiate(RootPath)!;
        root.Get<Canvas>("Bg").Camera = Camera.Main;
        root.Get<Canvas>("Game").Camera = Camera.Main;
        ResourcesManager.Instance.Instantiate(UiRootPath)!.Get<Canvas>().Camera = Camera.Main;
        PageManager.Instance.OpenUI(PageName.Home);
        AudioManager.Instance.PlayMusic(MusicName.main_bgm);
    }

    public void OpenCommand()
    {
        if (IsDebug)
        {
            PageManager.Instance.OpenUI(PageName.Command);
        }
    }

    /// <summary>
    /// Takes the same unit that Ticks gives, seconds since the Unix epoch.
    /// </summary>
    public void SetServerTick(long seconds) => SetClock(Zero.AddSeconds(seconds));

    /// <summary>
    /// Moves only the base time and leaves lastTime alone, so the seconds already elapsed still
    /// count. A negative value turns the clock back.
    /// </summary>
    public void ServerTimeAddMinutes(double minutes) => serverTime = serverTime.AddMinutes(minutes);

    public string GetVersion() => IsDebug
        ? "Debug-" + Runtime.Host.App.Version
        : CommonMethod.GetText(LocalLanguage.Instance[TextId.Version], Runtime.Host.App.Version);

    /// <summary>The version without its dots: 123 for 1.2.3.</summary>
    public int GetIntVersion()
    {
        if (intVersion == -1)
        {
            // The parts are joined without padding, so 1.10.0 gives 1100. Letters in the version
            // make int.Parse throw.
            intVersion = int.Parse(Runtime.Host.App.Version.Replace(".", ""), CultureInfo.InvariantCulture);
        }

        return intVersion;
    }

    /// <summary>
    /// A return after 5 minutes or more by the game clock calls PutUserActiveNew; one after 4.9
    /// minutes does not.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            pasueTime = ServerTime;
        }
        else if ((ServerTime - pasueTime).TotalMinutes >= ConfigData.OFF_LINE_TIME)
        {
            VeskAnalyReport.PutUserActiveNew();
        }
    }

    private IEnumerator InitServerTime()
    {
        SetClock(Time.UtcNow);
        yield break;
    }

    /// <summary>
    /// Both values must change together: ServerTime adds the real time since lastTime, so right
    /// after this call it equals the given time.
    /// </summary>
    private void SetClock(DateTime now) => (serverTime, lastTime) = (now, Time.RealSinceStart);
}
