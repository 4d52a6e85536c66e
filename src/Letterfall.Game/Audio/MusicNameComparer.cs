/*
 * Compares and hashes track names by their number for AudioManager's clip dictionary.
 */
namespace Letterfall.Game.Audio;

public sealed class MusicNameComparer : IEqualityComparer<MusicName>
{
    public bool Equals(MusicName x, MusicName y) => x == y;

    public int GetHashCode(MusicName name) => (int)name;
}
