namespace Letterfall.Game.Ui.Widgets;

/// <summary>Grows a background, laid out 720 wide, until it covers the screen's height.</summary>
public sealed class BackgroundAdapter : Component
{
    public void Adapter() => CoverHeight(Object);

    internal static void CoverHeight(SceneObject target) =>
        Cover(target, target.Height * Screen.Width / ConfigData.ORIGINAL_SCENE_WIDTH_I_Old, Screen.Height);

    internal static void CoverWidth(SceneObject target) =>
        Cover(target, target.Width * Screen.Height / ConfigData.ORIGINAL_SCENE_HEIGHT_I_Old, Screen.Width);

    protected override void OnCreate() => Adapter();

    /// <summary>Scales an object whose side comes out at one length on screen to another, unless it is longer already.</summary>
    private static void Cover(SceneObject target, float length, float wanted)
    {
        if (length <= wanted)
        {
            target.LocalScale = new Vector3(length > 0 ? wanted / length : 1);
        }
    }
}
