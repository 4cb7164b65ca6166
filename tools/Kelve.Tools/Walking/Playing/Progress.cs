/*
 * Judges a step from the surveys passed to Note, which alone moves the clock and the records and
 * so must run before the questions are asked. It keeps the best route distance, crown size and
 * score, and the time when one of them last improved. IsFlagging and FindFailure work from the
 * time since then, while IsComplete asks the step's own condition or else counts the routes
 * reached.
 */
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking.Playing;

/// <summary>How one step is coming along: whether it is done, flagging or hopeless.</summary>
/// <param name="slowness">How many times longer than usual everything takes.</param>
sealed class Progress(Step step, float startTime, float slowness)
{
    const float DefaultPatience = 16;
    const float FlaggingTime = 6;

    readonly HashSet<int> arrivals = [];
    readonly float startTime = startTime;
    float now = startTime;
    float lastAdvanceTime = startTime;
    /// <summary>
    /// Below zero, so that the first Note counts as an advance even when no front exists.
    /// </summary>
    float bestAlong = -1;
    int bestCrown;
    int bestScore = Score;

    /// <summary>Nothing has got better for a while, so it is time to cut deeper.</summary>
    public bool IsFlagging => SecondsStuck > FlaggingTime;

    /// <summary>
    /// At a slowness of 2, 12 s without progress count as 6.
    /// </summary>
    float SecondsStuck => (now - lastAdvanceTime) / slowness;

    static int Score => Player.Instance.fruitScore + Player.Instance.secretScore;

    public void Note(Survey survey, float seconds, bool excused)
    {
        now = seconds;
        // Arrivals are only added, so a branch lost after reaching its goal still counts.
        for (int route = 0; route < survey.Arrivals.Count; route++)
        {
            if (survey.Arrivals[route])
                arrivals.Add(route);
        }
        float along = survey.Fronts.Sum(front => front.Along);
        bool isBiding = excused || now - startTime < step.Until?.Seconds;
        // Small gains add up, because the bests stay put until an advance: from 1.00, 1.05 is too
        // little, but 1.10 counts.
        bool hasAdvanced = along >= bestAlong + 0.08f || survey.CrownSize >= bestCrown + 4 || Score > bestScore;
        if (!isBiding && !hasAdvanced)
            return;
        lastAdvanceTime = now;
        bestAlong = Math.Max(bestAlong, along);
        bestCrown = Math.Max(bestCrown, survey.CrownSize);
        bestScore = Math.Max(bestScore, Score);
    }

    public bool IsComplete(Tree? tree) =>
        step.Until?.Holds(tree, now - startTime) ?? (!step.HasOwnRoute || arrivals.Count == step.Tending.Routes.Count);

    public string? FindFailure(Tree? tree, Survey survey)
    {
        bool isGrowingSomewhere = step.Tending.Routes.Count > 0;
        // Zero means that the latest Note advanced or was excused.
        if (isGrowingSomewhere && SecondsStuck > 0)
        {
            if (tree is not { IsRunning: true, isDecaying: false })
                return "the tree is gone";
            if (tree.trunkBranch is { fullyInfected: true })
                return "the trunk is infected";
            if (survey.Fronts.Count == 0 && SecondsStuck > (survey.CrownSize > 0 ? FlaggingTime : 2))
                return "nothing is left to grow";
        }
        float patience = step.Patience ?? (isGrowingSomewhere ? DefaultPatience : 3 * DefaultPatience);
        return SecondsStuck > patience ? $"no progress in {patience:0} s" : null;
    }
}
