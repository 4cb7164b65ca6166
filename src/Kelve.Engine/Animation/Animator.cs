/*
 * Keeps the tracks in the order they were started and steps them once per Advance. An ended track
 * has no target but stays in the list until the sweep after the loop, which moves it to the spare
 * stack for Begin to reuse. A callback may therefore start or cancel animations without shifting
 * the list under the loop.
 */
namespace Kelve.Engine.Animation;

/// <summary>Light animations of a pose, a colour or a number, on game time. Of two that write the same thing, the newer shows.</summary>
public static partial class Animator
{
    static readonly List<Track> running = [];
    static readonly Stack<Track> spare = [];

    /// <summary>How many animations can run at once before any more memory is needed.</summary>
    public static int Capacity
    {
        get => running.Count + spare.Count;
        set
        {
            running.EnsureCapacity(value);
            // Only ever adds tracks; a value below the present capacity changes nothing.
            while (Capacity < value)
                spare.Push(new());
        }
    }

    public static bool IsAnimating(SceneObject target) => target.AnimationCount > 0;

    public static void Cancel(SceneObject target)
    {
        // Each End lowers the target's count, so the search stops once its last animation is
        // found.
        for (int i = running.Count - 1; i >= 0 && IsAnimating(target); i--)
        {
            if (running[i].Target == target)
                running[i].End();
        }
    }

    internal static void Advance()
    {
        // The count is taken beforehand, so an animation started by a callback gets its first step
        // in the next Advance.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                // Ending it keeps the same failure from recurring every frame, and the other
                // animations go on.
                running[i].End();
                Log.Exception(exception);
            }
        }
        running.RemoveAll(static track =>
        {
            if (track.Target is null)
                spare.Push(track);
            return track.Target is null;
        });
    }

    static AnimationHandle Begin(SceneObject target, Vector4 from, Vector4 to, float time, Easer ease, Action<Track, Vector4> write)
    {
        var track = spare.TryPop(out var reused) ? reused : new();
        (track.From, track.To) = (from, to);
        track.Begin(target, time, ease, write);
        running.Add(track);
        // The handle copies the track's use number, so it must be made after track.Begin has
        // raised it; handles from earlier uses then no longer match.
        return new(track);
    }

    static AnimationHandle Begin(SceneObject target, Vector3 from, Vector3 to, float time, Easer ease, Action<Track, Vector4> write) =>
        Begin(target, from.AsVector4(), to.AsVector4(), time, ease, write);

    static AnimationHandle Begin(SceneObject target, float from, float to, float time, Easer ease, Action<Track, Vector4> write) =>
        Begin(target, new Vector4(from), new Vector4(to), time, ease, write);
}
