/*
 * Cashes a flower in at the win, makes it blink once and later sends its petals to its star.
 * StartWin sets a start time, and OnFrame calls UpdateBlink until BlinkOut clears it. Blow starts
 * one Fly routine for each petal, fades the stamen and recycles the flower. Secret flowers and
 * levels that release petals by themselves reach Blow without StartWin.
 */
namespace Kelve.Game.Trees;

// A flower at the win: it blinks, and later its petals fly to its star.
public sealed partial class Fruit
{
    const float BLINK_IN_TIME = 0.5f;
    const float BLINK_OUT_TIME = 1.5f;
    /// <summary>
    /// OnFrame tests for exactly this value, so a finished blink must store it unchanged.
    /// </summary>
    const float NoBlink = -1;

    public bool startWin;
    public bool isBlowing;

    /// <summary>
    /// Stays set after isBlowing is cleared, so the recycling at the end of Blow does not take the
    /// flower off the score.
    /// </summary>
    bool hasBlown;
    bool isBlinkingIn;
    float startBlinkTime = NoBlink;
    Color[] prevPetalsColors = [];

    public void StartWin()
    {
        // The startWin test keeps a flower from being cashed in twice in one life.
        if (fallingOff || lost || bonusFromSecret || startWin)
            return;
        startWin = true;
        tree.UpdateFruitCashedIn(1);
        startBlinkTime = Clock.Time + Rng.Range(0f, 0.5f);
    }

    public void FinishWinLevel() => BlowPetals();

    void UpdateBlink()
    {
        // With a start time of 10.2, the flower brightens from 10.2, turns back at 10.7 and is
        // itself again 1.5 seconds later.
        if (!isBlinkingIn && Clock.Time >= startBlinkTime)
            BlinkIn();
        else if (Clock.Time >= startBlinkTime + BLINK_IN_TIME)
            BlinkOut();
    }

    void BlinkIn()
    {
        isBlinkingIn = true;
        // Saved before the fade, which gives all petals one colour mixed from the first. BlinkOut
        // needs each petal's own shade back.
        for (int i = 0; i < petals.Length; i++)
            prevPetalsColors[i] = petals[i].Color;
        Animator.Scale(gameObject, new Vector3(1.75f * currScale), BLINK_IN_TIME);
        Game.ColorTo(stamenBase.Owner, Color.Lerp(stamenBase.Color, Color.White, 0.75f), BLINK_IN_TIME);
        FadePetals(Color.Lerp(prevPetalsColors[0], Color.White, 0.5f), BLINK_IN_TIME);
    }

    void BlinkOut()
    {
        isBlinkingIn = false;
        startBlinkTime = NoBlink;
        Animator.Scale(gameObject, new Vector3(currScale), BLINK_OUT_TIME);
        Game.ColorTo(stamenBase.Owner, defaultColor, BLINK_OUT_TIME);
        for (int i = 0; i < petals.Length; i++)
            Game.ColorTo(petals[i].Owner, prevPetalsColors[i], BLINK_OUT_TIME);
    }

    void BlowPetals()
    {
        if (!isBlowing)
            Run(Blow());
    }

    /// <summary>
    /// Lasts nine seconds in all. RecycleMe then stops routines and petal animations, so this time
    /// also bounds the flights.
    /// </summary>
    IEnumerator<Wait> Blow()
    {
        isBlowing = hasBlown = true;
        foreach (var petal in petals)
            Run(Fly(petal));
        foreach (var filament in stamenFilaments)
            filament.Owner.Active = false;
        if (bonusFromSecret || (Level.wonLevel && Clock.Time - Level.winTime > 1.5f && Util.Cointoss()))
            audio.Play(Level.fruitBlowClip, Rng.Range(0.1f, 0.3f), Rng.Range(0.75f, 1.25f));
        yield return Wait.Seconds(1);

        Game.StopColorLerp(stamenBase.Owner);
        Game.ColorTo(stamenBase.Owner, Color.White.WithAlpha(0), 1);
        Animator.Scale(stamenBase.Owner, new Vector3(6 * currScale), 1);
        yield return Wait.Seconds(8);

        // Must be cleared first, or RecycleMe would detach the flower and return without recycling
        // it.
        isBlowing = false;
        RecycleMe();
    }

    IEnumerator<Wait> Fly(SpriteRenderer petal)
    {
        // The wait grows with the score, which spreads a large crop out: up to 2.5 seconds at 0,
        // 4.25 at 30 and 6 from 60 on.
        float longestWait = Game.IsFirstLevel() ? 4 : 2.5f + 3.5f * Maths.Clamp01(Player.Instance.fruitScore / 60f);
        yield return Wait.Seconds(Rng.Range(0f, longestWait));

        var color = bonusFromGodRay ? bonusColor : bonusFromGrowth ? bonusGrowthColor : bonusFromSecret ? secretColor : Color.White;
        petal.Color = color.WithAlpha(Rng.Range(0.66f, 1f));

        var start = petal.Transform.Position;
        var target = myStar.Exists() ? myStar.transform.Position : start + new Vector3(Rng.Range(-1f, 1f), 4, 0);
        float distance = Vector2.Distance(start.XY(), target.XY());
        // Long flights are faster: the factor is 1 up to 2 units, 2 at 9.5 and 3 from 17 on,
        // before the random share.
        float speed = Game.IsFirstLevel() ? Rng.Range(0.5f, 1f) : (1 + 2 * Maths.Clamp01((distance - 2) / 15)) * Rng.Range(1.4f, 2f);
        float time = distance / speed;
        float windLean = 0.33f * Math.Clamp(Level.wind.X / 50, -1, 1);
        Animator.MoveAlong(petal.Owner, WanderingPath.Between(start, target, 0.03f, 0.1f, windLean), time, Ease.InSine);
        Animator.Scale(petal.Owner, Vector3.Zero, time, petalScaleCurve);

        bool spins = Rng.Value <= 0.5f;
        if (spins)
            Run(Spin(petal.Transform, speed * Rng.Range(275f, 325f), time));
        // The star is fed as the fade begins, not on arrival: at three quarters of the flight for
        // a spinning petal, at 15 percent for another.
        yield return Wait.Seconds((spins ? 0.75f : 0.15f) * time);

        petal.FadeAlphaTo(0, 0.25f * time);
        if (myStar.Exists())
            myStar.FeedPetal();
    }

    static IEnumerator<Wait> Spin(Transform petal, float degreesPerSecond, float time)
    {
        for (float elapsed = 0; elapsed < time; elapsed += Clock.Delta)
        {
            // The pivot is taken afresh each frame from the petal's position, so the loops travel
            // along with the flight.
            petal.RotateAround(petal.Position - Vector3.UnitY * 0.035f, Vector3.UnitZ, degreesPerSecond * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
