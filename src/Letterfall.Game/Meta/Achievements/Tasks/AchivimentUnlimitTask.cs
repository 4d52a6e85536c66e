namespace Letterfall.Game.Meta.Achievements.Tasks;

/// <summary>The shape of an endless chain of tasks. No definition makes one, and it has no next stage to load.</summary>
public sealed class AchivimentUnlimitTask(PlayerAchivimentData progress, AchievementConfig config)
    : AchivimentTaskBase(progress, config)
{
    public AchivimentNormalTask? curTask { get; set; }

    public List<AchivimentTaskBase> taskList { get; } = [];

    public override bool IsFinished() => false;

    public void LoadNextStage() { }
}
