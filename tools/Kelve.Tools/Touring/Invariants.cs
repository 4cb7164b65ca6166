/*
 * Checks the running game's state after a step and logs each breach as an error, which the
 * monkey's loop takes as the end of a sitting. The cheap checks run on each call, the walk over
 * the scene's objects only on each tenth frame.
 */
namespace Kelve.Tools.Touring;

/// <summary>What must hold after every frame, whatever the player does.</summary>
static class Invariants
{
    const int FramesBetweenSweeps = 10;

    public static void Check()
    {
        if (Player.Instance is { IsAlive: true } player && Math.Min(player.fruitScore, player.secretScore) < 0)
            Log.Error("A score is negative.");
        // The negated pattern also catches NaN, which fails both comparisons.
        if (Camera.Current is { Size: not (> 0 and < float.MaxValue) } camera)
            Log.Error($"The camera's size is {camera.Size}.");
        if (Clock.Frame % FramesBetweenSweeps == 0 && Stage.Objects.FirstOrDefault(HoldsNoNumber) is { } broken)
            Log.Error($"'{broken.Name}' in {Stage.SceneName} holds something that is not a number.");
    }

    static bool HoldsNoNumber(SceneObject candidate)
    {
        if (!candidate.ActiveInScene)
            return false;
        var pose = candidate.Transform;
        // NaN and infinity survive addition, so one test of the final sum covers all the parts.
        float sum = Vector3.Sum(pose.LocalPosition + pose.LocalScale) + pose.LocalRotation.Length();
        sum += Vector4.Sum(candidate.Get<ITinted>()?.Color.ToVector() ?? default);
        foreach (var vertex in candidate.Get<MeshRenderer>()?.Mesh?.Vertices ?? [])
            sum += Vector3.Sum(vertex);
        return !float.IsFinite(sum);
    }
}
