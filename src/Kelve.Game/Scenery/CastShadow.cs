namespace Kelve.Game.Scenery;

/// <summary>
/// Gives a <see cref="Shadow"/> its shape and its picture, which are one polygon: all that lies behind some solids as the sun
/// sees them. It follows when the sun or the solids move.
/// </summary>
public sealed class CastShadow : DevudeDidiBehaviour
{
    /// <summary>How far down the light, from the middle of the level, a shadow ends: beyond every view.</summary>
    const float Reach = 70;

    /// <summary>Each corner is probed on both sides, as the shadow's edge may jump there from one rock to another.</summary>
    const float Hair = 0.002f;

    /// <summary>Rocks, or anything else with round or square obstacles in it: a boulder, a wall, a gate.</summary>
    public SceneObject[] casters = [];

    /// <summary>The way that the light travels. When zero it runs from the sun toward the origin.</summary>
    public Vector2 direction;

    /// <summary>A shape of the level's own, used when there are no casters.</summary>
    public Vector2[] outline = [];

    Sun? sun;
    PolygonShape shape = null!;
    Mesh mesh = null!;
    Silhouette[] solids = [];
    float[] probes = [];
    Vector2 light;

    Vector2 Light => (direction.IsZero() ? Sunlight : direction).Normalized();

    Vector2 Sunlight => sun.Exists() ? -sun.transform.Position.XY() : -Vector2.UnitY;

    Vector2 Across => new(-light.Y, light.X);

    protected override void OnCreate()
    {
        sun = Stage.Find<Sun>();
        solids = [.. casters.SelectMany(Silhouette.OfSolids)];
        probes = new float[2 * solids.Sum(solid => solid.Corners.Length)];

        shape = Require<PolygonShape>();
        shape.Points = solids.Length > 0 ? new Vector2[probes.Length] : outline;
        Require<MeshRenderer>().Mesh = mesh = Brush.Fill(shape.Points);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        bool moved = false;
        foreach (var solid in solids)
            moved |= solid.Follow() || light != Light;
        if (moved)
            Project();
    }

    /// <summary>The outermost probes miss every rock, and so become the polygon's two far corners.</summary>
    void Project()
    {
        light = Light;
        int count = 0;
        foreach (var solid in solids)
        {
            foreach (var corner in solid.Corners)
            {
                float offset = Vector2.Dot(corner, Across);
                probes[count++] = offset - Hair;
                probes[count++] = offset + Hair;
            }
        }
        Array.Sort(probes);

        for (int i = 0; i < probes.Length; i++)
        {
            shape.Points[i] = transform.ToLocal(Across * probes[i] + light * StartOfShade(probes[i]));
            mesh.Vertices[i] = shape.Points[i].WithZ(0);
        }
        mesh.Changed();
    }

    /// <summary>How far along one ray the shade begins: a little way into the first rock, where its chipped edge hides the join.</summary>
    float StartOfShade(float offset)
    {
        float entry = Reach, exit = Reach;
        foreach (var solid in solids)
        {
            var from = InLight(solid.Corners[^1]);
            foreach (var corner in solid.Corners)
            {
                var to = InLight(corner);
                if (from.X > offset != to.X > offset)
                {
                    float hit = float.Lerp(from.Y, to.Y, (offset - from.X) / (to.X - from.X));
                    (entry, exit) = hit < entry ? (hit, entry) : (entry, MathF.Min(exit, hit));
                }
                from = to;
            }
        }
        return MathF.Min((entry + exit) / 2, entry + 0.5f);
    }

    /// <summary>A corner as its distances across and along the light.</summary>
    Vector2 InLight(Vector2 corner) => new(Vector2.Dot(corner, Across), Vector2.Dot(corner, light));
}
