/*
 * Infects branches that touch its collider, and moves slowly for a while afterwards. OnStart takes
 * a place in the scanning rota and in Game.badNodes, and OnDestroy gives both up. OnFrame eases
 * the speed back, pulses the sprite and, on the node's turn, tests the branches nearby; a hit sets
 * lastInfectTime, which drives the slowing on the frames that follow.
 */
namespace Kelve.Game.Level;

/// <summary>The red: it infects every branch that grows into it.</summary>
public sealed class BadNode : Moveable
{
    public const int MAX_ROUND_ROBIN_SIZE = 4;
    const float SlowTime = 1;
    const float PulseDepth = 0.02f;
    const float PulseSpeed = 0.75f;

    /// <summary>Pulses the <see cref="Moveable.spriteOverride"/>.</summary>
    public bool shouldPulse = true;
    public LevelTransitionScale? transitionScript;

    readonly ScannerTurn turn = new(MAX_ROUND_ROBIN_SIZE);
    Vector3 redStartScale;
    /// <summary>
    /// One SlowTime before zero, so that a node running at time 0 does not count as having just
    /// infected something.
    /// </summary>
    float lastInfectTime = -1;
    float pulseScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (spriteOverride is not null)
            redStartScale = spriteOverride.Transform.LocalScale;
        transform.SetZ(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        turn.Join<BadNode>();
        Game.badNodes.Add(this);
    }

    protected override void OnDestroy()
    {
        turn.Leave();
        Game.badNodes.RemoveSwapLast(this);
    }

    protected override void OnFrame()
    {
        if (sprite is { IsVisible: false })
            return;
        float sinceInfection = Clock.Time - lastInfectTime;
        // Slow holds for a single frame, so it is asked for again on every frame of the second:
        // half-way through, the rate is 0.6.
        if (sinceInfection < SlowTime)
            Slow(Maths.Lerp(0.2f, 1, sinceInfection / SlowTime));
        if (shouldPulse)
            Pulse();
        if (turn.IsNow && !Game.ShouldSleep())
            InfectBranches();
    }

    void Pulse()
    {
        if (transitionScript is { isTransitioning: true })
        {
            // The scale is left alone during a transition, and restarting from 0 lets the beat
            // swell back instead of jumping in.
            pulseScale = 0;
            return;
        }
        pulseScale = Maths.Damp(pulseScale, 1, 0.25f);
        float beat = MathF.Sin(Clock.Time * PulseSpeed * Level.badNodePulseRate);
        spriteOverride!.Transform.LocalScale = redStartScale * (1 + pulseScale * PulseDepth * beat);
    }

    void InfectBranches()
    {
        foreach (var branch in turn.BranchesNear(collider2D.Bounds).NotRed())
        {
            if (!branch.CanInfect() || !KelveUtil.IsInside(collider2D, branch))
                continue;
            branch.Infect(direct: true);
            lastInfectTime = Clock.Time;
        }
        turn.FinishScan();
    }
}
