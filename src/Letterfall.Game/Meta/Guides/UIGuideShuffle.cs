/*
 * Moves the guide's animator to the height that the how-to-play page gives the same demonstration,
 * after the base class has done its own opening work.
 */
using Letterfall.Game.Meta.HowToPlay;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Guides;

/// <summary>Teaches the shuffle.</summary>
public sealed class UIGuideShuffle()
    : PropGuidePage(ConfigData.SHUFFLE_ID, GuideFlag.Shuffle, LogEvent.TUTORIAL_SHUFFLE_SHOW, LogEvent.TUTORIAL_SHUFFLE_FINISH)
{
    protected override void OnOpened(bool isBack)
    {
        base.OnOpened(isBack);
        guideAnimator.Object.SetLocalY(LocalizationHowToPlayAdapter.ShuffleY);
    }
}
