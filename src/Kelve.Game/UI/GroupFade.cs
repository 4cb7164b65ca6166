namespace Kelve.Game.UI;

/// <summary>
/// Fades the canvas group on its object. A group runs one fade at a time, so it always ends as the latest request asked.
/// Fades take real time unless asked for game time, and so go on while the game is paused.
/// </summary>
public sealed class GroupFade : Component
{
    enum Ending { None, TakeInput, Deactivate }

    CanvasGroup group = null!;
    float from, to, duration, elapsed;
    Ease ease;
    Ending ending;
    bool onGameTime, isFading;

    /// <summary>Shows the group, fades it in from nothing and then lets it take input.</summary>
    public static void In(CanvasGroup group, float time, bool gameTime = false) =>
        Of(group).Begin(0, 1, time, Ending.TakeInput, gameTime);

    /// <summary>Fades the group out from full strength and then deactivates it. An unseen group is left alone.</summary>
    public static void Out(CanvasGroup group, float time, bool gameTime = false)
    {
        bool wasFading = Stop(group);
        if (group.Alpha == 0 && !wasFading)
            return;

        group.Interactable = false;
        if (group.Owner.Active && group.Alpha > 0)
        {
            Of(group).Begin(1, 0, time, Ending.Deactivate, gameTime);
            return;
        }
        group.Alpha = 0;
        group.Owner.Active = false;
    }

    /// <summary>Fades the group from where it is, leaving it active and its input as it was.</summary>
    public static void To(CanvasGroup group, float alpha, float time, bool gameTime = false)
    {
        Stop(group);
        if (group.Alpha != alpha)
            Of(group).Begin(group.Alpha, alpha, time, Ending.None, gameTime);
    }

    /// <summary>Shows the group and eases it from one alpha to another.</summary>
    public static void Between(
        CanvasGroup group, float from, float to, float time, Ease ease = Ease.Linear, bool deactivate = false, bool gameTime = false) =>
        Of(group).Begin(from, to, time, deactivate ? Ending.Deactivate : Ending.None, gameTime, ease);

    /// <summary>Sets the group's alpha and input at once, in place of any running fade.</summary>
    public static void Set(CanvasGroup group, float alpha, bool interactable)
    {
        Stop(group);
        group.Alpha = alpha;
        group.Interactable = interactable;
    }

    /// <summary>Leaves the group where its fade has got to, and tells whether one was running.</summary>
    public static bool Stop(CanvasGroup group)
    {
        if (group.Get<GroupFade>() is not { isFading: true } fade)
            return false;
        fade.isFading = false;
        return true;
    }

    protected override void OnFrame()
    {
        if (!isFading)
            return;

        // A recording runs slower than the wall clock, so its fades follow the game's.
        elapsed += onGameTime || Clock.CaptureFrameRate > 0 ? Clock.Delta : Clock.UnscaledDelta;
        if (elapsed < duration)
            group.Alpha = Maths.Lerp(from, to, Easing.Evaluate(ease, elapsed / duration));
        else
            Finish();
    }

    static GroupFade Of(CanvasGroup group) => group.Get<GroupFade>() ?? group.Owner.Add<GroupFade>(fade => fade.group = group);

    void Begin(float from, float to, float time, Ending ending, bool gameTime, Ease ease = Ease.Linear)
    {
        (this.from, this.to, this.ending, this.ease) = (from, to, ending, ease);
        (duration, elapsed, onGameTime, isFading) = (time, 0, gameTime, true);
        group.Alpha = from;
        Owner.Active = true;
        if (time <= 0)
            Finish();
    }

    void Finish()
    {
        isFading = false;
        group.Alpha = to;
        if (ending == Ending.TakeInput)
            group.Interactable = true;
        else if (ending == Ending.Deactivate)
            Owner.Active = false;
    }
}
