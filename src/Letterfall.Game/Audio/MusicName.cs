namespace Letterfall.Game.Audio;

/// <summary>The music tracks. Each name is that of its clip.</summary>
public enum MusicName
{
    main_bgm = 0,
    game_bgm = 1,

    /// <summary>A count marker, not a track.</summary>
    Max = 2,
}
