/*
 * Drives two separate displays. The first is the aiming effect: CreateTreenglishEffect builds it
 * hidden, then Show places it, Update reshapes it from the aim and Hide puts it away. The second
 * is the tutorial prompt, made from an effect and an icon that the level may or may not have.
 * TutorialTreenglish shows it after a delay and repeats the gesture until StopTutorialTreenglish
 * ends the routine and hides both parts.
 */
namespace Kelve.Game.UI;

// The stream of motes that shows where a young trunk is being aimed, and the prompt that teaches the gesture.
public sealed partial class GameGUI
{
    const int MaxPromptParticles = 100;

    public Template<ParticleSystem> treenglishEffectPrefab = null!;

    ParticleSystem? treenglishEffect;
    Transform treenglishWindZoneTransform = null!;
    bool isTutorialTreenglishActive;
    Routine? treenglishPromptRoutine;
    List<GlissaEvent> tutorialTreenglishGestureIconTweenEvents = [];
    /// <summary>
    /// The icon's resting position, null until the prompt is first shown. That null also tells that
    /// the angle and the tween list have not been read yet.
    /// </summary>
    Vector3? tutorialTreenglishGestureIconDefaultPos;
    float tutorialTreenglishGestureIconDefaultAngle;

    static bool HasTreenglishPrompt => Level.treenglishTutorialEffect.Exists() && Level.treenglishTutorialGestureIcon.Exists();

    public void ShowTreenglishEffect(Vector3 pos)
    {
        // Before CreateTreenglishEffect has run there is nothing to show, and Show, Update and
        // Hide all return quietly.
        if (!treenglishEffect.Exists())
            return;
        treenglishEffect.Owner.Active = true;
        treenglishEffect.Transform.Position = pos;
        treenglishEffect.Play();
    }

    public void UpdateTreenglishEffect(float angle, float height, float english)
    {
        if (!treenglishEffect.Exists())
            return;
        treenglishEffect.Transform.Euler = new Vector3(Maths.WrapAngle(angle - 90), -90, 0);
        // Height and english are held to 0 to 1. A height of 0.5 gives a lifetime of 1.5 out of at
        // most 3, and an english of 0, 0.5 or 1 turns the wind zone to -90, 0 or 90 degrees.
        treenglishEffect.StartLifetime = Maths.Clamp01(height) * 3;
        var windZoneAngles = new Vector3(Maths.Clamp01(english) * 180 - 90, 0, 0);
        treenglishWindZoneTransform.LocalEuler = windZoneAngles;
        treenglishEffect.Simulate(0);
        treenglishEffect.Stop();
        treenglishEffect.Play();
    }

    public void HideTreenglishEffect()
    {
        if (!treenglishEffect.Exists())
            return;
        treenglishEffect.Stop();
        treenglishEffect.Owner.Active = false;
    }

    public void TutorialTreenglish(bool replant = false) => Run(TutorialTreenglish_Internal(replant));

    public void StopTutorialTreenglish()
    {
        // Cleared even when the level has no prompt, so that a later request is not refused
        // because of an old one.
        isTutorialTreenglishActive = false;
        treenglishPromptRoutine?.Stop();
        if (!HasTreenglishPrompt)
            return;

        Level.treenglishTutorialEffect!.Stop();
        Level.treenglishTutorialEffect.Owner.Active = false;
        Level.treenglishTutorialGestureIcon!.Enabled = false;
        // The gesture's tweens run as components of their own, so stopping the routine does not
        // stop them. Before the first prompt the list is empty and this does nothing.
        tutorialTreenglishGestureIconTweenEvents.ForEach(tween => tween.Stop());
    }

    void CreateTreenglishEffect()
    {
        treenglishEffect = treenglishEffectPrefab.Create(Vector3.Zero, Maths.Euler(270, 0, 0));
        if (Level.darkColorTreenglishEffect)
            treenglishEffect.StartColor = new Color(0.5f, 0.5f, 0.5f);
        // The prefab must have its wind zone as the first child, because UpdateTreenglishEffect
        // turns whatever is found here.
        treenglishWindZoneTransform = treenglishEffect.Transform.Children[0];
        treenglishEffect.Owner.Active = false;
    }

    IEnumerator<Wait> TutorialTreenglish_Internal(bool replant)
    {
        yield return Wait.Seconds(replant ? 2 : 5.5f);
        // Checked after the wait, since in the meantime a trunk may have been planted or another
        // request may have put the prompt up.
        if (HasPlanted || isTutorialTreenglishActive || !HasTreenglishPrompt)
            yield break;

        var (effect, icon) = (Level.treenglishTutorialEffect!, Level.treenglishTutorialGestureIcon!);
        // The resting pose is read once only, before any gesture has played. Read later, it could
        // be a pose that a stopped tween left half way.
        if (tutorialTreenglishGestureIconDefaultPos is null)
        {
            tutorialTreenglishGestureIconTweenEvents = icon.Owner.GetAll<GlissaEvent>();
            tutorialTreenglishGestureIconDefaultPos = icon.Transform.Position;
            tutorialTreenglishGestureIconDefaultAngle = icon.Transform.Angle;
        }

        isTutorialTreenglishActive = true;
        effect.Owner.Active = true;
        effect.Play();
        icon.Enabled = true;
        Run(FadeParticlesIn(effect));
        // The handle is kept because this routine never ends by itself; StopTutorialTreenglish
        // needs it.
        treenglishPromptRoutine = Run(RepeatTreenglishGesture(icon));
    }

    IEnumerator<Wait> RepeatTreenglishGesture(SpriteRenderer icon)
    {
        // One round lasts 4 seconds: the icon fades in for 0.75, stays until 2.25, fades out until
        // 3 and rests hidden for 1.
        while (true)
        {
            // A stopped tween leaves the icon where it stood, so each round puts it back before
            // the tweens play again.
            icon.Transform.Position = tutorialTreenglishGestureIconDefaultPos!.Value;
            icon.Transform.Angle = tutorialTreenglishGestureIconDefaultAngle;
            tutorialTreenglishGestureIconTweenEvents.ForEach(tween => tween.Play());
            icon.SetAlpha(0);
            FadeIcon(icon, 1, 0.75f);
            yield return Wait.Seconds(2.25f);
            FadeIcon(icon, 0, 0.75f);
            yield return Wait.Seconds(0.75f);
            tutorialTreenglishGestureIconTweenEvents.ForEach(tween => tween.Stop());
            yield return Wait.Seconds(1);
        }
    }

    static IEnumerator<Wait> FadeParticlesIn(ParticleSystem effect)
    {
        // Takes about a second of game time. With frames of 0.25 seconds the values passed are 0,
        // 0.25, 0.5 and 0.75; 1 itself is never passed.
        for (float t = 0; t < 1; t += Clock.Delta)
        {
            effect.WhitenParticles(t, MaxPromptParticles);
            yield return Wait.Frame;
        }
    }
}
