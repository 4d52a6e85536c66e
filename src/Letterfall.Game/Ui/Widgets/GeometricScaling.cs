namespace Letterfall.Game.Ui.Widgets;

/// <summary>Grows its object until it covers the side of the screen that the canvas does not match.</summary>
public sealed class GeometricScaling : Component
{
    protected override void OnStart()
    {
        switch (Object.TryGetInParents<Canvas>()?.Outermost.MatchWidthOrHeight)
        {
            case 0:
                BackgroundAdapter.Cover(Object, Object.Height * Screen.Width / ConfigData.ORIGINAL_SCENE_WIDTH_I_Old, Screen.Height);
                break;
            case 1:
                BackgroundAdapter.Cover(Object, Object.Width * Screen.Height / ConfigData.ORIGINAL_SCENE_HEIGHT_I_Old, Screen.Width);
                break;
            default:
                Object.LocalScale = Vector3.One;
                break;
        }
    }
}
