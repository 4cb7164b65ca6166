/*
 * Carries a tween through its life: waiting, starting, stepping, completing and perhaps repeating.
 * TweenStart asks the plan for the step function once and keeps it in apply, which Advance calls
 * with the current percentage. Complete applies the exact end, then destroys the tween or sends it
 * through Repeat back to StartAfterDelay.
 */
namespace Kelve.Game.Tweens;

public sealed partial class Glissa
{
    void StartAfterDelay()
    {
        delayStarted = Clock.Time;
        if (delay <= 0)
            TweenStart();
    }

    void TweenStart()
    {
        Callback("onstart");
        // Only the first start plans. Repeats keep the same start and end but send "onstart"
        // again.
        if (apply is null)
        {
            ResolveConflicts();
            // Resolving conflicts may have destroyed this very tween.
            if (IsAlive)
                apply = plan(this);
            if (apply is null)
                Destroy();
        }
        isRunning = IsAlive;
        rate = 1;
    }

    void Advance()
    {
        apply!();
        Callback("onupdate");
        runningTime += (useRealTime ? Clock.UnscaledDelta : Clock.Delta) * rate;
        // Worked out after the step, for the next one: 0.5 of 2 seconds gives 0.25, or 0.75 in
        // reverse.
        percentage = reverse ? 1 - runningTime / time : runningTime / time;
    }

    void Complete()
    {
        isRunning = false;
        // Elapsed time seldom lands exactly on the end, so the end is set outright.
        percentage = reverse ? 0 : 1;
        apply!();
        if (type == "value")
            Callback("onupdate");

        if (loopType == LoopType.none)
            Destroy();
        else
            Repeat();
        // Sent after Repeat, so without a delay the next round's "onstart" comes before this
        // "oncomplete".
        Callback("oncomplete");
    }

    void Repeat()
    {
        runningTime = 0;
        if (loopType == LoopType.pingPong)
        {
            reverse = !reverse;
        }
        else
        {
            percentage = 0;
            apply!();
        }
        StartAfterDelay();
    }

    /// <summary>A running tween of the same kind gives way to this one, unless it is the very same tween already.</summary>
    void ResolveConflicts()
    {
        foreach (var other in Owner.GetAll<Glissa>())
        {
            if (other.type == "value")
                return;
            if (!other.isRunning || other.type != type)
                continue;
            // A different method, such as "by" beside "to", lets both go on.
            if (other.method == method)
                (other.tweenArguments.EqualsButForId(tweenArguments) ? this : other).Destroy();
            return;
        }
    }

    void Callback(string moment)
    {
        if (!tweenArguments.TryGetValue(moment, out object? callback) || tweenArguments.ContainsKey("ischild"))
            return;
        if (callback is string name)
        {
            tweenArguments.Get($"{moment}target", Owner).Send(name, tweenArguments.GetValueOrDefault($"{moment}params"));
            return;
        }
        Log.Error("Glissa Error: Callback method references must be passed as a String!");
        Destroy();
    }

    void TakeTimeFromSpeed(float distance)
    {
        // Distance 10 at speed 4 sets 2.5 seconds in place of the given time. A missing, zero or
        // negative speed leaves the time alone.
        if (tweenArguments.Get("speed", 0f) is > 0 and var speed)
            time = distance / speed;
    }
}
