/*
 * Runs a routine's first step on starting it and later ones from Resume, the only place where
 * ended routines leave the list.
 */
namespace Votaris.Engine.Scheduling;

/// <summary>The routines of one stage, resumed in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(StageObject owner, IEnumerable<Wait> steps, bool outlivesDeactivation)
    {
        var routine = new Routine(owner, steps, outlivesDeactivation);
        if (owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        // Added before its first step, so that a step which destroys its own owner still finds the
        // routine to stop.
        routines.Add(routine);
        routine.Step(waiting: false);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        // Routines started during the pass are appended beyond count and wait for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(endOfFrame);
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    public void Stop(StageObject owner) => StopWhere(routine => routine.Owner == owner);

    public void Deactivate(Node node) => StopWhere(routine => !routine.OutlivesDeactivation && routine.Owner.Home.IsWithin(node));

    private void StopWhere(Predicate<Routine> match) => routines.FindAll(match).ForEach(routine => routine.Stop());
}
