namespace Letterfall.Engine.Ui;

/// <summary>A bar that shows a value from 0 to 1. The game sets it; the player cannot drag it.</summary>
public sealed class Slider : Component
{
    public Image? FillImage { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            FillImage?.FillAmount = field;
        }
    }

    protected override void OnCreate() => FillImage?.FillAmount = Value;
}
