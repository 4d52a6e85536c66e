namespace Letterfall.Engine.Animation;

/// <summary>
/// One layer of an <see cref="Animator"/>: clips as states, the first being the start, and the rules that lead between
/// them. What one state moves and the next does not goes back to how the template left it. It holds no playing state, so
/// one machine can serve many animators.
/// </summary>
public sealed class StateMachine
{
    private const string Rest = "Rest";

    public StateMachine(params Clip[] states)
    {
        States = states;
        Values = [.. states.SelectMany(state => state.Tracks).Select(track => (track.Path, track.Channel)).Distinct()];
        Curves = Array.ConvertAll(states, state => Array.ConvertAll(Values,
            value => (Curve?)state.Tracks.Find(track => (track.Path, track.Channel) == value).Curve));
    }

    /// <summary>Whether the start state shows its last pose at once and does not play.</summary>
    public bool StartsAtEnd { get; init; }

    internal Clip[] States { get; }

    /// <summary>Everything that any state moves.</summary>
    internal (string Path, Channel Channel)[] Values { get; }

    /// <summary>By state and then by value; null where the state leaves the value at rest.</summary>
    internal Curve?[][] Curves { get; }

    internal List<Rule> Rules { get; } = [];

    /// <summary>Plays one clip whenever the object becomes active.</summary>
    public static StateMachine Playing(Clip clip) => new(clip);

    /// <summary>Follows a bool. It starts at the end of <paramref name="off"/>.</summary>
    public static StateMachine Switch(string parameter, Clip on, Clip off) =>
        new StateMachine(off, on) { StartsAtEnd = true }
            .When(on.Name, animator => animator.GetBool(parameter))
            .When(off.Name, animator => !animator.GetBool(parameter));

    /// <summary>Plays each clip on the trigger of its name, then goes back to rest.</summary>
    public static StateMachine OneShots(params Clip[] clips) =>
        clips.Aggregate(Poses(clips), (machine, clip) => machine.Then(clip.Name, Rest));

    /// <summary>Plays each clip on the trigger of its name, and holds its last pose or goes on looping.</summary>
    public static StateMachine Poses(params Clip[] clips) =>
        clips.Aggregate(new StateMachine([new Clip(Rest), .. clips]), (machine, clip) => machine.OnTrigger(clip.Name, clip.Name));

    /// <summary>Enters a state when a condition on the bools holds: from one given state, or from any other.</summary>
    public StateMachine When(string to, Func<Animator, bool> condition, string? from = null) => Add(from, to, condition, null);

    /// <summary>Enters or restarts a state on a trigger: from one given state, or from any.</summary>
    public StateMachine OnTrigger(string trigger, string to, string? from = null) => Add(from, to, null, trigger);

    /// <summary>Goes on to another state when a clip has played to its end.</summary>
    public StateMachine Then(string from, string to) => Add(from, to, null, null);

    internal int IndexOf(string state) => Array.FindIndex(States, clip => clip.Name == state);

    /// <summary>What each of the values is now, on and below an animator's object.</summary>
    internal float[] ReadPose(SceneObject top) => Array.ConvertAll(Values, value => value.Channel.Read(top.Find(value.Path)));

    private StateMachine Add(string? from, string to, Func<Animator, bool>? condition, string? trigger)
    {
        Rules.Add(new Rule(from is null ? null : Require(from), Require(to), condition, trigger));
        return this;
    }

    private int Require(string state) =>
        IndexOf(state) is >= 0 and var index ? index : throw new ArgumentException($"No state {state}.");

    internal sealed record Rule(int? From, int To, Func<Animator, bool>? Condition, string? Trigger);
}
