/*
 * Keeps started routines in one shared list: Start runs the first step at once, Resume and
 * ResumeAtEndOfFrame run later ones, and a stopped routine stays listed as done until the next
 * Resume drops it.
 */
namespace Vantorel.Engine;

/// <summary>The running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (host.Object.IsActiveInScene)
        {
            // Listed before its first step, so that a StopAll from within that step finds it.
            Running.Add(routine);
            routine.Resume();
        }
        else
        {
            Log.Error($"A routine cannot start on the inactive {host}.\n{Environment.StackTrace}");
            routine.Stop();
        }

        return routine;
    }

    public static void StopAll(Component host) => StopWhere(routine => routine.Host == host);

    /// <summary>Ends the routines whose object is no longer active.</summary>
    public static void StopOrphans() => StopWhere(static routine => !routine.Host.Object.IsActiveInScene);

    public static void Resume()
    {
        Running.RemoveAll(static routine => routine.IsDone);
        // Routines started during this pass are reached too, but ResumeIfDue skips them, having
        // already yielded in this frame.
        for (var index = 0; index < Running.Count; index++)
            Running[index].ResumeIfDue();
    }

    public static void ResumeAtEndOfFrame()
    {
        // With the count fixed beforehand, a routine started here that yields EndOfFrame waits for
        // the next pass.
        for (int index = 0, count = Running.Count; index < count; index++)
        {
            if (Running[index].AwaitsEndOfFrame)
                Running[index].Resume();
        }
    }

    private static void StopWhere(Func<Routine, bool> condition)
    {
        for (var index = 0; index < Running.Count; index++)
        {
            if (Running[index] is { IsDone: false } routine && condition(routine))
                routine.Stop();
        }
    }
}
