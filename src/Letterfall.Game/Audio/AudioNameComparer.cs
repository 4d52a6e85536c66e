/*
 * Compares and hashes sound names by their number for AudioManager's clip dictionary.
 */
namespace Letterfall.Game.Audio;

public sealed class AudioNameComparer : IEqualityComparer<AudioName>
{
    public bool Equals(AudioName x, AudioName y) => x == y;

    public int GetHashCode(AudioName name) => (int)name;
}
