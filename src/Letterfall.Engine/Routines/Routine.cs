namespace Letterfall.Engine.Routines;

/// <summary>A running iterator, with the iterators that it is waiting for stacked on top of it.</summary>
public sealed class Routine
{
    /// <summary>Frame lengths are rounded, so thirty frames may add up to a hair less than half a second.</summary>
    private const double Tolerance = 1e-4;

    private readonly Stack<IEnumerator> stack = new();
    private readonly Run run = Runtime.Run;
    private object? waitingFor;
    private long waitingSince;
    private double dueAt;
    private bool advancing;
    private Action? ended;

    internal Routine(Component owner, IEnumerator steps, object? tag)
    {
        Owner = owner;
        Tag = tag;
        owner.LiveRoutines++;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal object? Tag { get; }

    /// <summary>Ends the routine where it stands and runs its <c>finally</c> blocks, innermost first.</summary>
    public void Stop()
    {
        Halt();

        // A routine that stops itself cannot be unwound until it has yielded.
        if (!advancing)
        {
            Unwind();
        }
    }

    /// <summary>The first half of stopping: it will not go on, but none of its code runs yet.</summary>
    internal void Halt()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Owner.LiveRoutines--;
        }
    }

    internal bool IsDue(bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (waitingFor == Wait.EndOfFrame))
        {
            return false;
        }

        return endOfFrame || (run.Frame > waitingSince && waitingFor switch
        {
            Wait wait => Now(wait) >= dueAt - Tolerance,
            Task task => task.IsCompleted,
            Routine => false,
            _ => true,
        });
    }

    /// <summary>Runs up to the next wait, or to the end.</summary>
    internal void Advance()
    {
        // When a tree is deactivated, the end of a child's routine must not wake a parent that is about to be stopped.
        if (!IsRunning || Owner.IsDestroyed || !Owner.Object.ActiveInTree)
        {
            Stop();
            return;
        }

        advancing = true;
        try
        {
            while (IsRunning && !TakeStep()) { }
        }
        catch (Exception exception)
        {
            EngineLog.Write(exception);
            Stop();
        }

        advancing = false;
        if (!IsRunning)
        {
            Unwind();
        }
    }

    /// <summary>Moves the innermost iterator on, and tells whether it began to wait.</summary>
    private bool TakeStep()
    {
        if (!stack.Peek().MoveNext())
        {
            stack.Pop();
            if (stack.Count == 0)
            {
                Stop();
            }

            return false;
        }

        waitingFor = stack.Peek().Current;
        waitingSince = run.Frame;
        switch (waitingFor)
        {
            case IEnumerator inner:
                stack.Push(inner);
                return false;
            case Routine { IsRunning: true } other:
                other.ended += Advance;
                return true;
            case Routine:
                return false;
            case Wait wait:
                dueAt = Now(wait) + wait.Duration;
                return true;
            case null or Task:
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {waitingFor.GetType().Name}.");
        }
    }

    private double Now(Wait wait) => wait.InRealTime ? run.RealSinceStart : run.Elapsed;

    private void Unwind()
    {
        while (stack.TryPop(out var steps))
        {
            EngineLog.Guard(steps as IDisposable, static iterator => iterator?.Dispose());
        }

        var waiters = ended;
        ended = null;
        waiters?.Invoke();
    }
}
