/*
 * Checks which events leave the game, with which level, and how often. The first test reads the
 * events a running game reports, the second puts a SlowSdk under the cloud manager to control when
 * its dependency check ends, and the others call the reporting helpers directly.
 */
using Letterfall.Desktop.StandIns;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Tests.Game.Services;

public class AnalyticsTests
{
    [Fact]
    public void Analytics_carry_the_level_played_and_attribution_the_level_reached()
    {
        using var game = TestGame.AtLevel(11);
        // The level played is set apart from the level reached, which is 40010 for level 11, so
        // the two reports cannot be confused.
        DataManager.Player.PlayLevel = 40003;

        CloudAnalyticsManager.Instance.LogEvent(CloudAnalyticsManager.LEVELSTART, "map");
        AttributionManager.Instance.LogEvent(AttributionEventType.Rating);

        Assert.StartsWith("AppOpen", game.ReportedEvents[0]);
        Assert.Equal(["LevelStart 40003", "Rating 40010"], game.ReportedEvents[1..]);
        Assert.Contains("\"key\":\"map\",\"level\":40003}", File.ReadAllText(game.DataFolder.File(EventFile.FileName)));
    }

    [Theory]
    [InlineData(DependencyStatus.Available, 0, "late")]
    [InlineData(DependencyStatus.UnavailableOther, 1, "")]
    [InlineData(null, 1, "")]
    public void Events_are_sent_only_once_the_dependency_check_has_passed(DependencyStatus? status, int errors, string sent)
    {
        using var game = TestGame.New();
        var sdk = new SlowSdk();
        // The game's manager is replaced before Init, so that the new one asks SlowSdk for its
        // check.
        CloudAnalyticsManager.Instance.Object.Destroy();
        Runtime.Provide<ICloudSdk>(sdk);
        game.Log.Clear();

        CloudAnalyticsManager.Instance.Init();
        game.Step();
        // The check is still open here. The event is dropped and not kept for later, as only
        // "late" is expected even when the check passes.
        CloudAnalyticsManager.Instance.LogEvent("early");
        // A null status stands for a check that throws instead of answering; it must count like a
        // refusal, with one error logged.
        _ = status is { } answer ? sdk.Check.TrySetResult(answer) : sdk.Check.TrySetException(new IOException());
        game.Step(3);
        CloudAnalyticsManager.Instance.LogEvent("late");

        Assert.Equal((errors, sent), (game.Log.Errors.Count, sdk.Sent));
    }

    [Fact]
    public void A_once_only_event_is_reported_once_even_across_a_restart()
    {
        using var host = TestHost.Empty();

        Assert.True(FirstReportUtility.FirstReportPoint(FirstReport.gh_hint1_use1));
        host.Restart();
        Assert.False(FirstReportUtility.FirstReportPoint(FirstReport.gh_hint1_use1));
        Assert.False(FirstReportUtility.FirstReportPoint((FirstReport)13));
        Assert.True(FirstReportUtility.FirstReportPoint(FirstReport.gh_payItem_first));

        // One letter per event, with b for those reported. The 13 letters cover the values 0 to
        // 12, so 13 is out of range: it is refused and leaves no mark.
        Assert.Equal("aaaabaaaaaaab", EnginePrefs.GetString("FirstReportConfig"));
    }

    /// <summary>
    /// Up to 20 characters stay whole, but a longer text is cut to 18.
    /// </summary>
    [Theory]
    [InlineData("", "unknown")]
    [InlineData("12345678901234567890", "12345678901234567890")]
    [InlineData("123456789012345678901", "123456789012345678")]
    public void A_long_error_text_is_shortened(string text, string expected) =>
        Assert.Equal(expected, StringUtils.GetErrorTypeStr(text));

    private sealed class SlowSdk : ICloudSdk
    {
        public TaskCompletionSource<DependencyStatus> Check { get; } = new();

        public string Sent { get; private set; } = "";

        public string SignUpMethodProperty => "method";

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Check.Task;

        public void SetCollectionEnabled(bool enabled) { }

        public void SetUserProperty(string name, string value) { }

        public void SetUserId(string id) { }

        public void SetSessionTimeout(TimeSpan timeout) { }

        public void ListenToPush(EventHandler<PushMessage> messageReceived, EventHandler<string> tokenReceived) { }

        /// <summary>
        /// The request fails, yet the row with an available status expects no logged error and a
        /// sent event, so a denial must not disturb either.
        /// </summary>
        public Task RequestNotificationPermissionAsync() => Task.FromException(new InvalidOperationException("Denied."));

        public void LogEvent(string name, params (string Key, object Value)[] parameters) => Sent += name;
    }
}
