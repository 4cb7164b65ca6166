namespace Kelve.Game.Sequences;

/// <summary>The last level: time passes over the ruins, one tree comes to life, and its climb to the stars ends the game.</summary>
public sealed class PostCiv : Sequence
{
    const float WideCamSize = 17;
    const float FirstHeight = 5, TopHeight = 15;
    const float EnergyPerSecond = 0.1f;

    public TimeLapse timeLapse = null!;

    /// <summary>The opening plays only when this is active.</summary>
    public SceneObject timeLapseGroup = null!;

    public ParticleSystem windEffect = null!, windEffectLevel = null!, timelapseSmoke = null!, smogEffect = null!;
    public EndCredits endCredits = null!;
    public SceneObject buildingsGroup = null!, firstStar = null!;
    public Tree tree = null!;

    /// <summary>Offered when the tree is lost.</summary>
    public Zone backupZone = null!;

    public CameraFocusPoint firstStarFocusPoint = null!;

    bool reachedTop;
    float defaultCamSize;

    public void TweenEmissionRate(float val) => windEffectLevel.EmissionRate = val;

    protected override void OnFrame()
    {
        // Flowers would keep a tree that has no living tip from withering, and the backup zone from ever coming.
        if (tree.Exists() && tree.finishedGrowing)
            tree.Decay(Tree.WitherTime);
        if (!tree.Exists() && !backupZone.gameObject.Active)
            OfferBackupZone();
        if ((Level.postCivTouchedFirstStar || reachedTop) && Game.trees is [var first, ..])
            first.AddEnergy(Clock.Delta * EnergyPerSecond);
        if (Level.lostLevel)
            Level.allowManualPanZoom = true;
    }

    protected override IEnumerator<Wait> Timeline()
    {
        defaultCamSize = Game.IsWidescreen() ? WideCamSize : Camera.Main.Size;
        Camera.Main.Size = defaultCamSize;
        if (timeLapseGroup.Active)
            yield return Run(Opening());
        yield return Run(WakeTree());
        yield return Run(FollowClimb());
        yield return Run(Close());
    }

    IEnumerator<Wait> Opening()
    {
        Level.starsScore?.ToggleMarkers(false, -1);
        Music.Instance.FadeOut(3);
        CameraController.FadeInCamera(8);
        timeLapse.Play();
        Cam.ZoomCameraTowardsOverTime(new Vector3(-35, 0, 0), 10, 15);
        yield return Wait.EndOfFrame;
        backupZone.gameObject.Active = false;
        yield return Wait.Seconds(14);
        windEffect.Owner.Active = true;
        yield return Wait.Seconds(2);

        // The wider the opening view was, the more slowly the camera comes back in.
        Cam.ZoomCameraTowardsOverTime(new Vector3(0, 0, CameraController.DEFAULT_Z), 5, defaultCamSize);
        Music.Instance.PlayEndingMusic();
        yield return Wait.Seconds(4);
    }

    IEnumerator<Wait> WakeTree()
    {
        tree.gameObject.Active = true;
        Player.Instance.plantedTree = true;
        yield return Wait.Seconds(7);

        buildingsGroup.Active = false;
        firstStarFocusPoint.isActive = true;
        Animator.MoveLocalY(firstStar, 3.5f, 14, Ease.InOutSine);
        windEffect.Owner.Active = false;
        yield return Wait.Seconds(5);
        Cam.SetDefaults(3.5f, new Vector3(0, -2, 0));
        yield return Wait.Seconds(2);
        Level.StopCutscene();
        yield return Wait.Seconds(1);
    }

    IEnumerator<Wait> FollowClimb()
    {
        yield return Wait.Until(() => Level.postCivTouchedFirstStar);
        Cam.StartSmartCam();

        // The smart camera refuses in zen, and after much panning. The player then needs the camera to follow the tree.
        Level.allowManualPanZoom = !Cam.CanStartSmartCam(shouldRestartIfWonLevel: true);
        yield return Run(TreesReach(FirstHeight));
        yield return Wait.Seconds(1);
        yield return Run(TreesReach(TopHeight));
    }

    IEnumerator<Wait> Close()
    {
        reachedTop = true;
        timelapseSmoke.Stop();
        CalmWind(windEffectLevel.Owner, 6);
        Cam.ZoomCameraTowardsOverTime(new Vector3(0, TopHeight, 0), 20, 15);
        Level.allowManualPanZoom = Level.allowSmartCam = false;
        Player.Instance.disableKelvingBranches = true;
        yield return Wait.Seconds(6);

        windEffectLevel.Stop();
        Level.StartCutscene();
        yield return Wait.Seconds(6);

        smogEffect.Stop();
        Game.UpdateLevelState();
        endCredits.gameObject.Active = true;
    }

    static IEnumerator<Wait> TreesReach(float height)
    {
        while (Game.GetTotalTreeBounds().Max.Y < height)
            yield return Wait.Seconds(0.1f);
    }

    void OfferBackupZone()
    {
        Level.postCivTouchedFirstStar = false;
        Level.lostLevel = true;
        backupZone.gameObject.Active = true;
        Hud.ToggleZones(true, fade: true, 1.5f);
    }
}
