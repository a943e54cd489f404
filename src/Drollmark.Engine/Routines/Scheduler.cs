/*
 * Runs each new routine to its first wait at once, then takes it further whenever Resume is called
 * for the point it waits on. Stopped routines are only marked, and leave the list at the end of
 * Resume.
 */
namespace Drollmark.Engine;

/// <summary>Resumes routines and delayed calls in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component? owner, IEnumerator<Wait> steps, bool survivesDeactivation)
    {
        var routine = new Routine(owner, steps, survivesDeactivation);
        if (!survivesDeactivation && owner is { Owner.IsActiveInHierarchy: false })
        {
            routine.Stop();
            if (!App.Current.IsQuitting)
                Log.Error($"A routine cannot start on the inactive object '{owner.Owner.Path}'");
            return routine;
        }

        routines.Add(routine);
        routine.Advance(null, App.Current.Timeline);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        var time = App.Current.Timeline;
        // The list may grow while routines run. The count is fixed beforehand because Start has
        // already advanced the newcomers.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance(point, time);
        routines.RemoveAll(routine => routine.IsDone);
    }
}
