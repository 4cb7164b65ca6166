/*
 * Steps iterators through the frame loop. Start runs the first step at once; each step yields a
 * Wait, which ResumeDue polls and ResumeAtEndOfFrame checks for end-of-frame waits. A routine that
 * finishes resumes its waiter directly. Stopping only clears IsRunning and leaves the component's
 * list; the shared list drops the routine in the next ResumeDue.
 */
namespace Kelve.Engine.Scenes;

/// <summary>An iterator that the engine resumes over many frames. It ends with its object's deactivation or destruction.</summary>
public sealed class Routine
{
    static readonly List<Routine> all = [];

    readonly IEnumerator<Wait> steps;
    readonly List<Routine> siblings;
    Wait wait;
    int lastFrame;
    Routine? waiter;

    Routine(IEnumerator<Wait> steps, List<Routine> siblings) => (this.steps, this.siblings) = (steps, siblings);

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        // Component.StopRoutines loops until this list is empty, so it would never end without the
        // removal.
        siblings.Remove(this);
    }

    internal static Routine Start(Component component, List<Routine> siblings, IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, siblings);
        if (!component.IsAlive || !component.Owner.ActiveInScene)
            return routine;
        routine.IsRunning = true;
        siblings.Add(routine);
        all.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeDue()
    {
        all.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken first, so routines that these steps start, whose first step has
        // already run, are not visited in this pass.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i].IsDue())
                all[i].Resume();
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i] is { IsRunning: true, wait.IsEndOfFrame: true } routine)
                routine.Resume();
        }
    }

    bool IsDue()
    {
        try
        {
            // The frame check keeps a routine that a finished one has just resumed from stepping
            // twice in a frame.
            return IsRunning && lastFrame != Clock.Frame && wait.IsOver;
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    void Resume()
    {
        lastFrame = Clock.Frame;
        try
        {
            if (steps.MoveNext())
                Await(steps.Current);
            else
                Finish();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    void Await(Wait next)
    {
        wait = next;
        next.Routine?.waiter = this;
    }

    /// <summary>Whoever waits for this routine goes on in the same frame.</summary>
    void Finish()
    {
        Stop();
        // The waiter may have stopped or moved on to another wait since it registered here.
        if (waiter is { IsRunning: true } && waiter.wait.Routine == this)
            waiter.Resume();
    }

    void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
