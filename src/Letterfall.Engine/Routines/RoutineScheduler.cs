namespace Letterfall.Engine.Routines;

/// <summary>Resumes the routines of a run, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps, object? tag)
    {
        var routine = new Routine(owner, steps, tag);
        if (owner.IsDestroyed || !owner.Object.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Stops an owner's routines: those with the tag, or all when there is none.</summary>
    public void Stop(Component owner, object? tag)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner == owner && (tag is null || tag.Equals(routines[i].Tag)))
            {
                routines[i].Stop();
            }
        }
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
