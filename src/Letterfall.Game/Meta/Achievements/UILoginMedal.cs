/*
 * Shows the login task's first claimable day on creation, if there is such a task, until a cell or
 * the page sets another text.
 */
namespace Letterfall.Game.Meta.Achievements;

/// <summary>Prints a day number on the login medal.</summary>
public sealed class UILoginMedal : Component
{
    public Label text = null!;

    public void SetText(string str) => text.Text = str;

    protected override void OnCreate()
    {
        if (AchivimentManager.Instance.GetAchivimentLoginTask() is { } task)
        {
            SetText(task.GetFirstCanRewardDayAtNow().ToText());
        }
    }
}
