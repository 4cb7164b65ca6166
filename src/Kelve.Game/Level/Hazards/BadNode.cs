namespace Kelve.Game.Level;

/// <summary>The red: it infects every branch that grows into it.</summary>
public class BadNode : Moveable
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
    float lastInfectTime = -1;
    float pulseScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (spriteOverride != null)
            redStartScale = spriteOverride.Transform.LocalScale;
        Util.SetZ(transform, 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        turn.Join<BadNode>();
        GameState.Instance.badNodes.Add(this);
    }

    protected override void OnDestroy()
    {
        turn.Leave();
        Util.RemoveSwapLast(GameState.Instance.badNodes, this);
    }

    protected override void OnFrame()
    {
        if (sprite is { IsVisible: false })
            return;
        float sinceInfection = Clock.Time - lastInfectTime;
        if (sinceInfection < SlowTime)
            Slow(Maths.Lerp(0.2f, 1, sinceInfection / SlowTime));
        if (shouldPulse)
            Pulse();
        if (turn.IsNow && !GameState.Instance.ShouldSleep())
            InfectBranches();
    }

    void Pulse()
    {
        if (transitionScript is { isTransitioning: true })
        {
            pulseScale = 0;
            return;
        }
        pulseScale = Maths.Damp(pulseScale, 1, 0.25f);
        float beat = MathF.Sin(Clock.Time * PulseSpeed * LevelState.Instance.badNodePulseRate);
        spriteOverride!.Transform.LocalScale = redStartScale * (1 + pulseScale * PulseDepth * beat);
    }

    void InfectBranches()
    {
        foreach (var branch in turn.BranchesNear(collider2D.Bounds).NotRed())
        {
            if (!branch.CanInfect() || !KelveUtil.IsInside(collider2D, branch))
                continue;
            branch.Infect(true, false, 0, false);
            lastInfectTime = Clock.Time;
        }
        turn.FinishScan();
    }
}
