using static Letterfall.Content.Sounds.Instrument;

namespace Letterfall.Content.Sounds;

/// <summary>
/// The recipe of each sound effect. They keep to the five notes C, D, E, G and A, which agree with each other and with the
/// music however they overlap. The more often a sound is heard, the shorter and quieter it is.
/// </summary>
public static class Effects
{
    private static readonly string[] SwipeScale = ["C4", "D4", "E4", "G4", "A4", "C5", "D5", "E5", "G5"];

    public static Track Record(AudioName name) => name switch
    {
        >= AudioName.word_hover_0 and <= AudioName.word_hover_8 => Swipe(name - AudioName.word_hover_0),

        AudioName.btn_click => new Track(0.1).Play(Knock, "G5").Play(Knock, "C5", level: 0.7).Finish(0.2f),
        AudioName.open_ui1 => new Track(0.35).Play(Marimba, "G4 C5", 0.06).InRoom().Finish(0.2f),
        AudioName.open_ui2 => new Track(0.35).Play(Marimba, "A4 E5", 0.06).InRoom().Finish(0.2f),

        AudioName.level_begin => new Track(1.4).Play(Harp, "C4 G4 D5 E5", 0.1).InRoom().Finish(0.26f),

        // Dozens of these fall in a second, two at a time: together they should patter.
        AudioName.word_down => new Track(0.07).Play(Knock, "G4").Finish(0.06f),
        AudioName.eliminate => new Track(0.9)
            .Play(Marimba, "C4")
            .Play(Chime, "C5 E5 G5 C6", 0.055, swell: 0.92)
            .InRoom().Finish(0.36f),
        AudioName.correct_word => new Track(0.7).Play(Chime, "A5 D6", 0.09).InRoom().Finish(0.24f),
        AudioName.repeated_extra_word => new Track(0.45).Play(Marimba, "A4 A4", 0.12, swell: 0.6).Finish(0.2f),
        AudioName.error_word => new Track(0.42).Play(Marimba, "D4 A3", 0.11).Finish(0.22f),
        AudioName.game_succeed => new Track(2.2)
            .Play(Chime, "G4 C5 E5 G5", 0.11)
            .Play(Piano, "C3 G3 E4 D5", 0.02, at: 0.5, level: 0.55)
            .Play(Chime, "C6 E6 G6", 0.13, at: 0.5, swell: 0.55)
            .InRoom(0.4f, 1.4).Finish(0.42f),

        AudioName.hint => new Track(0.8).Play(Chime, "E5 A5 E6", 0.07, swell: 0.75).InRoom(0.5f).Finish(0.26f),
        AudioName.hint_thunder => new Track(1.2)
            .Add(Breath.Play(420, 70, 0.9), level: 2)
            .Play(Bass, "A2", level: 0.5)
            .Play(Chime, "E6 D6 A5 E5 A5", 0.05, level: 0.6)
            .InRoom().Finish(0.34f),
        AudioName.shuffle => new Track(0.8)
            .Add(Breath.Play(350, 1500, 0.65), level: 0.8)
            .Play(Knock, "C5 G4 D5 A4 E5 C5 G5 D5 A5", 0.06)
            .InRoom().Finish(0.24f),

        AudioName.progress_appear => new Track(0.35).Play(Marimba, "C5 G5", 0.05).InRoom().Finish(0.18f),
        AudioName.progress_increase => new Track(0.65).Play(Marimba, "G4 A4 C5 D5 E5 G5", 0.06, swell: 1.08).Finish(0.18f),
        AudioName.progress_full => new Track(1).Play(Chime, "E5 G5 C6 E6", 0.04).InRoom().Finish(0.3f),

        AudioName.get_prop => new Track(0.5).Play(Chime, "G5 C6", 0.06).InRoom().Finish(0.18f),
        AudioName.gold_fly => new Track(1).Play(Marimba, "C6 G5 D6 A5 E6 C6 G6 E6", 0.065, swell: 0.9).InRoom().Finish(0.2f),
        AudioName.reward => new Track(1.3).Play(Harp, "C4 G4", 0.02).Play(Chime, "E5 G5 A5 C6", 0.09).InRoom().Finish(0.34f),
        AudioName.reward_box_shake => new Track(0.5).Play(Knock, "E4 G4 D4 G4 E4 A4", 0.07).Finish(0.2f),
        AudioName.sfx_dailyreward_gift => new Track(1.6)
            .Play(Harp, "C4 E4 G4 A4 C5 D5 E5 G5", 0.045, level: 0.6)
            .Play(Chime, "C6 E6", 0.12, at: 0.4, swell: 0.7)
            .InRoom(0.4f, 1.2).Finish(0.36f),

        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "This sound has no recipe."),
    };

    /// <summary>The ear finds high notes louder, so each step up is a little softer.</summary>
    private static Track Swipe(int step) =>
        new Track(0.34).Play(Marimba, SwipeScale[step]).InRoom(0.15f).Finish(0.26f - (0.008f * step));
}
