namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>The kinds of behaviour record. The numbers are stored.</summary>
public enum UserEventType
{
    UnKnowType = 0,
    EnterHomePage = 1,
    EnterLevel = 2,
    FinishLevel = 3,
    EnterBackground = 4,
    EnterForeground = 5,
    OpenShop = 6,
    Daily = 7,
    UseProp = 8,
    WatchAd = 9,
    Purchase = 10,
}
