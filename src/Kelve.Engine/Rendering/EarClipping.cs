using System.Buffers;

namespace Kelve.Engine.Rendering;

/// <summary>Cuts a closed outline of either winding, convex or not, into triangles.</summary>
static class EarClipping
{
    /// <summary>Writes the indices of two triangles fewer than there are points.</summary>
    public static void Triangulate(ReadOnlySpan<Vector3> points, Span<int> triangles)
    {
        float winding = SignedArea(points) < 0 ? -1 : 1;
        int[] rented = ArrayPool<int>.Shared.Rent(points.Length);
        var corners = rented.AsSpan(0, points.Length);
        for (int i = 0; i < corners.Length; i++)
            corners[i] = i;

        for (int tip = 0, refused = 0; corners.Length >= 3; tip %= corners.Length)
        {
            int before = corners[(tip + corners.Length - 1) % corners.Length], after = corners[(tip + 1) % corners.Length];

            // An outline that crosses itself may have no ear left, so after a full round any corner will do.
            if (refused++ < corners.Length && !IsEar(points, corners, points[before], points[corners[tip]], points[after], winding))
            {
                tip++;
                continue;
            }

            (triangles[0], triangles[1], triangles[2]) = (before, corners[tip], after);
            triangles = triangles[3..];
            corners[(tip + 1)..].CopyTo(corners[tip..]);
            corners = corners[..^1];
            refused = 0;
        }

        ArrayPool<int>.Shared.Return(rented);
    }

    static bool IsEar(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> corners, Vector3 a, Vector3 b, Vector3 c, float winding)
    {
        if (Turn(a, b, c) * winding < 0)
            return false;

        foreach (int corner in corners)
        {
            var p = points[corner];
            if (Turn(a, b, p) * winding >= 0 && Turn(b, c, p) * winding >= 0 && Turn(c, a, p) * winding >= 0 && p != a && p != b && p != c)
                return false;
        }

        return true;
    }

    static float SignedArea(ReadOnlySpan<Vector3> points)
    {
        float twice = 0;
        for (int i = 2; i < points.Length; i++)
            twice += Turn(points[0], points[i - 1], points[i]);
        return twice / 2;
    }

    static float Turn(Vector3 a, Vector3 b, Vector3 c) => Geometry.Cross((b - a).XY(), (c - a).XY());
}
