namespace Kelve.Game.Level;

/// <summary>
/// A pool of energy that boosts the branches growing into it and brings a burst of flowers.
/// A star never runs dry and brings none; a secret node brings the three secret flowers.
/// </summary>
public sealed partial class GrowthNode : Moveable
{
    public const int MAX_ROUND_ROBIN_SIZE = 4;
    public const float MIN_ENERGY = 1;
    public const float MAX_ENERGY = 5;
    const float StarEnergy = 1.5f;
    const float SecretEnergy = 0.33f;
    /// <summary>The scale from which a node holds <see cref="MAX_ENERGY"/>.</summary>
    const float FullScale = 0.2f;

    /// <summary>The share of the remaining energy on offer, by the share already drained.</summary>
    public Curve energyReleaseCurve = Curve.Constant(1);
    public SpriteRenderer? innerSprite;
    public SpriteRenderer? glowSprite;
    public SpriteRenderer? starSprite;
    public bool star;
    public bool secret;

    readonly ScannerTurn turn = new(MAX_ROUND_ROBIN_SIZE);
    readonly List<(Renderer Sprite, float Alpha)> startAlphas = [];
    Vector3 defaultGlowScale;
    Vector3 starStartScale;
    float lastBranchTouchTime = -1;

    public float energyAmount { get; private set; }

    public float startEnergy { get; private set; }

    float Fullness => energyAmount / startEnergy;

    /// <returns>What the node could not pay, and the tree must.</returns>
    public float UseEnergyAndReturnLeftover(float amt)
    {
        if (Game.chapterIndex == Chapter.Dawn)
            amt *= 2;
        float leftover = MathF.Max(amt - energyAmount, 0);
        energyAmount = MathF.Max(energyAmount - amt, 0);
        if (!secret)
            transform.LocalScale = startScale * Fullness;
        return leftover;
    }

    public float GetAvailableEnergy() => energyAmount * energyReleaseCurve.Evaluate(1 - Fullness);

    public bool HasAvailableEnergy() => GetAvailableEnergy() > 0;

    /// <summary>Refills the node. Its size and place come back through <see cref="Moveable.Rewind"/>.</summary>
    public new void Rewind()
    {
        ForgetTouches();
        energyAmount = startEnergy;
        if (secret)
            RewindSecret();
    }

    public void RewindSignal()
    {
        base.Rewind();
        Rewind();
    }

    protected override void OnStart()
    {
        base.OnStart();
        startEnergy = secret ? SecretEnergy
            : star ? StarEnergy
            : Maths.Lerp(MIN_ENERGY, MAX_ENERGY, transform.LocalScale.X / FullScale);
        energyAmount = startEnergy;
        if (secret)
            SetupSecret();
        turn.Join<GrowthNode>();
        Game.growthNodes.Add(this);
        RememberLook();
    }

    protected override void OnDestroy()
    {
        turn.Leave();
        Game.growthNodes.RemoveSwapLast(this);
    }

    protected override void OnFrame()
    {
        if (secret && sprite is { IsVisible: false })
            return;
        foreach (var (part, alpha) in startAlphas)
            part.SetAlpha(alpha * Fullness);
        if (star)
            Twinkle();
        if (turn.IsNow)
            BoostBranches();
    }

    void RememberLook()
    {
        foreach (var part in (Renderer?[])[sprite, innerSprite, glowSprite])
        {
            if (part is not null)
                startAlphas.Add((part, part.Color.A));
        }
        defaultGlowScale = glowSprite?.Transform.LocalScale ?? Vector3.One;
        starStartScale = starSprite?.Transform.LocalScale ?? Vector3.One;
    }

    void Twinkle()
    {
        float wave = MathF.Sin(2 * (Rng.Range(0f, 3f) + Clock.Time));
        float size = 1 + 0.1f * wave;
        starSprite?.Transform.LocalScale = size * starStartScale;
        glowSprite?.Transform.LocalScale = size * (1 + 0.02f * wave) * defaultGlowScale;
    }

    void BoostBranches()
    {
        foreach (var branch in turn.BranchesNear(collider2D.Bounds))
        {
            if (!branch.CanBoost(this) || !KelveUtil.IsInside(collider2D, branch))
                continue;
            branch.Boost(this);
            lastBranchTouchTime = Clock.Time;
            if (!touched)
                Touch(branch);
        }
        turn.FinishScan();
        if (Clock.Time - lastBranchTouchTime > 1)
            touched = false;
    }
}
