namespace Kelve.Game.Core;

// Throughout the game angles are in degrees, 0 points up and positive angles turn counter-clockwise.
public static partial class Util
{
    const float NegligibleLength = 1e-5f;

    /// <param name="alignAngleToTop">False takes the angle as plain radians from the x axis.</param>
    public static Vector3 AngleToUnitVector(float angle, bool alignAngleToTop = true)
    {
        var (sin, cos) = MathF.SinCos(alignAngleToTop ? (angle + 90) * Maths.DegToRad : angle);
        return new Vector3(cos, sin, 0);
    }

    /// <summary>The heading of a vector, from -180 (straight down, by way of the right) to 180.</summary>
    public static float VectorToAngle(Vector2 vec)
    {
        float length = vec.Length();
        if (length < 1e-15f)
            return 0;

        float fromUp = MathF.Acos(Math.Clamp(vec.Y / length, -1, 1)) * Maths.RadToDeg;
        return vec.X >= 0 ? -fromUp : fromUp;
    }

    public static Vector2 PerpindicularUnitVector(Vector2 v, bool left = true)
    {
        float length = v.Length();
        if (length <= NegligibleLength)
            return Vector2.Zero;
        return (left ? new Vector2(-v.Y, v.X) : new Vector2(v.Y, -v.X)) / length;
    }

    /// <summary>Keeps an angle between two limits on the circle. The result lies in [0, 360].</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        angle = Maths.Repeat(angle, 360);
        min = Maths.Repeat(min, 360);
        max = Maths.Repeat(max, 360);

        if (!Precedes(min, angle))
            angle = min;
        return Precedes(angle, max) ? angle : max;
    }

    public static Quaternion VectorToQuaternion(Vector3 vector) => Maths.FromTo(Vector3.UnitZ, vector);

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Vector3.Transform(point - pivot, Maths.Euler(angles));

    /// <summary>Whether <paramref name="b"/> lies less than half a turn counter-clockwise of <paramref name="a"/>.</summary>
    static bool Precedes(float a, float b)
    {
        bool sameHalf = (a > 180) == (b > 180);
        float foldedA = a > 180 ? a - 180 : a;
        float foldedB = b > 180 ? b - 180 : b;
        return sameHalf ? foldedA < foldedB : foldedA > foldedB;
    }
}
