namespace Letterfall.Engine.Routines;

/// <summary>Resumes the routines of a run, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps, object? tag)
    {
        var routine = new Routine(owner, steps, tag);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Stops an owner's routines: those with the tag, or all when there is none.</summary>
    public void Stop(Component owner, object? tag)
    {
        // All are halted first, or the end of one would wake another that waits for it.
        var stopping = routines.FindAll(routine => routine.Owner == owner && (tag is null || tag.Equals(routine.Tag)));
        stopping.ForEach(static routine => routine.Halt());
        stopping.ForEach(static routine => routine.Stop());
    }

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(endOfFrame))
            {
                routines[i].Advance();
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
