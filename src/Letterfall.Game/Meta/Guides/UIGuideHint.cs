using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Guides;

/// <summary>Teaches the word-letters hint.</summary>
public sealed class UIGuideHint()
    : PropGuidePage(ConfigData.HINT_ID2, GuideFlag.Hint, LogEvent.TUTORIAL_HINT_SHOW, LogEvent.TUTORIAL_HINT_FINISH);
