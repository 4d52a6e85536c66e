/*
 * Moves an animator's objects through the clips of one state machine. Enter writes every value the
 * machine knows, from the new clip's curve or else from the rest values, so Play need only write
 * what the current clip moves. Each Advance does one or the other. A state has to be entered
 * before the first Advance, usually through Restart, because that sets the pose and arms cues at
 * time 0.
 */
namespace Letterfall.Engine.Animation;

/// <summary>Plays one state machine for one animator.</summary>
internal sealed class StatePlayer
{
    private readonly Animator animator;
    private readonly SceneObject[] targets;
    private readonly float[] restValues;
    private int state;
    /// <summary>
    /// Counted because comparing states would miss a cue that restarts the state it belongs to.
    /// </summary>
    private int entries;
    private float time;
    private float cuesPlayedUpTo;

    public StatePlayer(Animator animator, StateMachine machine, float[] restValues)
    {
        this.animator = animator;
        Machine = machine;
        targets = Array.ConvertAll(machine.Values, value => animator.Object.Find(value.Path));
        this.restValues = restValues;
    }

    public StateMachine Machine { get; }

    public Clip Clip => Machine.States[state];

    /// <summary>Whether the clip has reached its end. A looping one never does.</summary>
    public bool HasEnded { get; private set; }

    public void Restart() => Enter(0, Machine.StartsAtEnd ? 1 : 0);

    public void Enter(int newState, float fraction)
    {
        state = newState;
        entries++;
        time = Clip.Length * fraction;
        // Only cues later than this mark run: -1 admits one at 0, while a start at the end skips
        // those already passed.
        cuesPlayedUpTo = fraction > 0 ? time : -1;
        HasEnded = false;
        for (var i = 0; i < targets.Length; i++)
        {
            Machine.Values[i].Channel.Write(targets[i], Machine.Curves[state][i]?.Evaluate(time) ?? restValues[i]);
        }
    }

    /// <summary>Takes the first rule that applies, or else plays on. Tells whether anything is left to do next frame.</summary>
    public bool Advance(float delta)
    {
        foreach (var rule in Machine.Rules)
        {
            if (Applies(rule))
            {
                Enter(rule.To, 0);
                return true;
            }
        }

        if (HasEnded)
        {
            return false;
        }

        Play(delta);
        return true;
    }

    /// <summary>
    /// A condition never re-enters the current state, or it would restart the clip on every frame
    /// that it holds. A trigger may. A rule with neither waits for the clip's end.
    /// </summary>
    private bool Applies(StateMachine.Rule rule) => (rule.From ?? state) == state && rule switch
    {
        { Trigger: { } trigger } => animator.IsTriggered(trigger),
        { Condition: { } condition } => rule.To != state && condition(animator),
        _ => HasEnded,
    };

    private void Play(float delta)
    {
        var entry = entries;
        time += delta;
        foreach (var (at, action) in Clip.Cues)
        {
            if (at > cuesPlayedUpTo && at <= time)
            {
                EngineLog.Guard(animator.Object, action);
            }

            if (entry != entries)
            {
                // The cue led to another state, which starts clean.
                return;
            }
        }

        cuesPlayedUpTo = time;
        // With a length of 2, a time of 2.3 becomes 0.3, and the reset mark lets a cue at 0.1 run
        // next frame. Length 0 is excluded because its remainder is NaN, which would never count
        // as ended.
        if (time >= Clip.Length && Clip.Loops && Clip.Length > 0)
        {
            time %= Clip.Length;
            cuesPlayedUpTo = -1;
        }

        HasEnded = time >= Clip.Length;
        for (var i = 0; i < targets.Length; i++)
        {
            if (Machine.Curves[state][i] is { } curve)
            {
                Machine.Values[i].Channel.Write(targets[i], curve.Evaluate(time));
            }
        }
    }
}
