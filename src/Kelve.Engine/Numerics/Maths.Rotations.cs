namespace Kelve.Engine.Numerics;

public static partial class Maths
{
    /// <summary>Turns about z first, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegToRad, x * DegToRad, z * DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleZ(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegToRad / 2);
        return new(0, 0, sin, cos);
    }

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each within [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        if (q.X == 0 && q.Y == 0)
            return new(0, 0, PositiveAngle(2 * MathF.Atan2(q.Z, q.W) * RadToDeg));

        var m = Matrix4x4.CreateFromQuaternion(q);
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool pointsAtPole = MathF.Abs(m.M32) > 0.99999f; // y and z then turn about the same axis
        float y = pointsAtPole ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = pointsAtPole ? 0 : MathF.Atan2(m.M12, m.M22);
        return PositiveAngles(new Vector3(x, y, z) * RadToDeg);
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        float cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
        return new(MathF.Abs(from.Z) < 0.5f ? Vector3.UnitZ : Vector3.UnitY, 0);
    }

    /// <summary>The rotation that turns forward (+z) onto a direction, without roll.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        direction = direction.Normalized();
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), -MathF.Asin(Math.Clamp(direction.Y, -1, 1)), 0);
    }

    /// <summary>The angles that equal <paramref name="to"/> and lie the shorter way round from <paramref name="from"/>.</summary>
    public static Vector3 NearestAngles(Vector3 from, Vector3 to) =>
        from + new Vector3(DeltaAngle(from.X, to.X), DeltaAngle(from.Y, to.Y), DeltaAngle(from.Z, to.Z));

    internal static Vector3 PositiveAngles(Vector3 angles) =>
        new(PositiveAngle(angles.X), PositiveAngle(angles.Y), PositiveAngle(angles.Z));

    internal static float PositiveAngle(float angle)
    {
        angle -= MathF.Floor(angle / 360) * 360;
        return angle is > 0 and < 360 ? angle : 0;
    }
}
