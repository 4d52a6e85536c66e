/*
 * Builds the logo from two rows of letter tiles, adds a looping sway for the falling ones and
 * hands the images and labels of both rows to LogoTheme. Sway finds its tiles by the names "Fall0"
 * onwards that Logo gives them.
 */
namespace Letterfall.Templates.Common;

/// <summary>The game's name in tiles: LETTER stands in a row, and FALL tumbles away below it.</summary>
internal static class LogoTemplates
{
    private const float TileSize = 138;
    /// <summary>
    /// Less the tile size, this leaves a gap of 8 between standing tiles.
    /// </summary>
    private const float Pitch = 146;

    /// <summary>
    /// One entry for each letter of "FALL", in order; a longer word would index past the end.
    /// </summary>
    private static readonly (float X, float Y, float Angle)[] Tumble =
        [(-219, -76, 0), (-71, -98, -4), (78, -134, 6), (230, -188, -12)];

    public static void Register(AssetStore assets) => assets.AddTemplate(LogoTheme.LOGO_PATH, Logo);

    private static SceneObject Logo()
    {
        // Taking 2.5 from the index centres six tiles on 0, with x running from -365 to 365.
        var standing = "LETTER".Select((letter, i) => Tile($"Letter{i}", letter, TileSize).At((i - 2.5f) * Pitch, 74)).ToArray();
        var falling = "FALL"
            .Select((letter, i) => Tile($"Fall{i}", letter, TileSize).At(Tumble[i].X, Tumble[i].Y).Turned(Tumble[i].Angle))
            .ToArray();
        return Node("Logo", [.. standing, .. falling])
            .Playing(Sway())
            .With(new LogoTheme
            {
                logoImage_low = Array.ConvertAll(standing, tile => tile.Get<Image>()),
                logoImage_high = Array.ConvertAll(falling, tile => tile.Get<Image>()),
                logoChar = Array.ConvertAll(standing, tile => tile.Get<Label>("Text")),
                logoCharSelect = Array.ConvertAll(falling, tile => tile.Get<Label>("Text")),
            });
    }

    /// <summary>The farther a tile has fallen, the more it floats.</summary>
    private static Clip Sway()
    {
        var clip = new Clip("Sway", loops: true);
        for (var i = 0; i < Tumble.Length; i++)
        {
            // The first tile dips to -4 at 1.7 and the last to -19 at 2.3. Each ends at 0, where
            // it began, so the loop has no jump.
            clip.Y($"Fall{i}", (0, 0), (1.7f + i * 0.2f, -4 - i * 5), (4, 0));
        }

        return clip;
    }
}
