namespace Letterfall.Game.Ui.Widgets;

/// <summary>Grows its object until it covers the side of the screen that the canvas does not match.</summary>
public sealed class GeometricScaling : Component
{
    protected override void OnStart()
    {
        switch (Object.TryGetInParents<Canvas>()?.Outermost.MatchWidthOrHeight)
        {
            case 0:
                BackgroundAdapter.CoverHeight(Object);
                break;
            case 1:
                BackgroundAdapter.CoverWidth(Object);
                break;
            default:
                Object.LocalScale = Vector3.One;
                break;
        }
    }
}
