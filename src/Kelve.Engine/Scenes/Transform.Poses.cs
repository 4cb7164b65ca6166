namespace Kelve.Engine.Scenes;

public sealed partial class Transform
{
    public Vector3 Position
    {
        get => parent is null ? localPosition : CurrentMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>The scales from here to the top multiplied, which is exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => parent is null ? localScale : localScale * parent.WorldScale;

    public Vector3 LocalEuler
    {
        get => givenEuler ?? Maths.ToEuler(localRotation);
        set
        {
            LocalRotation = Maths.Euler(value);
            givenEuler = Maths.PositiveAngles(value);
        }
    }

    public Vector3 Euler
    {
        get => parent is null ? LocalEuler : Maths.ToEuler(Rotation);
        set
        {
            if (parent is null)
                LocalEuler = value;
            else
                Rotation = Maths.Euler(value);
        }
    }

    /// <summary>The world angle about z, within [0, 360). Setting it keeps any tilt.</summary>
    public float Angle
    {
        get
        {
            var world = Rotation;
            return angle ??= Maths.ToEuler(world).Z;
        }
        set
        {
            if (Rotation is { X: 0, Y: 0 })
                Rotation = Maths.AngleZ(value);
            else
                Euler = Euler.WithZ(value);
        }
    }

    public float LocalAngle { get => LocalEuler.Z; set => LocalEuler = LocalEuler.WithZ(value); }

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);
    public Vector3 Up => DirectionToWorld(Vector3.UnitY);
    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, CurrentMatrix);

    public Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, CurrentMatrix);

    /// <summary>On an axis that is scaled to nothing, the answer is 0.</summary>
    public Vector3 ToLocal(Vector3 point) => FromWorld().ToLocal(point);

    /// <summary>The way from the world into this space as it stands, for many points in a row while nothing moves.</summary>
    public WorldToLocal FromWorld() => new(this);

    public Vector2 ToLocal(Vector2 point) => ToLocal(point.WithZ(Position.Z)).XY();

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public void Translate(Vector3 offset, Space space = Space.Self) => Position += space == Space.Self ? DirectionToWorld(offset) : offset;

    public void Rotate(Vector3 euler, Space space = Space.Self) =>
        Rotation = space == Space.Self ? Rotation * Maths.Euler(euler) : Maths.Euler(euler) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        if (axis.IsZero())
            return;
        var turn = Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    /// <summary>Inverts the world matrix once for all the points that it is given.</summary>
    public readonly struct WorldToLocal
    {
        readonly Transform space;
        readonly Vector3 origin;
        readonly Matrix4x4 inverse;
        readonly bool isInvertible;

        internal WorldToLocal(Transform space)
        {
            (this.space, origin) = (space, space.Position);
            isInvertible = Matrix4x4.Invert(space.CurrentMatrix, out inverse) && float.IsFinite(inverse.M11 + inverse.M22 + inverse.M33);
        }

        /// <inheritdoc cref="Transform.ToLocal(Vector3)"/>
        public Vector3 ToLocal(Vector3 point)
        {
            var offset = point - origin;
            return isInvertible ? Vector3.TransformNormal(offset, inverse) : Divide(space.DirectionToLocal(offset), space.WorldScale, Vector3.Zero);
        }
    }

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(by), new(1e-12f)), whereZero, value / by);
}
