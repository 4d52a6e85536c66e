namespace Letterfall.Game.Ui;

/// <summary>A counted lock on the player's input. Game code takes it through <see cref="PageManager.HoldInput"/>.</summary>
public sealed class InputLockManager : SceneSingleton<InputLockManager>
{
    /// <summary>Covers the screen and swallows the pointer while it is active.</summary>
    public SceneObject mLockPanel = null!;

    private int mLockTimes;

    public bool IsLocked => mLockTimes > 0;

    public void Lock()
    {
        mLockTimes++;
        UpdateLockState();
    }

    public void UnLock()
    {
        if (--mLockTimes < 0)
        {
            Log.Error("mLockTimes < 0");
            mLockTimes = 0;
        }

        UpdateLockState();
    }

    public void UpdateLockState() => mLockPanel.Active = IsLocked;

    protected override void OnClaimed() => UpdateLockState();
}
