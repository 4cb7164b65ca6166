using System.Runtime.CompilerServices;

namespace Kelve.Engine.Scenes;

/// <summary>The running components that listen for each recurring step, in the order in which they began to run.</summary>
static class Schedule
{
    const int StepCount = 3;

    /// <summary>
    /// How far down the list the next listeners are fetched, and how much of each: about what a branch reads. The objects
    /// that a listener points to are asked for nearer to its turn, once its own fields have arrived.
    /// </summary>
    const int PrefetchAhead = 4, PrefetchLines = 8, PartsAhead = 2;

    static readonly List<Component?> frame = [], lateFrame = [], fixedStep = [];
    static readonly Queue<Component> unstarted = [];

    public static void Join(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
            return;
        }
        for (var step = Notice.Frame; (int)step < StepCount; step++)
        {
            if (!component.Kind.Hears(step))
                continue;
            component.Slots[(int)step] = ListOf(step).Count;
            ListOf(step).Add(component);
        }
    }

    public static void Leave(Component component)
    {
        if (!component.HasStarted)
            return;
        for (var step = Notice.Frame; (int)step < StepCount; step++)
        {
            if (component.Kind.Hears(step))
                ListOf(step)[component.Slots[(int)step]] = null;
        }
    }

    public static void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            Join(component);
            component.Notify(Notice.Start);
        }
    }

    /// <summary>Whoever joins during the step waits for the next one.</summary>
    public static void Run(Notice step)
    {
        var listeners = ListOf(step);
        CloseGaps(listeners, step);
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (i + PrefetchAhead < count && listeners[i + PrefetchAhead] is { } later)
                Prefetch.Object(later, PrefetchLines);
            if (i + PartsAhead < count && listeners[i + PartsAhead] is { } sooner)
                sooner.PrefetchParts();
            listeners[i]?.Notify(step);
        }
    }

    static void CloseGaps(List<Component?> listeners, Notice step)
    {
        int kept = listeners.IndexOf(null);
        if (kept < 0)
            return;
        for (int i = kept + 1; i < listeners.Count; i++)
        {
            if (listeners[i] is not { } component)
                continue;
            component.Slots[(int)step] = kept;
            listeners[kept++] = component;
        }
        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    static List<Component?> ListOf(Notice step) => step switch
    {
        Notice.Frame => frame,
        Notice.LateFrame => lateFrame,
        _ => fixedStep,
    };

    [InlineArray(StepCount)]
    public struct Slots
    {
        int first;
    }
}
