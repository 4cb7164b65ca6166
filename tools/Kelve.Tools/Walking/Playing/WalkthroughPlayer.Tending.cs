using System.Collections;
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking.Playing;

// Watching the tree grow and cutting what strays, until the step is done or the tree has failed.
public sealed partial class WalkthroughPlayer
{
    const float GlanceInterval = 0.15f;
    const float CloseUpPixelsPerUnit = 170;

    /// <summary>When each limb was first seen to need cutting; the player may act on it only after the time to react.</summary>
    Dictionary<(TreeBranch, int Life, bool Cures), float> noticed = [];

    float nextLookTime;
    float nextReportTime;

    IEnumerator Tend(Step step)
    {
        var progress = new Progress(step, Seconds, IsZen ? 3 : 1);
        while (true)
        {
            var tending = step.Tending with { Leaders = step.Tending.Leaders + retries % 3 };
            var survey = new Survey(tree, tending, sparesBareCrown: !progress.IsFlagging);
            Notice(survey);
            progress.Note(survey, Seconds, excused: IsOnlyWatching || !level.canLoseLevel);
            Report(survey, step);
            if (step != steps[^1] && progress.IsComplete(tree))
                break;
            failure = progress.FindFailure(tree, survey);
            if (failure is not null)
            {
                abandoned.Add((tree!, tree?.startTime ?? 0));
                yield break;
            }
            yield return (hand.IsReady && !IsOnlyWatching ? ChooseGesture(tending, survey, progress) : null) ?? Hand.Pause(GlanceInterval);
        }
        if (step.Until is not null)
            yield return Hand.Pause(Hand.ReactionTime);
    }

    void Notice(Survey survey) => noticed = survey.Limbs
        .Where(limb => limb.IsTarget)
        .Select(KeyOf)
        .ToDictionary(key => key, key => noticed.GetValueOrDefault(key, Seconds));

    static (TreeBranch, int, bool) KeyOf(Limb limb) => (limb.Branch, limb.Branch.Life, limb.Cures);

    IEnumerator? ChooseGesture(Tending tending, Survey survey, Progress progress)
    {
        bool mayLook = Sight.CanMove && Seconds >= nextLookTime;
        var targets = survey.Limbs.FindAll(limb => IsDue(limb, progress));
        float leastGain = progress.IsFlagging ? 0.001f : 0.003f + 0.015f * Math.Min(tree?.energy ?? 0, 1);
        var stroke = new StrokeFinder(survey.Limbs, Sight.PixelsPerUnit, mayLook).FindBest(targets, leastGain);

        if (stroke is not { Target.Cures: true } && NextLead(tending, survey) is { } lead)
            return Move(lead);
        if (mayLook && FindCloseUp(survey, targets, 2.5f * (stroke?.Gain ?? leastGain)) is { } closeUp)
            return Glance(closeUp.Path.Middle, Screen.Height / (2 * CloseUpPixelsPerUnit));
        if (stroke is not null && Sight.CanTouch(stroke.Path.From) && Sight.Shows(stroke.Path.To))
            return Cut(stroke);
        if (stroke is not null)
            return Glance(Frame(stroke, survey), Camera.Main.Size);
        // Some things, a secret among them, happen only where someone is looking.
        if (mayLook && survey.Fronts.Count > 0 && !survey.Fronts.Exists(front => Sight.Shows(front.Tip.Heading(0.4f))))
            return Glance(survey.Fronts[0].Tip.Line.To, Camera.Main.Size);
        return null;
    }

    bool IsDue(Limb limb, Progress progress) =>
        limb.IsTarget
        && Seconds - noticed[KeyOf(limb)] >= Hand.ReactionTime
        && limb.Branch.CanKelve()
        && (limb.Cures || progress.IsFlagging || IsWorthTheTrouble(limb));

    /// <summary>While the tree is still surging from earlier cuts, a twig that does no harm is not worth a stroke.</summary>
    static bool IsWorthTheTrouble(Limb limb) => limb.Worth >= Math.Min(limb.Branch.tree.energy, 1) * (limb.IsOffRoute ? 0.03f : 0.1f);

    /// <summary>A much better stroke that is too fine to be made at the present zoom.</summary>
    static Stroke? FindCloseUp(Survey survey, List<Limb> targets, float leastGain) =>
        Sight.PixelsPerUnit > 0.7f * CloseUpPixelsPerUnit
            ? null
            : new StrokeFinder(survey.Limbs, CloseUpPixelsPerUnit, mayPan: true).FindBest(targets, leastGain);

    /// <summary>A view of the stroke that keeps as much as it can of the way toward the leading tip.</summary>
    static Vector2 Frame(Stroke stroke, Survey survey)
    {
        var room = Camera.Main.View.Extents.XY() * 0.5f;
        var wanted = survey.Fronts.Count > 0 ? survey.Fronts[0].Tip.Line.To : stroke.Path.Middle;
        return Vector2.Clamp(wanted, stroke.Path.Middle - room, stroke.Path.Middle + room);
    }

    IEnumerator Glance(Vector2 centre, float size)
    {
        var before = Sight.Centre.WithZ(Camera.Main.Size);
        yield return Look(centre, size);
        // At the edge of the level the view will go no further, and the player makes do with it for a while.
        if (Vector3.Distance(before, Sight.Centre.WithZ(Camera.Main.Size)) < 0.15f)
            nextLookTime = Seconds + 3;
    }

    IEnumerator Cut(Stroke stroke)
    {
        string what = stroke.Target.Cures ? "infection" : stroke.Target.Branch.tree.parms.isRed ? "the red tree" : "a limb";
        Say($"cut {what} at {Name(stroke.Path.Middle)}, depth {stroke.Target.Branch.depth}, for {stroke.Gain:0.000}");
        int before = Player.Instance.GetNumCuts();
        yield return hand.Swipe(stroke.Path);
        if (Player.Instance.GetNumCuts() > before)
            Cuts++;
    }

    void Report(Survey survey, Step step)
    {
        if (Trace is null || Seconds < nextReportTime || tree is null)
            return;
        nextReportTime = Seconds + 3;
        var fronts = survey.Fronts.Zip(step.Tending.Routes,
            (front, route) => $"{Name(front.Tip.Line.To)} ({front.Along:0.0} of {route.Length:0.0})");
        Say($"  front {string.Join(" ", fronts)}, energy {tree.energy:0.000}, branches {tree.branches.Count}, in crown {survey.CrownSize}, "
            + $"flowers {Player.Instance.fruitScore}/{level.goalFruitScore}, owed {tree.kelvedFruitReserve}");
    }
}
