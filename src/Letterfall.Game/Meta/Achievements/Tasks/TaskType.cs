namespace Letterfall.Game.Meta.Achievements.Tasks;

/// <summary>The values of <see cref="AchievementConfig.missionType"/>.</summary>
public enum TaskType
{
    Task_Unknow = 0,
    Task_Login = 1,
    Task_Normal = 2,
}
