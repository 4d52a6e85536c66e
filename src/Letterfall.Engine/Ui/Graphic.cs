namespace Letterfall.Engine.Ui;

/// <summary>
/// Something that is drawn in its object's rectangle and may catch the pointer there. By itself it draws nothing.
/// </summary>
public class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether it catches the pointer, however transparent it is.</summary>
    public bool HitTarget { get; set; }

    internal virtual void Draw(Painter painter) { }
}
