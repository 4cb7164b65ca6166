/*
 * Drives the final scene of the level. Each frame turns the height of the trees into a pulse rate,
 * while the timeline waits for the flowers and then starts Collapse, which sets off Explode and
 * moves on to the next level. StartMusic and RedFaucets are started by other code. The music and
 * the explosion play on the same source, so startedMusic and music let Explode end the one before
 * the other.
 */
namespace Kelve.Game.Sequences;

/// <summary>The collapse: the antagonist beats faster as the tree climbs, and the second flower sets it off.</summary>
public sealed class CivEnd : Sequence
{
    const int FlowersToEnd = 2;
    const float CalmHeight = -5, FranticHeight = 20, FranticPulseRate = 50;

    public BadNode badNode = null!;
    public Transform redScaler = null!;
    public SoundClip explosionClip = null!;
    public ShakeManager shakeManager = null!;
    public SceneObject redFaucet1 = null!, redFaucet2 = null!;
    public SoundSource civEndLoopAudio = null!, civEndExplosionLong = null!;
    public CanvasGroup screenFlashGroup = null!;

    bool startedMusic;
    Routine? music;

    public void TheEnd() => Run(Collapse());

    /// <summary>
    /// Only the first call counts, and none does once Explode has set the flag.
    /// </summary>
    public void StartMusic()
    {
        if (startedMusic)
            return;
        startedMusic = true;
        music = Run(BuildMusic());
    }

    public void RedFaucets() => Run(OpenFaucets());

    protected override void OnFrame()
    {
        // A top at 7.5 is halfway from -5 to 20, which gives a rate of 25.5.
        float climb = Maths.InverseLerp(CalmHeight, FranticHeight, Game.GetTotalTreeBounds().Max.Y);
        Level.badNodePulseRate = Maths.Lerp(1, FranticPulseRate, climb);
    }

    protected override IEnumerator<Wait> Timeline()
    {
        yield return Wait.Until(() => Player.Instance.fruitScore >= FlowersToEnd);
        TheEnd();
    }

    IEnumerator<Wait> Collapse()
    {
        // This sound leads the explosion by 5.46 seconds.
        civEndExplosionLong.Play();
        yield return Wait.Seconds(4.8f);

        Level.allowManualPanZoom = false;
        Cam.ZoomCameraTowardsOverTime(new Vector3(0, 20, 0), 20, 12);
        Level.canLoseLevel = false;
        yield return Wait.Seconds(0.66f);

        Explode();
        yield return Wait.Seconds(1);
        Hud.FadeGroupOut(screenFlashGroup, 3);
        yield return Wait.Seconds(2);
        CameraController.FadeOutCamera(6);
        yield return Wait.Seconds(12);

        // The level changes 15 seconds after the explosion, well after the camera's fade of 6
        // seconds.
        Game.UpdateLevelState();
        Game.NextLevel();
    }

    void Explode()
    {
        // The music shares this source. Left running, it would turn the explosion down and start its loop over the silence after.
        startedMusic = true;
        // The routine is null if the music was never started.
        music?.Stop();
        Glissa.Stop(gameObject);
        audio.Stop();
        audio.Clip = explosionClip;
        audio.Volume = 1;
        audio.Play();

        Hud.FadeOut();
        shakeManager.Stop();
        Music.Instance.infectStinger.FadeOutCivEnd(1);
        Glissa.FadeVolume(civEndLoopAudio.Owner, 0, 3, Glissa.EaseType.linear);
        screenFlashGroup.Owner.Active = true;
        Glissa.Stop(badNode.gameObject);
        Animator.Cancel(redScaler.Owner);
        Animator.Scale(redScaler.Owner, new Vector3(7), 4, Ease.InOutQuint);
    }

    IEnumerator<Wait> BuildMusic()
    {
        yield return Wait.Seconds(5);
        Music.Instance.FadeOut(3);
        audio.Swell(1, 35, Glissa.EaseType.easeInOutQuad);
        yield return Wait.Seconds(35);
        // The loop reaches full volume before this source begins to fade, so the music has no gap.
        civEndLoopAudio.Swell(1, 5, Glissa.EaseType.linear);
        yield return Wait.Seconds(5);
        Glissa.FadeVolume(gameObject, 0, 5, Glissa.EaseType.linear);
    }

    IEnumerator<Wait> OpenFaucets()
    {
        redFaucet1.Active = true;
        yield return Wait.Seconds(3);
        redFaucet2.Active = true;
    }
}
