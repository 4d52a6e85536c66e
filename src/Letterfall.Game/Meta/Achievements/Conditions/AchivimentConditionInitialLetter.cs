using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Words that begin with one of some letters. "AE,5" asks for five that begin with A or E.</summary>
public sealed class AchivimentConditionInitialLetter(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_initialLetter,
    ConfigColumn.Number(ConfigColumn.Second(owner.Config.initialLetter)),
    row => row.InitialLetterWordCount,
    row => row.UpdateInitialLetterWordCount())
{
    private readonly string initialLetters = ConfigColumn.First(owner.Config.initialLetter);

    protected override bool Counts(AchivimentCheckArgument param) =>
        param.Word is [var first, ..] && initialLetters.Contains(first);
}
