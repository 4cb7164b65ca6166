namespace Kelve.Game.Sequences;

/// <summary>Draws the player's swipe along a path, so that it kelves as a finger would.</summary>
public sealed class SplineSwipe : CuedMove
{
    // Holding on a little longer lets the swipe test its last step.
    const float FollowThrough = 0.05f;

    static int numSplineSwipes;

    public GlissaPath path = null!;
    public float swipeTime = 0.2f;

    Vector3[] pathArray = [];

    public int id { get; private set; }

    public override IEnumerator<Wait> Play()
    {
        var swipe = Player.Instance.swipes[0];
        Follow(swipe.transform, pathArray, swipeTime, Glissa.EaseType.linear);
        swipe.Reserve(0, pathArray[0]);
        yield return Wait.Seconds(swipeTime + FollowThrough);
        swipe.Release();
    }

    protected override void OnCreate()
    {
        id = numSplineSwipes++;
        path.pathName = $"SplineSwipePath{id}";
        pathArray = [.. path.nodes.Select(point => point.WithZ(Player.PLAYER_SWIPE_Z))];
    }
}
