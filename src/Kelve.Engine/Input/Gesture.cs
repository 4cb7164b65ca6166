namespace Kelve.Engine.Input;

/// <summary>What a gesture's handlers are told. The same record serves a touch from start to end, so do not keep it.</summary>
public sealed class Gesture
{
    public int FingerIndex { get; set; }

    /// <summary>The fingers on the screen, counting one that is just lifting.</summary>
    public int TouchCount { get; set; }

    /// <summary>In screen pixels; for two fingers, the point between them.</summary>
    public Vector2 Position { get; set; }

    /// <summary>In screen pixels, since the last frame.</summary>
    public Vector2 Movement { get; set; }

    public float TwoFingerDistance { get; set; }

    /// <summary>Degrees that two fingers have turned counter-clockwise since the last frame.</summary>
    public float Twist { get; set; }

    /// <summary>The object whose shape the finger landed on, unless a handler has claimed the touch for another.</summary>
    public SceneObject? PickedObject { get; set; }

    public Vector3 WorldPoint(float z = 0) => Camera.Main.ScreenToWorld(Position).WithZ(z);
}
