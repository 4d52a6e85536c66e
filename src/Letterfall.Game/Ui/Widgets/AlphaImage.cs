namespace Letterfall.Game.Ui.Widgets;

/// <summary>Catches the pointer and draws nothing.</summary>
public sealed class AlphaImage : Graphic
{
    public AlphaImage() => HitTarget = true;
}
