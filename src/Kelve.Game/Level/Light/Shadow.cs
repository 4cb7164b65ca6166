namespace Kelve.Game.Level;

/// <summary>Shade, in which branches grow slowly and bear no flowers. Unless fixed, it turns away from the sun.</summary>
public class Shadow : LightArea
{
    const float UndergroundAlpha = 125 / 255f;

    public bool fixedShadow;
    public Sun? sunOverride;
    public float upAngle = -1;
    /// <summary>How far the shadow may swing from <see cref="upAngle"/>, fading as it goes; negative for no limit.</summary>
    public float maxAngleRelativeToUp = -1;
    /// <summary>The point that the shadow turns about, if not its own position.</summary>
    public Transform? pivot;

    public bool isSmog { get; protected set; }

    public void FadeIn()
    {
        sprite!.SetAlpha(0);
        Game.ColorTo(sprite!.Owner, defaultColor, 2);
    }

    public void UpdateShadowPos(Sun? sunOverride)
    {
        var sun = sunOverride.Exists() ? sunOverride : Level.sun;
        if (!sun.Exists())
        {
            gameObject.Active = false;
            return;
        }
        sprite!.Enabled = true;
        // The sun counts as far away: its bearing from the origin serves every shadow.
        float angle = 180 + Util.VectorToAngle(sun.transform.Position.XY());
        if (maxAngleRelativeToUp >= 0)
        {
            angle = Util.ClampAngle(angle, upAngle - maxAngleRelativeToUp, upAngle + maxAngleRelativeToUp);
            float swing = Maths.InverseLerp(0, maxAngleRelativeToUp, MathF.Abs(Maths.DeltaAngle(upAngle, angle)));
            sprite.SetAlpha(defaultColor.A * (1 - swing));
        }
        (pivot ?? transform).SetRotZ(angle);
    }

    protected override void OnCreate()
    {
        if (Game.chapterIndex == Chapter.Underground && (spriteOverride ?? Get<Renderer>()) is { } art)
            art.SetAlpha(UndergroundAlpha);
        base.OnCreate();
        turn.Join<Shadow>();
        if (pivot is not null)
        {
            pivot.Parent = transform.Parent;
            transform.Parent = pivot;
        }
        transform.SetZ(0);
    }

    protected override void OnFrame()
    {
        if (IsResting)
            return;
        if (!fixedShadow)
            UpdateShadowPos(sunOverride);
        if (IsRunning)
            ScanOnTurn();
    }

    protected override bool IsMember(TreeBranch branch) => branch.IsInThisShadow(this);

    protected override bool MayJoin(TreeBranch branch) => branch.ShouldCheckInShadow();

    protected override void Join(TreeBranch branch) => branch.InShadow(this);

    protected override void Leave(TreeBranch branch) => branch.OutOfShadow(this);
}
