namespace BrindleToolkit;

/// <summary>One sample of a ribbon, in world space.</summary>
public struct BRTrailPoint
{
    public Vector3 Position;
    public Vector3 Forward;
    public int PointNumber;
    public float TimeActive;
    public float DistanceFromStart;
}
