namespace Letterfall.Game.Services.Analytics;

/// <summary>How the player left the rating prompt.</summary>
public enum GuideRateResult
{
    close = 0,
    ok = 1,
    submit = 2,
}
