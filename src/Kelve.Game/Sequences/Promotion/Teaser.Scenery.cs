/*
 * Holds the teaser's surroundings: wind, buildings, clouds, smoke and comets. StartTimeLapse
 * starts the time-lapse and four routines side by side, each counting its own waits from that
 * moment, and nothing waits for them to end. Shifting that call in the main timeline thus moves
 * the whole scenery with it, while the wind fades on a separate routine.
 */
namespace Kelve.Game.Sequences;

public sealed partial class Teaser
{
    public ParticleSystem windEffect = null!, cloudsEffect = null!, smokeEffect1 = null!, smokeEffect2 = null!;
    public SceneObject comet1 = null!, comet2 = null!, comet3 = null!;
    public Transform buildingLeft = null!, buildingRight = null!, buildingRightUpper = null!;
    public SpriteRenderer shadow = null!;
    public Transform shadowPivot = null!, shadowPivotFinal = null!;

    /// <summary>
    /// The tween in CalmWind finds this method by its name, given as a string.
    /// </summary>
    public void TweenEmissionRate(float val) => windEffect.EmissionRate = val;

    IEnumerator<Wait> FadeOutWind()
    {
        CalmWind(gameObject, 8);
        yield return Wait.Seconds(5);
        windEffect.Stop();
    }

    void StartTimeLapse()
    {
        timeLapse.Play(18);
        Run(Buildings());
        Run(Clouds());
        Run(Smoke());
        Run(Comets());
    }

    IEnumerator<Wait> Buildings()
    {
        yield return Wait.Seconds(10);
        Raise(buildingLeft, 4.5f);
        Raise(buildingRight, 4.5f);
        Raise(buildingRightUpper, 6.5f);
        shadow.Owner.Active = true;
        shadow.FadeFromClear(4);
        Animator.RotateLocal(shadowPivot.Owner, shadowPivotFinal.Euler, 8, Ease.InOutSine);
    }

    static void Raise(Transform building, float height)
    {
        building.Owner.Active = true;
        Glissa.MoveBy(building.Owner, Glissa.Hash("y", height, "time", 12f, "easetype", Glissa.EaseType.easeInOutQuad));
    }

    IEnumerator<Wait> Clouds()
    {
        const float FadeTime = 5;
        yield return Wait.Seconds(3);
        cloudsEffect.Play();
        // The full colour is kept before the loop overwrites it, since each frame's alpha is a
        // share of it.
        var full = cloudsEffect.StartColor;
        for (float time = 0; time < 2 * FadeTime; time += Clock.Delta)
        {
            // The share rises and falls in a straight line: 0 at the start, 0.5 after 2.5 seconds,
            // 1 after 5 and back to 0 at 10.
            cloudsEffect.StartColor = full.WithAlpha(full.A * (1 - MathF.Abs(time / FadeTime - 1)));
            yield return Wait.Frame;
        }
        cloudsEffect.Stop();
    }

    IEnumerator<Wait> Smoke()
    {
        yield return Wait.Seconds(10.6f);
        smokeEffect2.Play();
        yield return Wait.Seconds(0.9f);
        smokeEffect1.Play();
    }

    IEnumerator<Wait> Comets()
    {
        yield return Wait.Seconds(6);
        // One comet shows at a time: from 6 to 8.5 seconds, to 12 and to 13.
        foreach (var (comet, seconds) in new[] { (comet1, 2.5f), (comet2, 3.5f), (comet3, 1f) })
        {
            comet.Active = true;
            yield return Wait.Seconds(seconds);
            comet.Active = false;
        }
    }
}
