namespace Kelve.Game.Trees;

// What a branch shows and reports in the debug edition.
public sealed partial class TreeBranch
{
    LineRenderer? collisionLine;

    protected override void OnDisable()
    {
        if (collisionLine.Exists())
            collisionLine.Enabled = false;
    }

    /// <summary>Draws the segment that cuts and collisions are tested against, which a curved mesh only roughly follows.</summary>
    void ShowCollisionLine()
    {
        if (GameState.debugCollision && collisionLine is null)
        {
            collisionLine = new SceneObject("CollisionLine").Add<LineRenderer>();
            (collisionLine.PointCount, collisionLine.WorldSpace) = (2, true);
            (collisionLine.Color, collisionLine.Width, collisionLine.Layer) = (new Color(0, 1, 0), 0.01f, SortingLayer.Effects);
        }
        if (collisionLine is null)
            return;

        collisionLine.Enabled = GameState.debugCollision;
        collisionLine.SetPoint(0, GetStartPos().WithZ(0));
        collisionLine.SetPoint(1, GetEndPos().WithZ(0));
    }

    /// <summary>Whatever still hangs under the container would be parked with it, and turn up on another tree.</summary>
    void ReportLeftovers()
    {
        if (containerTransform.Children.Count <= 1)
            return;

        Util.Print($"BRANCH {id} RECYCLE WITH CHILDREN! // {containerTransform.Children.Count}");
        foreach (var branch in containerTransform.Owner.GetAllInChildren<TreeBranch>())
            Log.Warning($"branch {branch.id}");
        foreach (var flower in containerTransform.Owner.GetAllInChildren<Fruit>())
            Log.Warning($"fruit {flower.id}");
    }
}
