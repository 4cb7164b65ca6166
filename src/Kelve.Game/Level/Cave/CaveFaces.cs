namespace Kelve.Game.Level;

/// <summary>Makes a generated cave solid, to branches and to light.</summary>
public sealed class CaveFaces : Component
{
    /// <summary>How far the shaft reaches into the rock that it falls on, so that its square end stays hidden.</summary>
    const float ShaftOverlap = 0.7f;

    /// <summary>A line obstacle that runs one unit to the right. An obstacle heeds only one line, so each face gets its own.</summary>
    public Template<Obstacle> facePrefab = null!;
    /// <summary>Falls from its position, as far as its y scale.</summary>
    public Transform shaft = null!;

    protected override void OnStart()
    {
        foreach (var (from, to) in Require<MeshGenerator>().Faces)
        {
            Vector2 start = Transform.ToWorld(from), end = Transform.ToWorld(to);
            RaiseFace(start, end);
            StopShaftAt(start, end);
        }
    }

    void RaiseFace(Vector2 start, Vector2 end)
    {
        var face = facePrefab.Create(start.WithZ(0), Maths.AngleZ(Util.VectorToAngle(end - start) + 90));
        face.transform.SetScaleX(Vector2.Distance(start, end));
        face.SetupBounds();
    }

    void StopShaftAt(Vector2 start, Vector2 end)
    {
        Vector2 mouth = shaft.Position.XY(), foot = shaft.ToWorld(-Vector3.UnitY).XY();
        if (Util.LineIntersection(mouth, foot, start, end, out var hit))
            shaft.SetScaleY(MathF.Min(shaft.LocalScale.Y, Vector2.Distance(mouth, hit) + ShaftOverlap));
    }
}
