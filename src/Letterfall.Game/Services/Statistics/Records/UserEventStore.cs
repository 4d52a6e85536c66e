namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>Keeps one record of each type in the preferences.</summary>
public static class UserEventStore
{
    /// <summary>The stored record. A text that is missing, damaged or of another type gives null.</summary>
    public static T? GetUserEventData<T>(UserEventType type)
        where T : UserEvent =>
        KeyOf(type) is { } key && Json.TryRead<T>(EnginePrefs.GetString(key)) is { } record && record.type == type
            ? record
            : null;

    /// <summary>Stamps the record with the time and stores it in place of the last of its type.</summary>
    public static void SaveUserEventData(UserEvent record)
    {
        if (KeyOf(record.type) is { } key)
        {
            record.occurTime = UserEvent.Now;
            EnginePrefs.SetObject(key, record);
        }
    }

    private static string? KeyOf(UserEventType type) => type switch
    {
        UserEventType.EnterHomePage => "EnterHomePageTick",
        UserEventType.EnterLevel => "EnterHighestNormalLevelTick",
        UserEventType.FinishLevel => "FinisHighestNormalLevelTick",
        UserEventType.EnterBackground => "EnterBackgroundTick",
        UserEventType.EnterForeground => "EnterForegroundTick",
        UserEventType.OpenShop => "OpenShop",
        UserEventType.Daily => "DailyBehavior",
        UserEventType.UseProp => "UseProps",
        UserEventType.WatchAd => "WatchAds",
        UserEventType.Purchase => "Purchase",
        _ => null,
    };
}
