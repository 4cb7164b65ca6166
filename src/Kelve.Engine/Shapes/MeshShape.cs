/*
 * Tests a line of limited length against a mesh's triangles in world space, placing the vertices
 * anew on each call.
 */
namespace Kelve.Engine.Shapes;

/// <summary>The one shape with depth: the triangles of a mesh.</summary>
public sealed class MeshShape : Component
{
    public Mesh? Mesh { get; set; }

    public Bounds Bounds => Mesh is { Vertices.Length: > 0 }
        ? Bounds.Around(Array.ConvertAll(Mesh.Vertices, Transform.ToWorld))
        : new(Transform.Position, Vector3.Zero);

    public bool Raycast(Vector3 origin, Vector3 direction, float distance)
    {
        // Scaled to the full distance, so a hit within reach has a t from 0 to 1.
        var ray = direction.Normalized() * distance;
        return Mesh is not null && Mesh.Triangles.Select(index => Transform.ToWorld(Mesh.Vertices[index])).Chunk(3)
            .Any(corners => Pierces(origin, ray, corners[0], corners[1], corners[2]));
    }

    static bool Pierces(Vector3 origin, Vector3 ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // A ray parallel to the triangle divides by 0, and the infinity or NaN fails the range
        // check below.
        float t = Vector3.Dot(a - origin, normal) / Vector3.Dot(ray, normal);
        if (t is not (>= 0 and <= 1))
            return false;
        var hit = origin + ray * t;
        // Measured against the triangle's own normal, so either winding can be hit.
        bool IsInsideOf(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, hit - from), normal) >= 0;
        return IsInsideOf(a, b) && IsInsideOf(b, c) && IsInsideOf(c, a);
    }
}
