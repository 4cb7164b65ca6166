namespace Kelve.Game.Scenery;

/// <summary>
/// Gives a <see cref="Shadow"/> its shape and its picture, which are one polygon: all that lies behind some rocks as the sun
/// sees them. It follows when the sun or the rocks move.
/// </summary>
public sealed class CastShadow : DevudeDidiBehaviour
{
    /// <summary>How far down the light, from the middle of the level, a shadow ends: beyond every view.</summary>
    const float Reach = 70;

    /// <summary>Each corner is probed on both sides, as the shadow's edge may jump there from one rock to another.</summary>
    const float Hair = 0.002f;

    public Rock[] casters = [];

    /// <summary>The way that the light travels. When zero it comes from the sun, whose bearing from the origin serves every shadow.</summary>
    public Vector2 direction;

    /// <summary>A shape of the level's own, used when there are no casters.</summary>
    public Vector2[] outline = [];

    Sun? sun;
    PolygonShape shape = null!;
    Mesh mesh = null!;
    Matrix4x4[] poses = [];
    float[] probes = [];
    Vector2 light;

    Vector2 Light => !direction.IsZero() ? direction.Normalized() : sun.Exists() ? -sun.Transform.Position.XY().Normalized() : -Vector2.UnitY;

    Vector2 Across => new(-light.Y, light.X);

    protected override void OnCreate()
    {
        sun = Stage.Find<Sun>();
        poses = new Matrix4x4[casters.Length];
        probes = new float[2 * casters.Sum(rock => rock.Hull.Length)];

        shape = Require<PolygonShape>();
        shape.Points = casters.Length > 0 ? new Vector2[probes.Length] : outline;
        Require<MeshRenderer>().Mesh = mesh = Brush.Fill(shape.Points);
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        bool moved = false;
        for (int i = 0; i < casters.Length; i++)
        {
            moved |= light != Light || poses[i] != casters[i].Transform.Matrix;
            poses[i] = casters[i].Transform.Matrix;
        }

        if (moved)
            Project();
    }

    /// <summary>The outermost probes miss every rock, and so become the polygon's two far corners.</summary>
    void Project()
    {
        light = Light;
        int count = 0;
        foreach (var rock in casters)
        {
            foreach (var corner in rock.Hull)
            {
                float offset = Vector2.Dot(rock.Transform.ToWorld(corner), Across);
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
        foreach (var rock in casters)
        {
            var from = InLight(rock, rock.Hull[^1]);
            foreach (var corner in rock.Hull)
            {
                var to = InLight(rock, corner);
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
    Vector2 InLight(Rock rock, Vector2 corner)
    {
        var world = rock.Transform.ToWorld(corner);
        return new Vector2(Vector2.Dot(world, Across), Vector2.Dot(world, light));
    }
}
