/*
 * Counts words whose length equals the first number of the lenthWord column until the second
 * number is met; the base class keeps the count in the stored progress.
 */
using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Words of one length. "4,10" asks for ten of four letters.</summary>
public sealed class AchivimentConditionLenthWord(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_lenthWord,
    ConfigColumn.Number(ConfigColumn.Second(owner.Config.lenthWord)),
    row => row.LenthWordCount,
    row => row.UpdateLenthWordCount())
{
    /// <summary>
    /// Text that is not a whole number throws while the condition is being made.
    /// </summary>
    private readonly int wordLength = ConfigColumn.Number(ConfigColumn.First(owner.Config.lenthWord));

    protected override bool Counts(AchivimentCheckArgument param) => param.Word.Length == wordLength;
}
