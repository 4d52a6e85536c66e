namespace Letterfall.Content.Sounds;

/// <summary>
/// A piece of music for piano, harp, bass and a held chord. Lines are written in quavers: a name strikes a note and a dot
/// lets it ring.
/// </summary>
/// <param name="Figures">What the harp plays, bar by bar in turn, as places in the chord counted from the bass.</param>
/// <param name="Bars">Each bar's chord, from the bass up, and its melody.</param>
public sealed record Piece(int BeatsPerMinute, string[] Figures, (string Chord, string Melody)[] Bars)
{
    private const double TailSeconds = 6;

    private double Quaver => 30.0 / BeatsPerMinute;

    private double BarSeconds => Quaver * Figures[0].Split(' ').Length;

    public Track Record(float peak)
    {
        var length = Bars.Length * BarSeconds;
        var track = new Track(length + TailSeconds);
        var played = new Dictionary<(Instrument, string), float[]>();
        var hand = new RandomSource(seed: 1);

        foreach (var (index, (chordText, melody)) in Bars.Index())
        {
            var (start, chord) = (index * BarSeconds, chordText.Split(' '));
            Strike(Instrument.Bass, chord[0], BarSeconds + 0.4, start, level: 0.45, pan: 0);
            foreach (var (place, note) in chord[2..].Index())
            {
                Strike(Instrument.Pad, note, BarSeconds + 1, start, level: 0.09, pan: 0.5 * (place - 1));
            }

            foreach (var (at, place) in Notes(Figures[index % Figures.Length], start))
            {
                Strike(Instrument.Harp, chord[place[0] - '0'], 2, at, level: 0.3, pan: -0.35);
            }

            foreach (var (at, note) in Notes(melody, start))
            {
                Strike(Instrument.Piano, note, 2.8, at, level: 0.62, pan: 0.2);
            }
        }

        return track.InRoom(0.7f, roomSeconds: 2.4).Loop(length, peak);

        // No hand strikes twice alike, or quite on the beat.
        void Strike(Instrument instrument, string note, double seconds, double at, double level, double pan)
        {
            if (!played.TryGetValue((instrument, note), out var sound))
            {
                played[(instrument, note)] = sound = instrument.Play(Pitch.Of(note), seconds);
            }

            track.Add(sound, at + hand.Range(0.005f, 0.025f), level * hand.Range(0.8f, 1), pan);
        }
    }

    private IEnumerable<(double At, string Name)> Notes(string line, double start) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((name, quaver) => (At: start + (quaver * Quaver), Name: name))
            .Where(note => note.Name != ".");
}
