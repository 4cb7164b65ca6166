namespace Kelve.Game.Trees;

/// <summary>One bent side of a branch's mesh, in the mesh's own space.</summary>
readonly record struct MeshCurve(Vector3 Start, Vector3 Control1, Vector3 Control2, Vector3 End)
{
    public Vector3 At(float t) => CubicBezier.Curve(Start, Control1, Control2, End, t).WithZ(0);

    /// <summary>The part below <paramref name="t"/>, stretched back to full height for a mesh that has been shortened to it.</summary>
    public MeshCurve ShortenedTo(float t)
    {
        var first = Vector3.Lerp(Start, Control1, t);
        var second = Vector3.Lerp(first, Vector3.Lerp(Control1, Control2, t), t);
        var stretch = new Vector3(1, 1 / t, 1);
        return new(Start * stretch, first * stretch, second * stretch, At(t) * stretch);
    }
}
