namespace Letterfall.Game.Services.Analytics;

/// <summary>The attribution SDK's standard events. The game borrows them for its own occasions, whatever their names.</summary>
public enum AttributionEventType
{
    /// <summary>An interstitial was shown.</summary>
    AdView,

    /// <summary>A rewarded video was shown.</summary>
    AdClick,

    /// <summary>A rewarded video ended.</summary>
    Purchase,

    /// <summary>A level started.</summary>
    Rating,

    /// <summary>The 50th level was won.</summary>
    Achievement,

    /// <summary>The 100th level was won.</summary>
    AddToCart,

    /// <summary>The 200th level was won.</summary>
    TutorialComplete,

    /// <summary>Any level was won.</summary>
    LevelComplete,

    /// <summary>The daily gift was claimed.</summary>
    Search,
}
