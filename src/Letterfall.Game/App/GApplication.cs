namespace Letterfall.Game.App;

/// <summary>The entry component: starts every manager in order and forwards the application's life cycle to them.</summary>
public sealed class GApplication : Component
{
    protected override void OnCreate()
    {
        Log.ShowTag = 0xffff;
        Runtime.Screen.LockedToPortrait = true;
        Runtime.Screen.TargetFrameRate = 60;
        Runtime.Input.MultiTouchEnabled = false;
    }

    protected override void OnStart() => StartManagers();

    protected override void OnFocus(bool focused)
    {
        EventDispatcher.TriggerEvent(EventKey.E_ApplicationFocus, focused);
    }

    protected override void OnQuit()
    {
        CoinsOwed.CreditAll();
        DataManager.Instance.CloseDb();
    }

    private void StartManagers()
    {
        Tweens.SetCapacity(tweens: 500, sequences: 50);
        ResourcesManager.Instance.Init(10);
        DataManager.Instance.Init();
        ThemeManager.Instance.Init();
        GameManager.Instance.Init();
        ObjectGroupManager.Instance.Init();
        GameManager.Instance.StartGame();
    }
}
