/*
 * Plays the shots in order from the first one active in the scene. An ordinary shot is a zoom of
 * fixed length; the main shot chains three routines, for growth, kelving with the title, and the
 * closing cards, and then quits the application. Those three are waited for, while the wind, the
 * scenery and ZoomCamera run beside them on their own clocks. Changing a wait in one therefore
 * shifts it against the others.
 */
using System.Globalization;

namespace Kelve.Game.Sequences;

/// <summary>A film that plays itself for recording: a tree grows through the ages, is kelved, and gives way to the title.</summary>
public sealed partial class Teaser : Sequence
{
    const float ShotTime = 5;
    const int MainShot = 1;

    public SceneObject[] shots = [];
    public SceneObject tree = null!, sun = null!;
    public SpriteRenderer badNode = null!, titleSprite = null!;
    public BadIntroSound badIntroSound = null!;
    public TimeLapse timeLapse = null!;
    public SplineSwipe swipeLeft = null!, swipeRight = null!;
    public SoundClip titleClip = null!;
    public CanvasGroup comingSoonGroup = null!, websiteGroup = null!;

    /// <summary>For timing the recording.</summary>
    public UIText clockText = null!;

    public Curve zoomCurve = new((0, 0), (1, 1));

    public void Play() => Run(Timeline());

    public void FadeGroupIn(CanvasGroup group, float time) => GroupFade.Between(group, 0, 1, time, Ease.InOutQuad, gameTime: true);

    public void FadeGroupOut(CanvasGroup group, float time)
    {
        // The fade starts from 1, so a group that is already clear would flash up before
        // vanishing.
        if (group.Alpha != 0)
            GroupFade.Between(group, 1, 0, time, Ease.InOutQuad, gameTime: true);
    }

    protected override void OnStart()
    {
        Screen.AntiAliasing = 4;
        Level.groundPosY = tree.Transform.Position.Y;
        titleSprite.Owner.Active = false;
        Play();
    }

    protected override void OnFrame() => clockText.Text = Clock.SceneTime.ToString("00.00", CultureInfo.InvariantCulture);

    protected override IEnumerator<Wait> Timeline()
    {
        CameraController.FadeInCamera(4);
        // FindIndex gives -1 when no shot is active, and Max turns that into the first shot.
        // Activating a different shot in the scene starts the film there.
        int first = Math.Max(0, Array.FindIndex(shots, shot => shot.ActiveInScene));
        for (int shot = first; shot < shots.Length; shot++)
            yield return Run(PlayShot(shot, ShotTime));
    }

    IEnumerator<Wait> PlayShot(int shot, float time)
    {
        shots[shot].Active = true;
        Level.SetupCamController();
        if (shot == MainShot)
        {
            yield return Run(GrowThroughTheAges());
            yield return Run(KelveAndShowTitle());
            yield return Run(ShowCards());
            // The film ends here, so shots after the main one play only when the scene starts on
            // one of them.
            App.Quit();
            yield break;
        }

        // The zoom lasts a second longer than the shot, so the camera is still moving at the cut.
        Cam.ZoomCameraOverTime(3.1f, time + 1);
        yield return Wait.Seconds(time);
        shots[shot].Active = false;
    }

    IEnumerator<Wait> GrowThroughTheAges()
    {
        audio.Volume = 0.8f;
        yield return Wait.Seconds(0.5f);
        Animator.MoveLocalY(Cam.gameObject, -2.5f, 6, Ease.InOutQuad);
        Animator.MoveLocalY(sun, 10, 4, Ease.InOutQuad);
        yield return Wait.Seconds(1.5f);
        tree.Active = true;
        Run(FadeOutWind());
        yield return Wait.Seconds(1.5f);
        StartTimeLapse();
        yield return Wait.Seconds(2.1f);
        sun.Active = false;
        // Not waited for: its second framing begins 15.75 seconds from here, half a second after
        // this routine has ended and the kelving has begun.
        Run(ZoomCamera());
        yield return Wait.Seconds(15.25f);
    }

    IEnumerator<Wait> KelveAndShowTitle()
    {
        // Waking the object starts the swipe's own timeline, which draws the stroke after its
        // delay, provided no digit key is set for it.
        swipeLeft.gameObject.Active = true;
        yield return Wait.Seconds(1);
        swipeRight.gameObject.Active = true;
        yield return Wait.Seconds(5);
        SoundSource.PlayAt(titleClip, Vector3.Zero, 0.66f);
        titleSprite.Owner.Active = true;
        yield return Wait.Seconds(6);
        titleSprite.FadeAlphaTo(0, 3.5f);
        yield return Wait.Seconds(1);
        badNode.Owner.Active = true;
        badIntroSound.gameObject.Active = true;
        yield return Wait.Seconds(2.5f);
        CameraController.FadeOutCamera(6);
        yield return Wait.Seconds(5);
    }

    IEnumerator<Wait> ShowCards()
    {
        yield return Run(ShowCard(comingSoonGroup, 3));
        yield return Wait.Seconds(1.5f);
        yield return Run(ShowCard(websiteGroup, 4));
        yield return Wait.Seconds(3);
    }

    IEnumerator<Wait> ShowCard(CanvasGroup card, float seconds)
    {
        FadeGroupIn(card, 2);
        Animator.Scale(card.Owner, new Vector3(1.1f), 6, Ease.InSine);
        // The wait includes the two second fade in, so a card given 3 seconds stands at full
        // strength for one. The fade out is not waited for, and the second card starts 1.5 seconds
        // later, while the first still has half a second to go.
        yield return Wait.Seconds(seconds);
        FadeGroupOut(card, 2);
    }

    IEnumerator<Wait> ZoomCamera()
    {
        Frame(y: -3.7f, size: 3.5f, time: 15);
        yield return Wait.Seconds(15.75f);
        Frame(y: 2, size: 2, time: 11);
    }

    void Frame(float y, float size, float time)
    {
        Animator.MoveLocal(Cam.gameObject, new Vector3(0, y, CameraController.DEFAULT_Z), time, Ease.InOutQuad);
        // The size starts from its present value, so a framing can follow another without a jump.
        Animator.Value(gameObject, Camera.Main.Size, size, time, value => Camera.Main.Size = value, zoomCurve);
    }
}
