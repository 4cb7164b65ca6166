namespace Kelve.Engine.Particles;

// A range is a vector of its least and greatest value, so content gives either one number or two.
public sealed partial class ParticleSystem
{
    /// <summary>None draws discs.</summary>
    public Sprite? Sprite;

    /// <summary>Seconds of emission in one cycle.</summary>
    public float Duration = 5;

    public bool Loop = true;
    public bool PlayOnEnable = true;

    /// <summary>Starts as if it had been playing for a whole lifetime.</summary>
    public bool Prewarm;

    /// <summary>In <see cref="Space.Self"/> the particles move with the emitter; in the world they are left behind.</summary>
    public Space Space = Space.World;

    public int MaxParticles = 1000;

    /// <summary>Particles a second.</summary>
    public float EmissionRate;

    public Burst[] Bursts = [];

    public EmitterShape Shape;

    /// <summary>Of a circle or ring.</summary>
    public float Radius = 1;

    /// <summary>Width and height of a box.</summary>
    public Vector2 Area = Vector2.One;

    /// <summary>The heading of new particles in the emitter's own axes, which may be tilted out of the screen's plane.</summary>
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Heads away from the emitter's centre instead.</summary>
    public bool Outward;

    /// <summary>The width in degrees of the fan around the heading; 360 is every way.</summary>
    public float Spread;

    /// <summary>The longest life in seconds, and the greatest speed; a negative speed runs against the heading.</summary>
    public float StartLifetime = 1, StartSpeed;

    /// <summary>The share, from 0 to 1, by which a particle may fall short of that life or speed.</summary>
    public float LifetimeVariation, SpeedVariation;

    /// <summary>A range of world units across.</summary>
    public Vector2 StartSize = new(0.1f);

    /// <summary>Ranges of degrees, and of degrees a second.</summary>
    public Vector2 StartAngle, Spin;

    public Color StartColor = Color.White;

    /// <summary>Each particle's start colour is multiplied by a random point of this.</summary>
    public Gradient? ColorVariation;

    /// <summary>Factors read from 0 at birth to 1 at death.</summary>
    public Gradient? ColorOverLife;

    /// <inheritdoc cref="ColorOverLife"/>
    public Curve? SizeOverLife;

    /// <summary>An acceleration in the world.</summary>
    public Vector2 Gravity;

    /// <summary>A steady velocity in the world, which drag does not touch.</summary>
    public Vector2 Drift;

    /// <summary>How quickly speed is lost: it falls to about a third in 1 / drag seconds.</summary>
    public float Drag;

    /// <summary>An object whose forward axis pushes the particles with <see cref="WindStrength"/>.</summary>
    public Transform? Wind;

    public float WindStrength = 1;

    /// <summary>How far a particle sways from its course, and how many times a second.</summary>
    public float Flutter, FlutterRate = 0.5f;

    /// <summary>Turns a second about the particle's own upright axis, as a leaf turns over.</summary>
    public float Tumble;

    /// <summary>Points the sprite's top along the particle's course.</summary>
    public bool FaceCourse;

    /// <summary>Height as a multiple of width, for streaks.</summary>
    public float Stretch = 1;
}
