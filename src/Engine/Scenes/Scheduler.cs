/*
 * Runs routines from one list: Start takes a first step at once, and the stage's frame loop then
 * calls Resume twice per frame, the second time for the end of the frame. Stopped or finished
 * routines stay listed until Resume sweeps them out, so queries in between can meet them.
 */
namespace Vornwise.Engine.Scenes;

/// <summary>Resumes routines and delayed calls, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public Routine Start(Routine routine)
    {
        // Delayed calls are exempt: they start even when their owner is switched off.
        if (!routine.IsDelayedCall && !routine.Owner.Object.IsActiveInScene)
        {
            ConsoleLog.Warning($"A routine was not started, because \"{routine.Owner.Object}\" is switched off.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so routines started within that step come after it.
        routines.Add(routine);
        Stage.Guard(routine, static r => r.Step());
        return routine;
    }

    public bool HasWaitShorterThan(double seconds)
    {
        foreach (var routine in routines)
        {
            if (routine.WaitsLessThan(seconds))
                return true;
        }

        return false;
    }

    /// <summary>The shortest timed wait of a running routine that lasts at least so long; infinity if there is none.</summary>
    public double ShortestWait(double atLeast)
    {
        var shortest = double.PositiveInfinity;
        foreach (var routine in routines)
        {
            // Waits of 0.01, 0.5 and 2 with atLeast 0.1 give 0.5; a null wait never matches.
            if (routine.TimedWait is { } seconds && seconds >= atLeast && seconds < shortest)
                shortest = seconds;
        }

        return shortest;
    }

    public void Stop(Component owner, string? name, bool delayedCalls)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.IsDelayedCall == delayedCalls && (name == null || routine.Name == name))
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken beforehand, so routines appended during this pass wait for a later
        // one; removal comes after the loop to keep the indices valid.
        for (int i = 0, count = routines.Count; i < count; i++)
            Stage.Guard((routine: routines[i], endOfFrame), static due => due.routine.StepIfDue(due.endOfFrame));
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
