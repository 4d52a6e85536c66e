namespace Letterfall.Game.Persistence;

/// <summary>The rows of <see cref="ConstantConfig"/>. Levels are given as level ids.</summary>
public enum ConstantID
{
    E_Start = 0,
    E_FBRewordGold = 1,

    /// <summary>The level from which the daily gift is offered.</summary>
    E_DailyRewardLevID = 2,
    E_Swipe_Level = 3,
    E_Shuffle_Level = 4,

    /// <summary>The level that unlocks and teaches the word-letters hint.</summary>
    E_Hint_Level = 5,

    /// <summary>The level that unlocks and teaches the letter hint.</summary>
    E_Spyglass_Level = 6,
    E_Guide_Finish_Level = 7,
    E_RateLev_20 = 8,
    E_RateLev_40 = 9,
    E_LevelReverseLimit = 10,
    E_DailyLevelUnlockCost = 11,
    E_Hint3PromptWordCount = 12,
    E_Hint3PromptLetterCount = 13,

    /// <summary>Milliseconds before the reward page shows its plain claim link.</summary>
    E_DailyRewardClaimShowTime = 14,
    E_Medal_Guide_Level = 15,
}
