namespace Kelve.Game.Sequences;

/// <summary>Moves an object along several paths, one after another.</summary>
public sealed class SplineTransform : CuedMove
{
    public Transform targetTransform = null!;
    public GlissaPath[] paths = [];

    /// <summary>The seconds that each path takes.</summary>
    public float[] pathTimes = [];

    public Glissa.EaseType easeType = Glissa.EaseType.linear;

    public override IEnumerator<Wait> Play()
    {
        foreach (var (path, time) in paths.Zip(pathTimes))
        {
            Follow(targetTransform, [.. path.nodes], time, easeType);
            yield return Wait.Seconds(time);
        }
    }
}
