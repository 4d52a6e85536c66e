namespace Letterfall.Engine.Animation;

/// <summary>
/// A named animation: curves for the animator's object (the empty path) and its descendants. It is as long as its last
/// key. Once built it never changes, so one clip can serve many animators.
/// </summary>
public sealed class Clip(string name, bool loops = false)
{
    public string Name => name;

    public bool Loops => loops;

    public float Length { get; private set; }

    internal List<(string Path, Channel Channel, Curve Curve)> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Action)> Cues { get; } = [];

    public Clip Track(string path, Channel channel, params Key[] keys)
    {
        var curve = new Curve(keys);
        Tracks.Add((path, channel, curve));
        return Lasting(curve.Length);
    }

    public Clip Alpha(string path, params Key[] keys) => Track(path, Channel.Alpha, keys);

    public Clip Scale(string path, params Key[] keys) => Track(path, Channel.Scale, keys);

    public Clip X(string path, params Key[] keys) => Track(path, Channel.X, keys);

    public Clip Y(string path, params Key[] keys) => Track(path, Channel.Y, keys);

    public Clip Angle(string path, params Key[] keys) => Track(path, Channel.Angle, keys);

    /// <summary>Does something to the animator's object each time that playback passes a moment.</summary>
    public Clip At(float time, Action<SceneObject> action)
    {
        Cues.Add((time, action));
        return Lasting(time);
    }

    /// <summary>Holds the last pose until the clip is this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }
}
