namespace Letterfall.Game.Ui.Widgets;

/// <summary>Grows a background, laid out 720 wide, until it covers the screen's height.</summary>
public sealed class BackgroundAdapter : Component
{
    public void Adapter() => Cover(Object, Object.Height * Screen.Width / ConfigData.ORIGINAL_SCENE_WIDTH_I_Old, Screen.Height);

    /// <summary>Scales an object whose side comes out at one length on screen to another, unless it is longer already.</summary>
    internal static void Cover(SceneObject target, float length, float wanted)
    {
        if (length <= wanted)
        {
            target.LocalScale = new Vector3(length > 0 ? wanted / length : 1);
        }
    }

    protected override void OnCreate() => Adapter();
}
