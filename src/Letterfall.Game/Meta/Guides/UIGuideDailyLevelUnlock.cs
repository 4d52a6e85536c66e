/*
 * Clears the DailyLevelUnlock guide flag as the page begins to close.
 */
namespace Letterfall.Game.Meta.Guides;

/// <summary>Announces the daily level.</summary>
public sealed class UIGuideDailyLevelUnlock : PageBase
{
    protected override void OnBeginClose() => GuideFlag.DailyLevelUnlock.Clear();
}
