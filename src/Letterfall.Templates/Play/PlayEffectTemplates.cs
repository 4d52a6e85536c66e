/*
 * Builds the short-lived effects of play: praise words, a comet trail and a flash. Interjection
 * gathers one hidden object per praise, and Praise spells each from letter tiles moved by a single
 * clip. Trail and Flash are registered under two paths each, so a change to either shows in both
 * places.
 */
using Letterfall.Game.Game.Pages;

namespace Letterfall.Templates.Play;

/// <summary>The praise words, and the sparks of the two hints.</summary>
internal static class PlayEffectTemplates
{
    private const float PraiseTile = 82;
    private const float PraisePitch = 88;

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(UiGameMenu.InterJectionPath, Interjection);
        assets.AddTemplate(UiGameMenu.PromptTrailPath, Trail);
        assets.AddTemplate(ObjectGroupManager.Hint3TrailPath, Trail);
        assets.AddTemplate(ObjectGroupManager.Hint3ParticlePath, Flash);
        assets.AddTemplate(UiGameMenu.OneLetterEffectPath, Flash);
    }

    /// <summary>They appear in the strip above the board, and so never hide a tile.</summary>
    private static SceneObject Interjection() =>
        Node("Interjection",
            Praise("Good", TextId.PraiseGood, 0x6FDCCB),
            Praise("Wonderful", TextId.PraiseWonderful, 0x8FD0FF),
            Praise("Awesome", TextId.PraiseAwesome, 0xFF9DB8),
            Praise("Perfect", TextId.PraisePerfect, 0xFFB066),
            Praise("Amazing", TextId.PraiseAmazing, 0xFFD84D),
            Praise("Incredible", TextId.PraiseIncredible, 0xFFD84D, 0xFF9DB8, 0x6FDCCB, 0xFFB066, 0x8FD0FF))
        .FromTop(GameMenuTemplates.StripFromTop)
        .Hidden();

    /// <summary>Spelt in tiles that spring up one after another, wave once and go.</summary>
    private static SceneObject Praise(string name, int textId, params uint[] colors)
    {
        // The text is read once, as the praise is built, and its length fixes the number of tiles,
        // their places and the sparkles.
        var text = LocalLanguage.Instance[textId].ToUpperInvariant();
        var praise = Node(name, Sparkles("Sparkles", count: 2 * text.Length, radius: 70).Sized(text.Length * PraisePitch, 20));
        var clip = new Clip("Cheer").Alpha("", (1.1f, 1), (1.3f, 0));
        foreach (var (i, letter) in text.Index())
        {
            // The name is also the path by which the clip finds the tile. Each letter starts 0.03
            // s after the one before and is done 0.6 s later, so words of up to 17 letters finish
            // before the fade at 1.1 s.
            var (path, start) = ($"Letter{i}", i * 0.03f);
            // Colours repeat when the word is longer than the list, so one colour paints every
            // tile and with five the sixth letter takes the first again. At least one must be
            // given, or the remainder divides by zero.
            var tile = Tile(path, letter, PraiseTile).Colored(Color.Rgb(colors[i % colors.Length]));
            tile.Find("Text").Colored(Palette.Night);
            // Centres the word on 0: four letters lie at -132, -44, 44 and 132. Even tiles lean
            // one way and odd ones the other.
            praise.Containing(tile.At((i - (text.Length - 1) / 2f) * PraisePitch, 0).Turned(i % 2 == 0 ? 5 : -5));
            clip.Scale(path, (start, 0), (start + 0.24f, 1, Ease.OutBack))
                .Y(path, (start + 0.3f, 0), (start + 0.45f, 14), (start + 0.6f, 0));
        }

        return praise.Playing(clip).Hidden();
    }

    /// <summary>The comet goes out as it arrives.</summary>
    private static SceneObject Trail() =>
        Comet("Trail").Playing(new Clip("Arrive").Scale("Glow", (0.28f, 1), (0.42f, 0)).Scale("Spark", (0.28f, 1), (0.36f, 0)));

    /// <summary>
    /// The glow reaches full size at 0.25 s, before its fade begins at 0.3 s, and is gone at 0.6 s.
    /// </summary>
    private static SceneObject Flash() =>
        Node("Flash", Picture("Glow", "Pictures/Glow", 150).Colored(Palette.Gold), Sparkles("Sparkles", count: 7, radius: 50))
            .Playing(new Clip("Flash").Scale("Glow", (0, 0.3f), (0.25f, 1, Ease.OutQuad)).Alpha("Glow", (0.3f, 1), (0.6f, 0)));
}
