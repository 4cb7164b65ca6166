namespace Kelve.Game.Trees;

/// <summary>The meandering flight of anything light: petals, pollen, sparks.</summary>
public static class WanderingPath
{
    /// <summary>A curve that strays to either side by a random share of its length, and to one side by <paramref name="lean"/>.</summary>
    public static BezierPath Between(Vector3 from, Vector3 to, float minSway = 0.1f, float maxSway = 0.25f, float lean = 0)
    {
        var along = (to - from).WithZ(0);
        var across = new Vector3(-along.Y, along.X, 0);
        return new BezierPath(from, Control(0.25f, 0.4f), Control(0.6f, 0.75f), to);

        Vector3 Control(float earliest, float latest) =>
            from + along * Rng.Range(earliest, latest) + across * (Util.RandomSign() * Rng.Range(minSway, maxSway) - lean);
    }
}
