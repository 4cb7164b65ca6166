/*
 * Gives scenes a component that logs each lifecycle call as "owner step" into a static list, which
 * tests clear and compare. It can be told to throw at one step, and its public fields and methods
 * give tests settings and message targets of many types.
 */
namespace Kelve.Tests.Engine;

/// <summary>Writes down all that it hears.</summary>
public class Probe : Component
{
    public static readonly List<string> Heard = [];

    public string throwsOn = "";
    public Probe? friend;
    public Signal? signal;
    public Vector2[] points = [];
    public Color colour;
    public Curve? curve;
    public Template<Transform>? template;
    public Sprite? sprite;
    public SoundClip? clip;
    public float number;

    /// <summary>
    /// Belongs to the single probe, unlike Heard, which all probes share.
    /// </summary>
    public List<object> Received { get; } = [];

    public void Take(float value) => Received.Add(value);

    public void Ring() => Received.Add("rung");

    protected override void OnCreate() => Hear("create");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void OnFixedStep() => Hear("fixed");

    protected override void OnFrame() => Hear("frame");

    protected override void OnLateFrame() => Hear("late");

    protected override void OnDisable() => Hear("disable");

    protected override void OnDestroy() => Hear("destroy");

    void Hear(string what)
    {
        // Logged before the throw, so a failing step still shows in the list.
        Heard.Add($"{Owner.Name} {what}");
        if (what == throwsOn)
            throw new InvalidOperationException("asked to fail");
    }
}

[CreationOrder(-1)]
public sealed class EarlyProbe : Probe;
