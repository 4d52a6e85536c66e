namespace Letterfall.Engine.Drawing;

/// <summary>The cuts of the game's one typeface. Each is the file <c>Assets/Fonts/&lt;name&gt;.ttf</c>.</summary>
public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
}
