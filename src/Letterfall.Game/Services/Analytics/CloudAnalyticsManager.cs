/*
 * Brings up the cloud SDK and forwards named events to it. Init starts the SetUp routine, which
 * waits for the dependency check and calls InitializeCloud only if the status is Available. That
 * sets cloudInitialized, which Send tests for each event, so Init has to run, and its check has to
 * finish, before events get through.
 */
namespace Letterfall.Game.Services.Analytics;

/// <summary>Sets up the cloud SDK and sends it named events. Those that come before it is set up are dropped.</summary>
public sealed class CloudAnalyticsManager : SceneSingleton<CloudAnalyticsManager>
{
    public const string SHOWREWARDAD = "ShowRewardAd";
    public const string ENDREWARDAD = "EndRewardAd";
    public const string SHOWINTER = "ShowInterstitial";
    public const string APPOPEN = "AppOpen";
    public const string LEVELSTART = "LevelStart";
    public const string LEVELEND = "LevelEnd";
    public const string DAILYGETREWARD = "DailyGetReward";

    /// <summary>
    /// Starts as unavailable, so a check that fails or is cancelled leads SetUp to its error
    /// branch.
    /// </summary>
    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    private bool cloudInitialized;

    private static ICloudSdk Sdk => Runtime.Service<ICloudSdk>();

    public void Init() => StartRoutine(SetUp());

    public void LogEvent(string evtName) => Send(evtName);

    public void LogEvent(string evtName, string evtValue) => Send(evtName, ("key", evtValue));

    /// <summary>Whether a task of the SDK ran to its end.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        // A cancelled task has no Exception: nothing is logged for it, yet the result is still
        // false.
        if (task.Exception is { } failure)
        {
            Log.Debug($"{operation} failed: {failure.Flatten().Message}");
        }

        return task.IsCompletedSuccessfully;
    }

    private IEnumerator SetUp()
    {
        var check = Sdk.CheckAndFixDependenciesAsync();
        // A check that has already finished needs no yield, so the set-up carries on at once.
        if (!check.IsCompleted)
        {
            yield return check;
        }

        if (LogTaskCompletion(check, "The dependency check"))
        {
            // Read only after success, because Result throws for a failed or cancelled task.
            dependencyStatus = check.Result;
        }

        if (dependencyStatus == DependencyStatus.Available)
        {
            InitializeCloud();
        }
        else
        {
            Log.Error($"Could not resolve the dependencies of the cloud SDK: {dependencyStatus}");
        }
    }

    private void InitializeCloud()
    {
        Sdk.SetCollectionEnabled(true);
        Sdk.SetUserProperty(Sdk.SignUpMethodProperty, "Google");
        Sdk.SetUserId(Runtime.Host.DeviceId);
        Sdk.SetSessionTimeout(TimeSpan.FromMinutes(30));
        Sdk.ListenToPush(OnMessageReceived, OnTokenReceived);
        // Runs as a routine of its own, so events need not wait for the player's answer.
        StartRoutine(AskForPermission());
        // Set last, so that no event goes out before collection, user and session are configured.
        cloudInitialized = true;
    }

    private static IEnumerator AskForPermission()
    {
        var request = Sdk.RequestNotificationPermissionAsync();
        yield return request;
        LogTaskCompletion(request, "The request to show notifications");
    }

    private void Send(string name, params ReadOnlySpan<(string, object)> parameters)
    {
        if (cloudInitialized)
        {
            // Adds the play level to whatever was passed: LogEvent(LEVELEND, "7") sends key = "7"
            // and then level. Before set-up the event is dropped, not queued.
            Sdk.LogEvent(name, [.. parameters, ("level", DataManager.Player.PlayLevel)]);
        }
    }

    // The system shows a push message by itself: neither its content nor the token reaches the game.
    private static void OnMessageReceived(object? sender, PushMessage args) { }

    private static void OnTokenReceived(object? sender, string token) { }
}
