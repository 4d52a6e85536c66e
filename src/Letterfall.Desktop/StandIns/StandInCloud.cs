/*
 * Answers the game's cloud calls at once and writes them to the event file under two services.
 * User properties, the user id and the session timeout go through LogEvent, so they are dropped
 * like other analytics while collection is off. Push calls go straight to the file, whatever that
 * switch says.
 */
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Desktop.StandIns;

/// <summary>Takes the place of a cloud SDK, and keeps the events on this machine. No push message ever arrives.</summary>
public sealed class StandInCloud(EventFile file) : ICloudSdk
{
    private const string Analytics = "analytics";
    private const string Push = "push";

    /// <summary>
    /// Starts as false, so nothing sent before SetCollectionEnabled(true) is kept or written later.
    /// </summary>
    private bool collecting;

    public string SignUpMethodProperty => "signUpMethod";

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void SetUserProperty(string name, string value) => LogEvent("SetUserProperty", (name, value));

    public void SetUserId(string id) => LogEvent("SetUserId", ("id", id));

    public void SetSessionTimeout(TimeSpan timeout) => LogEvent("SetSessionTimeout", ("minutes", timeout.TotalMinutes));

    /// <summary>
    /// The handlers are not stored, and only the call is recorded.
    /// </summary>
    public void ListenToPush(EventHandler<PushMessage> messageReceived, EventHandler<string> tokenReceived) =>
        file.Write(Push, "Listen");

    public Task RequestNotificationPermissionAsync()
    {
        file.Write(Push, "RequestPermission");
        return Task.CompletedTask;
    }

    public void LogEvent(string name, params (string Key, object Value)[] parameters)
    {
        if (collecting)
        {
            file.Write(Analytics, name, parameters);
        }
    }
}
