/*
 * Holds two scores as text, which Piece.Record plays and wraps into loops. Each piece has a tempo,
 * harp figures that take turns bar by bar, and bars that pair a chord with a melody. The first
 * figure sets the length of a bar, so the other figures and the melodies need as many places, or
 * their notes fall out of time. Home has 16 bars of eight quavers at 72 beats a minute: 30 / 72 *
 * 8 is 3.33 seconds a bar, and 53.3 in all. Board has 32 bars of six at 69, about 83.5 seconds.
 */
namespace Letterfall.Content.Sounds;

/// <summary>The two loops. Each ends on a chord that leads back to its first.</summary>
public static class Music
{
    /// <summary>
    /// Order matters in a chord: the first note goes to the bass, the last three to the pad from
    /// left to right, and a harp digit counts from 0, so 1 in this chord is G3. The figures go up
    /// to 4, so a chord needs five notes, with one space between them. Pitch.Of accepts only white
    /// keys.
    /// </summary>
    private const string CMajor7 = "C3 G3 B3 E4 G4";
    private const string CAdd9 = "C3 G3 D4 E4 G4";
    private const string COverE = "E2 G3 C4 E4 G4";
    private const string DMinor7 = "D3 A3 C4 F4 A4";
    private const string EMinor7 = "E2 G3 B3 D4 G4";
    private const string FMajor7 = "F2 F3 A3 C4 E4";
    private const string FAdd9 = "F2 F3 A3 C4 G4";
    private const string G6 = "G2 G3 B3 D4 E4";
    private const string GSus4 = "G2 G3 C4 D4 G4";
    private const string AMinor7 = "A2 E3 C4 E4 G4";

    /// <summary>A welcome: a tune, its answer, and a higher second half.</summary>
    private static readonly Piece Home = new(72, [". 1 2 3 . 2 4 .", ". 1 2 4 . 3 . 2"],
    [
        (CAdd9,   "E5 .  .  G5 D5 .  C5 . "),
        (EMinor7, "D5 .  .  .  B4 .  G4 . "),
        (FMajor7, "A4 .  .  C5 E5 .  D5 C5"),
        (GSus4,   "D5 .  .  .  .  .  .  . "),
        (AMinor7, "E5 .  .  G5 D5 .  C5 . "),
        (FAdd9,   "A4 .  .  .  C5 .  A4 . "),
        (GSus4,   "G4 .  .  A4 D5 .  E5 D5"),
        (CAdd9,   "C5 .  .  .  .  .  .  . "),

        (FMajor7, ".  .  E5 G5 A5 .  .  . "),
        (G6,      "G5 .  .  E5 D5 .  .  . "),
        (EMinor7, ".  .  D5 E5 G5 .  .  . "),
        (AMinor7, "E5 .  .  D5 C5 .  .  . "),
        (DMinor7, "A4 .  .  C5 D5 .  F5 . "),
        (COverE,  "E5 .  .  .  C5 .  G4 . "),
        (FAdd9,   "A4 .  .  C5 .  .  D5 . "),
        (GSus4,   "D5 .  .  .  .  .  .  . "),
    ]);

    /// <summary>
    /// A slow waltz to think by. The tune is sparse, and rests for bars on end to leave room for the swipe notes.
    /// </summary>
    private static readonly Piece Board = new(69, [". 1 2 . 3 .", ". 1 3 . . .", ". 1 2 . 4 .", ". 2 . . 1 ."],
    [
        (AMinor7, ""),
        (FMajor7, ""),
        (CAdd9,   ""),
        (G6,      ".  .  .  .  D5 . "),
        (AMinor7, "E5 .  .  .  C5 . "),
        (FMajor7, "A4 .  .  .  .  . "),
        (CAdd9,   "G4 .  C5 .  E5 . "),
        (GSus4,   "D5 .  .  .  .  . "),

        (AMinor7, "E5 .  .  .  G5 . "),
        (EMinor7, "D5 .  .  .  .  . "),
        (FMajor7, "C5 .  .  D5 A4 . "),
        (COverE,  "G4 .  .  .  .  . "),
        (DMinor7, ".  .  A4 .  D5 . "),
        (GSus4,   "C5 .  .  .  D5 . "),
        (CAdd9,   "C5 .  .  .  .  . "),
        (CMajor7, ""),

        (FAdd9,   ""),
        (G6,      ".  .  .  .  E5 G5"),
        (FMajor7, "A5 .  .  .  E5 . "),
        (COverE,  "G5 .  .  .  .  . "),
        (DMinor7, "F5 .  .  E5 D5 . "),
        (AMinor7, "E5 .  .  .  .  . "),
        (FAdd9,   "C5 .  A4 .  C5 . "),
        (GSus4,   "D5 .  .  .  .  . "),

        (AMinor7, "E5 .  .  .  C5 . "),
        (FMajor7, "A4 .  .  .  .  . "),
        (COverE,  "G4 .  C5 .  D5 . "),
        (FAdd9,   "C5 .  .  .  .  . "),
        (DMinor7, ""),
        (FMajor7, ".  .  .  .  A4 . "),
        (GSus4,   "G4 .  .  .  .  . "),
        (EMinor7, ""),
    ]);

    /// <summary>
    /// The peak is the loudest sample after mixing, as a share of full scale, so the board's music
    /// stays below the welcome. A new name needs an arm here, or SoundStep fails on it.
    /// </summary>
    public static Track Record(MusicName name) => name switch
    {
        MusicName.main_bgm => Home.Record(peak: 0.55f),
        MusicName.game_bgm => Board.Record(peak: 0.42f),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "This track has no score."),
    };
}
