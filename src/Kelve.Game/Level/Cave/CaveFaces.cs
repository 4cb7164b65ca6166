namespace Kelve.Game.Level;

/// <summary>Makes a generated cave solid. An obstacle heeds only one straight line, so each rock face gets its own.</summary>
public class CaveFaces : Component
{
    /// <summary>A line obstacle that runs one unit to the right of its position.</summary>
    public Template<Obstacle> facePrefab = null!;

    protected override void OnStart()
    {
        foreach (var (from, to) in Require<MeshGenerator>().Faces)
        {
            var start = Transform.ToWorld(from.WithZ(0));
            var run = (Transform.ToWorld(to.WithZ(0)) - start).XY();
            var face = facePrefab.Create(start, Maths.AngleZ(Util.VectorToAngle(run) + 90));
            Util.SetScaleX(face.Transform, run.Length());
            face.SetupBounds();
        }
    }
}
