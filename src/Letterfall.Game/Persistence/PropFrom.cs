namespace Letterfall.Game.Persistence;

/// <summary>Where a prop or a sum of coins came from.</summary>
public enum PropFrom
{
    Unknown = 0,
    DailyReward = 1,
    UserGuide = 2,
    Turnable = 3,
    Item = 4,
    Chapter = 5,
    Letters = 6,
    ExtraWord = 7,
    Shop = 8,
    FbLogin = 9,
    Achievement = 10,
    SlotMachine = 11,
    WatchAds = 12,
    Hallowmas = 13,
    Command = 14,
    GmCommand = 15,
    DailyGame = 16,
    Tournament = 17,
    ReturnReward = 18,
    AdFlyIcon = 19,
    AdFreeProp = 20,
}
