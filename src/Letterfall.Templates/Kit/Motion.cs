namespace Letterfall.Templates.Kit;

/// <summary>The clips that many templates share, so that like things move alike.</summary>
public static class Motion
{
    private const string On = ConfigData.ANIM_ON_NAME_S;
    private const string Off = ConfigData.ANIM_OFF_NAME_S;

    private static readonly Channel TakesHits =
        new(o => o.GetOrAdd<CanvasGroup>().TakesHits ? 1 : 0, (o, v) => o.GetOrAdd<CanvasGroup>().TakesHits = v > 0);

    /// <summary>Scales an object in and out as a bool says.</summary>
    public static StateMachine Pop(string parameter = On, string path = "") => StateMachine.Switch(parameter,
        new Clip(On).Scale(path, (0, 0.8f), (0.26f, 1, Ease.OutBack)).Alpha(path, (0, 0), (0.12f, 1)),
        new Clip(Off).Scale(path, (0, 1), (0.14f, 0.88f, Ease.InQuad)).Alpha(path, (0, 1), (0.14f, 0)));

    /// <summary>Fades an object in and out as a bool says.</summary>
    public static StateMachine Fade(string parameter = On, string path = "") => StateMachine.Switch(parameter,
        new Clip(On).Alpha(path, (0, 0), (0.28f, 1)),
        new Clip(Off).Alpha(path, (0, 1), (0.16f, 0)));

    /// <summary>Fades an object out, and lets the pointer through it from the first moment.</summary>
    public static Clip Leave(string name, float seconds, string path = "") =>
        new Clip(name).Alpha(path, (0, 1), (seconds, 0)).Track(path, TakesHits, (0, 0));

    public static Clip PopIn(string name = "PopIn", string path = "") =>
        new Clip(name).Scale(path, (0, 0), (0.3f, 1, Ease.OutBack));

    /// <summary>One quick swell.</summary>
    public static Clip Bump(string name, string path = "", float scale = 1.15f) =>
        new Clip(name).Scale(path, (0, 1), (0.1f, scale, Ease.OutQuad), (0.3f, 1));

    /// <summary>A shake of the head, along the channel of an axis, or a wiggle with that of the angle.</summary>
    public static Clip Shake(string name, Channel channel, float reach, string path = "") =>
        new Clip(name).Track(
            path, channel, (0, 0), (0.06f, -reach), (0.15f, reach), (0.24f, -reach * 0.6f), (0.33f, reach * 0.3f), (0.4f, 0));

    /// <summary>Swells and shrinks without end.</summary>
    public static Clip Breathe(float scale = 1.05f, float seconds = 1.6f, string path = "") =>
        new Clip("Breathe", loops: true).Scale(path, (0, 1), (seconds / 2, scale), (seconds, 1));

    /// <summary>Floats up and down without end.</summary>
    public static Clip Bob(float height, float seconds, string path = "") =>
        new Clip("Bob", loops: true).Y(path, (0, 0), (seconds / 2, height), (seconds, 0));

    /// <summary>Turns clockwise without end.</summary>
    public static Clip Spin(float secondsPerTurn, string path = "") =>
        new Clip("Spin", loops: true).Angle(path, (0, 0), (secondsPerTurn, -360, Ease.Linear));
}
