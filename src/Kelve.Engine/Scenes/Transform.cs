namespace Kelve.Engine.Scenes;

/// <summary>Where an object stands within its parent. The world pose is cached until this or something above it moves.</summary>
public sealed partial class Transform : Component
{
    readonly List<Transform> children = [];
    Transform? parent;
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;

    /// <summary>The angles as they were given, since a quaternion forgets them when x is at a right angle.</summary>
    Vector3? givenEuler;

    Matrix4x4 matrix;
    Quaternion rotation;
    float? angle;
    Stale stale = Stale.All;

    internal Transform() { }

    [Flags]
    enum Stale : byte { Matrix = 1, Rotation = 2, All = Matrix | Rotation }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>Setting it keeps the object where it is in the world.</summary>
    public Transform? Parent { get => parent; set => SetParent(value); }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            Invalidate(Stale.Matrix);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate(Stale.Matrix);
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            givenEuler = null;
            if (localRotation == value)
                return;
            localRotation = value;
            Invalidate(Stale.All);
        }
    }

    /// <summary>From local space to the world.</summary>
    public Matrix4x4 Matrix => CurrentMatrix;

    public Quaternion Rotation
    {
        get
        {
            if ((stale & Stale.Rotation) == 0)
                return rotation;
            stale &= ~Stale.Rotation;
            angle = null;
            return rotation = parent is null ? localRotation : parent.Rotation * localRotation;
        }
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : Quaternion.Conjugate(parent.Rotation) * value);
    }

    ref readonly Matrix4x4 CurrentMatrix
    {
        get
        {
            if ((stale & Stale.Matrix) != 0)
                ComputeMatrix();
            return ref matrix;
        }
    }

    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent || !IsAlive)
            return;
        if (newParent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Owner.Name}' cannot hang below itself.");

        var (oldPosition, oldRotation, oldScale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        parent = newParent;
        parent?.children.Add(this);
        Invalidate(Stale.All);
        if (keepWorldPose)
        {
            (Position, Rotation) = (oldPosition, oldRotation);
            LocalScale = parent is null ? oldScale : Divide(oldScale, parent.WorldScale, localScale);
        }
        Owner.RefreshActivity();
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    internal void Unlink()
    {
        parent?.children.RemoveAt(parent.children.LastIndexOf(this));
        parent = null;
    }

    void ComputeMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        matrix = parent is null ? local : local * parent.CurrentMatrix;
        stale &= ~Stale.Matrix;
    }

    /// <summary>Whatever is stale here is stale below too, so the walk can stop early.</summary>
    void Invalidate(Stale what)
    {
        if ((stale & what) == what)
            return;
        stale |= what;
        foreach (var child in children)
            child.Invalidate(what);
    }
}
