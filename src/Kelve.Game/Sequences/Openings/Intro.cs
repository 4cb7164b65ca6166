namespace Kelve.Game.Sequences;

/// <summary>The first level: teaches kelving once a tree stands, and shows the horizon at the win.</summary>
public sealed class Intro : Sequence
{
    const float HorizonFadeTime = 5;

    public SpriteRenderer horizonSprite = null!, horizonTopSprite = null!;

    int numPlants;

    public void ZoomOnPlant()
    {
        if (numPlants++ > 0)
        {
            Animator.Cancel(Cam.gameObject);
            Level.allowSmartCam = true;
        }
        Run(ZoomIn());
    }

    protected override IEnumerator<Wait> Timeline()
    {
        yield return Wait.Until(() => Player.Instance.plantedTree);
        yield return Wait.Seconds(2);
        Level.isTutorialKelve = true;
        Hud.TutorialKelve();

        yield return Wait.Until(() => Level.wonLevel);
        if (Game.trees is [var tree, ..])
            tree.UseEnergy(100); // more than any tree holds, so that it stops growing
        horizonSprite.Owner.Active = true;
        horizonSprite.FadeFromClear(HorizonFadeTime);
        horizonTopSprite.FadeFromClear(HorizonFadeTime);
    }

    static IEnumerator<Wait> ZoomIn()
    {
        yield return Wait.Seconds(0.75f);
        Cam.ZoomCameraOverTime(2, 8);
    }
}
