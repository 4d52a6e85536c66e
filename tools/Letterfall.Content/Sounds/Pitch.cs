namespace Letterfall.Content.Sounds;

/// <summary>Notes by name. Only the white keys have one, which keeps every sound in C major.</summary>
public static class Pitch
{
    private const string Octave = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4".</summary>
    public static double Of(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var digit])
        {
            throw new ArgumentException($"{note} is not a note of C major.", nameof(note));
        }

        var semitonesAboveA4 = (12 * (digit - '4')) + Octave.IndexOf(letter) - Octave.IndexOf('A');
        return 440 * Math.Pow(2, semitonesAboveA4 / 12.0);
    }
}
