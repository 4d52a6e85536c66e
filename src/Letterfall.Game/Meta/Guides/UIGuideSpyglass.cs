using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Guides;

/// <summary>Teaches the letter hint.</summary>
public sealed class UIGuideSpyglass()
    : PropGuidePage(ConfigData.HINT_ID1, GuideFlag.Spyglass, LogEvent.TUTORIAL_SPYGLASS_SHOW, LogEvent.TUTORIAL_SPYGLASS_FINISH);
