/*
 * Sets the opacity of sprites and texts by the distance to the nearest branch. OnCreate joins the
 * cycle shared by all DistanceAlpha objects, and OnFrame measures only when its turn comes. Once a
 * branch is within distFullOpaque the component disables itself, but it keeps its place in the
 * cycle until it is destroyed.
 */
namespace Kelve.Game.Level;

/// <summary>Keeps signs hidden until a branch grows near, and leaves them shown once it has come close.</summary>
public sealed class DistanceAlpha : DevudeDidiBehaviour
{
    public const int MAX_ROUND_ROBIN_SIZE = 10;

    public float distFullTransparent = 10;
    public float distFullOpaque = 6;
    public Renderer[] sprites = [];
    public WorldText[] texts = [];

    readonly ScannerTurn turn = new(MAX_ROUND_ROBIN_SIZE);
    float[] defaultSpriteAlphas = [];

    public void SetAlpha(float alpha)
    {
        for (int i = 0; i < sprites.Length; i++)
            sprites[i].SetAlpha(defaultSpriteAlphas[i] * alpha);
        foreach (var label in texts)
            label.SetAlpha(alpha);
    }

    protected override void OnCreate()
    {
        turn.Join<DistanceAlpha>();
        // Must be read before SetAlpha(0), which would otherwise make zero the default.
        defaultSpriteAlphas = Array.ConvertAll(sprites, sprite => sprite.Color.A);
        SetAlpha(0); // or the sign would give itself away until its first turn
    }

    protected override void OnDestroy() => turn.Leave();

    protected override void OnFrame()
    {
        if (!turn.IsNow)
            return;
        float distance = DistanceToNearestBranch();
        // With the default distances, 10 gives alpha 0, 8 gives 0.5 and 6 gives 1.
        SetAlpha(1 - Maths.InverseLerp(distFullOpaque, distFullTransparent, distance));
        if (distance <= distFullOpaque)
            Enabled = false;
    }

    float DistanceToNearestBranch()
    {
        var position = transform.Position;
        // Without any branch this stays huge, and the sign stays hidden.
        float nearestSq = float.MaxValue;
        foreach (var branch in BranchScan.AllTrees())
            nearestSq = MathF.Min(nearestSq, branch.GetDistSq(position));
        return MathF.Sqrt(nearestSq);
    }
}
