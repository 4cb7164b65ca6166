namespace Kelve.Game.Level;

/// <summary>
/// A piece of a level that moves along the <see cref="GlissaEvent"/> on its object. It can wait for the
/// player, be slowed by what it hurts, and return to its start when the level restarts.
/// </summary>
public class Moveable : DevudeDidiBehaviour
{
    const float PollTime = 0.1f;
    const float TintTime = 0.5f;
    const float RewindTime = 1;

    public bool tweenWaitForIntro;
    public float delayAfterIntro;
    /// <summary>Waits for the first planting.</summary>
    public bool tweenWaitForPlayer1;
    /// <summary>When above 0, then also waits until the piece is no higher than this.</summary>
    public float tweenWaitForPlayerProximity;
    public Color slowColor;
    public Renderer? spriteOverride;
    public bool rewind;
    public bool canBeSlowed;

    protected Renderer? sprite;
    protected Color defaultColor;
    protected Vector3 startScale;

    GlissaEvent? tweenEvent;
    List<Glissa> tweens = [];
    Routine? motion;
    Vector3 startPos;
    Vector3 startRot;
    bool hasSlowed;
    bool resetSlow;

    bool WaitsToStart => tweenWaitForIntro || tweenWaitForPlayer1;

    bool IsSlowable => canBeSlowed && tweens.Count > 0;

    /// <summary>Slows the piece for this frame only.</summary>
    public void Slow(float rate)
    {
        if (!IsSlowable)
            return;
        resetSlow = false;
        SetRate(rate);
        if (!hasSlowed)
            Tint(slowColor);
        hasSlowed = true;
    }

    public void Unslow()
    {
        if (!IsSlowable)
            return;
        SetRate(1);
        if (hasSlowed)
            Tint(defaultColor);
        hasSlowed = false;
    }

    public void Rewind()
    {
        if (!rewind)
            return;
        motion?.Stop();
        motion = Run(ReturnToStart());
    }

    /// <summary>Destroys the whole piece, not only this component.</summary>
    public new void Destroy() => gameObject.Destroy();

    protected override void OnCreate()
    {
        startPos = transform.Position;
        startScale = transform.LocalScale;
        startRot = transform.Euler;
        sprite = spriteOverride ?? Get<Renderer>();
        defaultColor = sprite?.Color ?? Color.Black;
        tweenEvent = Get<GlissaEvent>();
        // Not left to OnStart, as the event may start before this component does.
        if (tweenEvent is not null && WaitsToStart)
            tweenEvent.playAutomatically = false;
    }

    protected override void OnStart()
    {
        if (WaitsToStart)
            motion = Run(PlayWhenDue());
        else if (tweenEvent is not null)
            Run(CollectTweens());
    }

    protected override void OnLateFrame()
    {
        if (resetSlow && hasSlowed)
            Unslow();
        resetSlow = true;
    }

    void SetRate(float rate)
    {
        foreach (var tween in tweens)
            tween.rate = rate;
    }

    void Tint(Color color)
    {
        if (sprite is not null)
            Game.ColorTo(sprite.Owner, color, TintTime);
    }

    IEnumerator<Wait> PlayWhenDue()
    {
        if (tweenWaitForIntro)
            yield return Wait.Seconds(LevelState.LEVEL_INTRO_TIME + MathF.Max(delayAfterIntro, 0));
        if (tweenWaitForPlayer1)
        {
            while (!Player.Instance.plantedTree)
                yield return Wait.Seconds(PollTime);
            while (tweenWaitForPlayerProximity > 0 && transform.Position.Y > tweenWaitForPlayerProximity)
                yield return Wait.Seconds(PollTime);
        }
        Play();
    }

    IEnumerator<Wait> ReturnToStart()
    {
        Glissa.Stop(gameObject);
        Animator.Cancel(gameObject);
        if (!(transform.Position - startPos).IsZero())
            Glissa.MoveTo(gameObject, TweenBack("position", startPos));
        if (!(transform.LocalScale - startScale).IsZero())
            Glissa.ScaleTo(gameObject, TweenBack("scale", startScale));
        if (!(transform.Euler - startRot).IsZero())
            Glissa.RotateTo(gameObject, TweenBack("rotation", startRot));
        yield return Wait.Seconds(RewindTime);
        Play();
    }

    static TweenTable TweenBack(string key, Vector3 start) =>
        Glissa.Hash(key, start, "time", RewindTime, "easetype", Glissa.EaseType.easeInOutExpo);

    void Play()
    {
        tweenEvent?.Play();
        Run(CollectTweens());
    }

    IEnumerator<Wait> CollectTweens()
    {
        yield return Wait.EndOfFrame;
        tweens = gameObject.GetAll<Glissa>();
    }
}
