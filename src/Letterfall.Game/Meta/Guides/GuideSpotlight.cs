namespace Letterfall.Game.Meta.Guides;

/// <summary>Keeps its object on a control of the full page under a tutorial, even while that control moves.</summary>
public sealed class GuideSpotlight : Component
{
    /// <summary>The path of the control, from its page.</summary>
    public string targetPath = "";

    private SceneObject? target;

    protected override void OnStart() => target = PageManager.Instance.GetCurrentFullPage()?.Object.TryFind(targetPath);

    protected override void OnLateUpdate()
    {
        if (target is { IsDestroyed: false })
        {
            Object.Position = new Vector3(target.WorldRect.Center, Object.Position.Z);
        }
    }
}
