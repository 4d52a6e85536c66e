using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Words that hold one of some letters. "QZ,5" asks for five with a Q or a Z.</summary>
public sealed class AchivimentConditionIncludeLetter(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_includeLetter,
    ConfigColumn.Number(ConfigColumn.Second(owner.Config.includeLetter)),
    row => row.IncludeLetterWordCount,
    row => row.UpdateIncludeLetterWordCount())
{
    private readonly string includeLetters = ConfigColumn.First(owner.Config.includeLetter);

    protected override bool Counts(AchivimentCheckArgument param) => param.Word.Any(includeLetters.Contains);
}
