namespace Letterfall.Templates.Kit;

/// <summary>The colours that every theme shares. The accent and the inks come from the theme; see <see cref="Ink"/>.</summary>
public static class Palette
{
    /// <summary>Panels.</summary>
    public static readonly Color Paper = Color.Rgb(0xFCFBF8);

    /// <summary>A hollow in a panel: a list's bed, a bar's track, a row.</summary>
    public static readonly Color Well = Color.Rgb(0x1B1740, 0.08f);

    /// <summary>A plate on the landscape that carries white text.</summary>
    public static readonly Color Shade = Color.Rgb(0x0A0A1E, 0.42f);

    /// <summary>A quiet button on the landscape.</summary>
    public static readonly Color Glass = Color.White.Faded(0.16f);

    public static readonly Color Night = Color.Rgb(0x16142E);
    public static readonly Color Gold = Color.Rgb(0xFFC933);
    public static readonly Color Halo = Color.Rgb(0xFFC933, 0.2f);
    public static readonly Color Success = Color.Rgb(0x1B8448);

    public static readonly Color[] Confetti = [Gold, Color.White, Color.Rgb(0xFF7096), Color.Rgb(0x6FDCCB), Color.Rgb(0xFF9A4D)];
}
