namespace Letterfall.Game.Services.Analytics;

/// <summary>What the game asks of a cloud analytics and push-messaging SDK.</summary>
public interface ICloudSdk
{
    /// <summary>The SDK's own name for the user property that tells how the player signed up.</summary>
    string SignUpMethodProperty { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);

    /// <summary>How long the player may be idle before the next event counts as a new visit.</summary>
    void SetSessionTimeout(TimeSpan timeout);

    /// <summary>The handlers may be called on any thread.</summary>
    void ListenToPush(EventHandler<PushMessage> messageReceived, EventHandler<string> tokenReceived);

    Task RequestNotificationPermissionAsync();

    void LogEvent(string name, params (string Key, object Value)[] parameters);
}
