using System.Collections;
using Kelve.Tools.Walking.Hints;

namespace Kelve.Tools.Walking.Playing;

// Moving nodes: once to a place, or again and again to lead the tree.
public sealed partial class WalkthroughPlayer
{
    const float CloseEnough = 0.15f;
    const float LeadSlack = 0.4f;

    float nextLeadTime;

    static DragNode? NodeNamed(string name) => Stage.Find(name)?.GetInChildren<DragNode>();

    static Vector2 PlaceOf(DragNode node) => node.transform.Position.XY();

    IEnumerator Move(Drag drag)
    {
        if (NodeNamed(drag.Node) is not { canDrag: true } node)
        {
            Say($"{drag.Node} is not there to be dragged");
            yield break;
        }
        var ahead = new Queue<Vector2>([.. drag.Via, drag.To]);
        // The edge of the screen may cut a drag short; the rest follows after a pan.
        for (int tries = 0; tries < 4 + drag.Via.Count && ahead.Count > 0 && node.Exists() && node.canDrag; tries++)
        {
            yield return BringIntoView(PlaceOf(node), WithinArmsReach(PlaceOf(node), ahead.Peek()));
            if (!Sight.CanTouch(PlaceOf(node)))
                yield break;
            List<Vector2> path = [ahead.Peek(), .. ahead.Skip(1).TakeWhile(next => Sight.Shows(ahead.Peek()) && Sight.Shows(next))];
            Say($"drag {drag.Node} to {Name(path[^1])}");
            yield return hand.Drag(node, path, drag.Speed, path.Count == ahead.Count ? drag.Hold : 0);

            bool arrived = Vector2.Distance(PlaceOf(node), path[^1]) < CloseEnough + 2 * Hand.WorstErrorPixels / Sight.PixelsPerUnit;
            for (int i = 0; arrived && i < path.Count; i++)
                ahead.Dequeue();
        }
    }

    static Vector2 WithinArmsReach(Vector2 from, Vector2 to) => from + (to - from).Normalized() * Math.Min(Vector2.Distance(from, to), 4);

    /// <summary>The drag that brings a leading node back in front of the growth, when one has fallen behind.</summary>
    Drag? NextLead(Tending tending, Survey survey) =>
        tending.Leads.Select(lead => CatchUp(lead, tending, survey)).FirstOrDefault(drag => drag is not null);

    Drag? CatchUp(Lead lead, Tending tending, Survey survey)
    {
        if (lead.Route >= survey.Fronts.Count || Seconds < nextLeadTime)
            return null;
        var place = tending.Routes[lead.Route].At(survey.Fronts[lead.Route].Along + lead.Ahead) + lead.Offset;
        if (NodeNamed(lead.Node) is not { canDrag: true } node || Vector2.Distance(PlaceOf(node), place) < LeadSlack)
            return null;
        nextLeadTime = Seconds + 1.5f;
        return new Drag { Node = lead.Node, To = place };
    }
}
