/*
 * Runs one timeline through two still shots, a sweep in three flights and the hand-over to play.
 * Timeline waits for Sweep to finish and then starts Resume, which ends the cutscene state, brings
 * the camera to the playing size and lets the wind die down. Skip is the short cut: it stops the
 * routines and tweens, puts camera, sun and shadows by hand where the sweep would leave them, and
 * joins the same Resume. A change to the end of the sweep must therefore be made in Skip as well.
 */
namespace Kelve.Game.Sequences;

/// <summary>Two still shots and a long sweep over the landscape, which ends where the level is played.</summary>
public sealed class Cutscene10 : Sequence
{
    const float FirstShotTime = 6, SecondShotTime = 5;
    /// <summary>
    /// The first leg is cut 0.1 seconds short of its 6 second flight, so the next path takes over
    /// before that flight ends. The second must equal the waits of 2 and 3 seconds in Sweep.
    /// </summary>
    const float FirstLegTime = 5.9f, SecondLegTime = 5;

    // A zoom outlasts its shot, so that the cut comes while the camera still moves.
    const float ZoomOverrun = 2;

    const float SweepEndSize = 9, PlaySize = 2.5f;
    const float ShadowStartAngle = 331, ShadowEndAngle = 298;

    public SceneObject[] shots = [];
    public SoundClip shotThreeClip = null!;
    public ParticleSystem windEffect = null!, geyserSmokeEffect = null!, geyserResidualSmokeEffect = null!;
    public Transform finalCamPos = null!, finalSun = null!, finalShadow = null!, finalShadow2 = null!;
    public SceneObject finishedGameObjects = null!;
    public Vector3[] shotThreePath1 = [], shotThreePath2 = [], shotThreePath3 = [];

    static Vector3 SunEnd => new(65, 8.1f, 0);

    Transform[] Shadows => [finalShadow, finalShadow2];

    public void Play() => Run(Timeline());

    public void Skip()
    {
        // The routines stop first, so that the timeline can start no further tween, and before
        // Resume is run, which would otherwise be stopped too.
        StopRoutines();
        Glissa.Stop(finalSun.Owner);
        Glissa.Stop(Cam.gameObject);
        foreach (var shadow in Shadows)
        {
            Glissa.Stop(shadow.Owner);
            // A stopped tween leaves the shadow partway, or still at its starting angle, so the
            // end angle is set by hand.
            shadow.Angle = ShadowEndAngle;
        }
        CutTo(2);
        // Takes the second point of the last path, which must have at least two.
        Camera.Main.Transform.Position = shotThreePath3[1];
        Camera.Main.Size = SweepEndSize;
        finalSun.LocalPosition = SunEnd;
        Run(Resume());
    }

    /// <summary>
    /// CalmWind passes this method's name to the tween as a string, so renaming it here alone
    /// breaks the fade.
    /// </summary>
    public void TweenEmissionRate(float val) => windEffect.EmissionRate = val;

    protected override void OnStart()
    {
        if (GameState.DEMO_MODE)
        {
            Level.isCutsceneSkippable = false;
            if (DemoGUI.Instance.Exists())
                DemoGUI.Instance.Demo_ShowIntroSplash();
        }
        Play();
    }

    protected override void OnFrame()
    {
        if (TakeSkipRequest())
            Skip();
    }

    protected override IEnumerator<Wait> Timeline()
    {
        CameraController.FadeInCamera(2);
        CutTo(0);
        Cam.ZoomCameraOverTime(3.2f, FirstShotTime + ZoomOverrun);
        yield return Wait.Seconds(FirstShotTime);

        CutTo(1);
        Hud.SetSkipCutsceneDark();
        audio.Volume = 0.6f;
        Cam.ZoomCameraOverTime(3, SecondShotTime + ZoomOverrun);
        yield return Wait.Seconds(SecondShotTime);

        yield return Run(Sweep());
        Run(Resume());
    }

    IEnumerator<Wait> Sweep()
    {
        bool finished = Game.HasFinishedGame();
        CutTo(2);
        if (finished)
            finishedGameObjects.Active = true;
        Hud.SetSkipCutsceneLight();
        audio.Clip = shotThreeClip;
        audio.Swell(0.44f, 3);
        // The delay is 5.9 + 5 = 10.9 seconds, just when RaiseSun is reached after waits of 5.9, 2
        // and 3, so shadows and sun set off together.
        SwingShadows(delay: FirstLegTime + SecondLegTime);
        FlyAlong(shotThreePath1, 6, Glissa.EaseType.easeInSine);
        yield return Wait.Seconds(FirstLegTime);

        FlyAlong(shotThreePath2, SecondLegTime, Glissa.EaseType.linear);
        yield return Wait.Seconds(2);
        if (finished)
            geyserSmokeEffect.Play();
        yield return Wait.Seconds(3);

        if (finished)
            geyserResidualSmokeEffect.Stop();
        RaiseSun();
        FlyAlong(shotThreePath3, 5, Glissa.EaseType.easeOutSine);
        yield return Wait.EndOfFrame;
        Camera.Main.Size = SweepEndSize;
        // About two of the flight's five seconds are left when Resume stops it. Sun and shadows
        // run longer and are left to finish during play.
        yield return Wait.Seconds(3);
    }

    IEnumerator<Wait> Resume()
    {
        Level.StopCutscene();
        // What remains of the sweep would pull against the zoom below.
        Glissa.Stop(Cam.gameObject);
        yield return Wait.EndOfFrame;

        Cam.SetDefaults(PlaySize, finalCamPos.Position);
        Cam.ZoomCameraTowardsOverTime(finalCamPos.Position, PlaySize, 4, restartSmartCam: true);
        Hud.Tutorials();
        CalmWind(gameObject, 8);
        yield return Wait.Seconds(5);
        // The eight second fade is only partly done: after five the rate is 4 × (1 − (5/8)²),
        // about 2.4.
        windEffect.Stop();
    }

    void CutTo(int shot)
    {
        // Only earlier shots are hidden, so cuts must go forward. Hiding them all lets Skip jump
        // to shot 2 from any point.
        for (int earlier = 0; earlier < shot; earlier++)
            shots[earlier].Active = false;
        shots[shot].Active = true;
        Level.SetupCamController();
        Level.UpdateBackgroundSize();
    }

    void RaiseSun() => Glissa.MoveTo(finalSun.Owner, Glissa.Hash(
        "position", SunEnd, "time", 12f, "easetype", Glissa.EaseType.easeInOutSine, "islocal", true));

    /// <summary>They wait at their starting angle, since a wide screen shows them before the sun moves.</summary>
    void SwingShadows(float delay)
    {
        foreach (var shadow in Shadows)
        {
            Glissa.RotateFrom(shadow.Owner, Glissa.Hash(
                "z", ShadowStartAngle, "time", 10f, "delay", delay, "easetype", Glissa.EaseType.easeOutQuad, "islocal", true));
        }
    }

    static void FlyAlong(Vector3[] path, float time, Glissa.EaseType ease) =>
        Glissa.MoveTo(Cam.gameObject, Glissa.Hash("path", path, "time", time, "easetype", ease, "movetopath", false));
}
