using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Meta.Guides;

/// <summary>A tutorial that is seen once: it clears the flag that made it due, and reports its start and its end.</summary>
public abstract class GuidePage(GuideFlag due, string showEvent, string finishEvent) : PageBase
{
    protected void MarkAsSeen()
    {
        due.Clear();
        StatisticsUtils.Instance.LogCustomEvent(showEvent);
    }

    protected override void OnOpened(bool isBack) => MarkAsSeen();

    protected override void OnBeginClose() => StatisticsUtils.Instance.LogCustomEvent(finishEvent);
}
