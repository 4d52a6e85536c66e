namespace Letterfall.Templates.Guides;

/// <summary>Collects moves one after another, as a story is told, and turns them into the tracks of one looping clip.</summary>
internal sealed class Timeline
{
    private readonly Dictionary<(string Path, Channel Channel), List<Key>> tracks = [];

    /// <summary>The moment at which the next move starts.</summary>
    public float Now { get; private set; }

    public void Wait(float seconds) => Now += seconds;

    /// <summary>Takes a value from where its last move left it; at first it is 1 for a scale and 0 for the rest.</summary>
    public void Move(string path, Channel channel, float to, float seconds, Ease ease = Ease.InOutSine)
    {
        if (!tracks.TryGetValue((path, channel), out var keys))
        {
            tracks[(path, channel)] = keys = [new(0, channel == Channel.Scale ? 1 : 0)];
        }

        keys.Add(new(Math.Max(Now, keys[^1].Time), keys[^1].Value));
        keys.Add(new(keys[^1].Time + seconds, to, ease));
    }

    public void Move(string path, Vector2 to, float seconds, Ease ease = Ease.InOutSine)
    {
        Move(path, Channel.X, to.X, seconds, ease);
        Move(path, Channel.Y, to.Y, seconds, ease);
    }

    /// <summary>The moves so far. At their end an object fades out and in again, and meanwhile everything jumps back.</summary>
    public Clip ToLoop(string name, string fadingPath)
    {
        const float Fade = 0.25f;
        var unseen = Now + Fade;
        var clip = new Clip(name, loops: true).Alpha(fadingPath, (Now, 1), (unseen, 0), (unseen + Fade, 1));
        foreach (var ((path, channel), keys) in tracks)
        {
            clip.Track(path, channel, [.. keys, new(unseen, keys[^1].Value), new(unseen, keys[0].Value)]);
        }

        return clip;
    }
}
