namespace Kelve.Engine.Scenes;

/// <summary>Where an object stands within its parent. The world pose is cached until this or something above it moves.</summary>
public sealed partial class Transform : Component
{
    /// <summary>Made with the first child, since most objects never have one.</summary>
    List<Transform>? children;
    Transform? parent;
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;

    /// <summary>The angles as they were given, since a quaternion forgets them when x is at a right angle.</summary>
    Vector3? givenEuler;

    /// <summary>Counts every change of a local pose or a parent anywhere, so that a cache checked since the last one is current.</summary>
    [Lasting] static long changes;

    Matrix4x4 matrix;
    Quaternion rotation;
    float? angle;
    Stale stale = Stale.All;

    /// <summary>The count of changes when the caches were last checked against the parent's.</summary>
    long checkedAt = -1;

    /// <summary>
    /// Counted up whenever the world matrix or rotation here goes stale, which tells the children that theirs have too.
    /// A child compares them only with its own parent's, and is stale anyway after a move to another.
    /// </summary>
    int matrixVersion = 1, rotationVersion = 1;

    /// <summary>The parent's versions that the caches were made from.</summary>
    int parentMatrixVersion, parentRotationVersion;

    internal Transform() { }

    [Flags]
    enum Stale : byte { Matrix = 1, Rotation = 2, All = Matrix | Rotation }

    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)[];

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
            Check();
            if ((stale & Stale.Rotation) == 0)
                return rotation;
            stale &= ~Stale.Rotation;
            angle = null;
            if (parent is null)
                return rotation = localRotation;
            rotation = parent.Rotation * localRotation;
            parentRotationVersion = parent.rotationVersion;
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : Quaternion.Conjugate(parent.Rotation) * value);
    }

    ref readonly Matrix4x4 CurrentMatrix
    {
        get
        {
            Check();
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
        if (parent is not null)
            (parent.children ??= []).Add(this);
        Invalidate(Stale.All);
        if (keepWorldPose)
        {
            (Position, Rotation) = (oldPosition, oldRotation);
            LocalScale = parent is null ? oldScale : Divide(oldScale, parent.WorldScale, localScale);
        }
        Owner.RefreshActivity();
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>Takes in what went stale above first, which could not be learnt from the versions once the parent is gone.</summary>
    internal void Unlink()
    {
        Check();
        parent?.children!.RemoveAt(parent.children.LastIndexOf(this));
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
        if (parent is not null)
            parentMatrixVersion = parent.matrixVersion;
        stale &= ~Stale.Matrix;
    }

    /// <summary>Nothing below is visited: a child finds out from the versions when it is next read.</summary>
    void Invalidate(Stale what)
    {
        if (GoStale(what))
            changes++;
    }

    /// <summary>A cache that is stale already keeps its version, since no child can have been made from it.</summary>
    bool GoStale(Stale what)
    {
        var fresh = what & ~stale;
        stale |= what;
        if ((fresh & Stale.Matrix) != 0)
            matrixVersion++;
        if ((fresh & Stale.Rotation) != 0)
            rotationVersion++;
        return fresh != 0;
    }

    /// <summary>Stales the caches whose parent's have gone stale since they were made. A walk up that stops where all is known.</summary>
    void Check()
    {
        if (checkedAt == changes)
            return;
        if (parent is not null)
        {
            parent.Check();
            if (parent.matrixVersion != parentMatrixVersion)
                GoStale(Stale.Matrix);
            if (parent.rotationVersion != parentRotationVersion)
                GoStale(Stale.Rotation);
        }
        checkedAt = changes;
    }
}
