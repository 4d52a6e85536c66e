namespace Letterfall.Engine.Animation;

/// <summary>
/// Plays state machines side by side, steered by named bools and triggers. Disabling it freezes the pose. Deactivating its
/// object clears the parameters and puts every machine back at its start, so a pooled object comes back as new.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> bools = [];
    private HashSet<string> triggers = [];
    private HashSet<string> firing = [];
    private StatePlayer[] players = [];
    private float[][]? restPoses;
    private bool busy = true;

    public StateMachine[] Layers { get; init; } = [];

    public IEnumerable<Clip> Clips => Layers.SelectMany(layer => layer.States);

    public bool GetBool(string name) => bools.Contains(name);

    /// <summary>Sets a bool. False also takes back a trigger of that name.</summary>
    public void SetBool(string name, bool value) =>
        busy |= value ? bools.Add(name) : bools.Remove(name) | triggers.Remove(name);

    /// <summary>Fires a trigger, which every machine sees once, on the animator's next step.</summary>
    public void SetTrigger(string name) => busy |= triggers.Add(name);

    public bool IsIn(string state) => Array.Exists(players, player => player.Clip.Name == state);

    /// <summary>Jumps to a fraction of a state's length, on the first machine that has such a state.</summary>
    public void Play(string state, float fraction = 0)
    {
        var player = Array.Find(players, candidate => candidate.Machine.IndexOf(state) >= 0);
        player?.Enter(player.Machine.IndexOf(state), fraction);
        busy = true;
    }

    /// <summary>Moves time on by hand, as each frame does while it runs.</summary>
    public void Advance(float seconds)
    {
        // A trigger that a cue sets belongs to the next step.
        (firing, triggers, busy) = (triggers, firing, false);
        foreach (var player in players)
        {
            if (player.Advance(seconds))
            {
                busy = true;
            }
        }

        firing.Clear();
    }

    internal bool IsTriggered(string name) => firing.Contains(name);

    internal override void ResetForReuse()
    {
        bools.Clear();
        triggers.Clear();
        firing.Clear();
        Restart();
    }

    // The original may be in the middle of a clip, and that pose is not the clone's rest.
    internal override void InheritFrom(Component original) => restPoses = ((Animator)original).restPoses;

    protected override void OnCreate()
    {
        restPoses ??= Array.ConvertAll(Layers, layer => layer.ReadPose(Object));
        players = [.. Layers.Zip(restPoses, (layer, rest) => new StatePlayer(this, layer, rest))];
        Restart();
    }

    protected override void OnLateUpdate()
    {
        if (busy)
        {
            Advance(Time.Delta);
        }
    }

    private void Restart()
    {
        Array.ForEach(players, static player => player.Restart());
        busy = true;
    }
}
