/*
 * Shows a hand that sweeps over a branch in a loop, using two routines in turn. The first,
 * kelveEnumerator, waits for planting and for a delay, then starts swipeEnumerator, which fades
 * and turns the icon until it is stopped. TutorialKelveEnd stops the sweep and, on a restart, goes
 * back to the waiting stage. GameState.firstTimeKelved links them: it is cleared before the delay
 * and read after it.
 */
namespace Kelve.Game.UI;

// The hand that sweeps across a branch until the player has made a first cut.
public sealed partial class GameGUI
{
    const string SwipeIconName = "SwipeIcon";
    const float DemoKelveDelay = 19;

    public Template<SpriteRenderer> swipeIconPrefab = null!;

    Routine? kelveEnumerator;
    Routine? swipeEnumerator;
    SpriteRenderer? swipeIcon;
    Vector3? swipeStartPos;
    float? swipeStartZ;
    bool isAutoTutorialKelve;

    public void TutorialKelve()
    {
        kelveEnumerator?.Stop();
        kelveEnumerator = Run(TutorialKelve_Internal());
    }

    /// <summary>Ends the prompt for good, or makes it wait for the next planting.</summary>
    public void TutorialKelveEnd(bool restart = false) => Run(TutorialKelveEnd_Internal(restart));

    IEnumerator<Wait> TutorialKelve_Internal()
    {
        // The main menu has nothing to wait for, so there the prompt goes straight on.
        while (!HasPlanted && !Game.IsLevelMainMenu())
            yield return Wait.Frame;

        GameState.firstTimeKelved = false;
        if (Level.isTutorialKelve)
            yield return Wait.Seconds(Level.tutorialKelveDelay);
        else if (GameState.DEMO_MODE)
            yield return Wait.Seconds(DemoKelveDelay);

        // An end without restart leaves this routine running and merely sets the flag, so this
        // test is what keeps the hand from appearing after the delay.
        if (GameState.firstTimeKelved)
            yield break;
        swipeEnumerator?.Stop();
        swipeEnumerator = Run(TutorialSwipe());
    }

    IEnumerator<Wait> TutorialKelveEnd_Internal(bool restart)
    {
        GameState.firstTimeKelved = !restart;
        swipeEnumerator?.Stop();
        if (swipeIcon.Exists())
            FadeIcon(swipeIcon, 0, restart ? 0.4f : 0.5f);
        if (!restart)
            yield break;

        kelveEnumerator?.Stop();
        // Halts the turn in mid-sweep; the next TutorialSwipe puts the icon back to its starting
        // angle.
        if (swipeIcon.Exists())
            Glissa.Stop(swipeIcon.Owner);
        yield return Wait.Seconds(0.1f);
        TutorialKelve();
    }

    IEnumerator<Wait> TutorialSwipe()
    {
        var icon = swipeIcon = FindIcon(SwipeIconName) ?? CreateSwipeIcon();
        if (GameState.STEAM_VERSION)
            icon.Sprite = swipeRightIcon_PC;
        if (!PlaceSwipeIcon(icon.Transform))
        {
            // With no branch to show, the prompt counts as done and firstTimeKelved becomes true.
            TutorialKelveEnd();
            yield break;
        }

        // The first angle is kept because a later run finds the icon already turned. From 30 the
        // sweep ends at -70; reading the angle afresh would then sweep from -70 to -170.
        float angle = swipeStartZ ??= icon.Transform.Angle;
        while (true)
        {
            FadeIcon(icon, 1, 0.5f);
            icon.Transform.Angle = angle;
            // The turn takes 1.5 s and the fade-out starts after 1 s, so both end together; a
            // round lasts 3 s.
            Glissa.RotateTo(icon.Owner, Glissa.Hash("z", angle - 100, "time", 1.5f, "easetype", Glissa.EaseType.easeInOutSine));
            yield return Wait.Seconds(1);
            FadeIcon(icon, 0, 0.5f);
            yield return Wait.Seconds(2);
        }
    }

    SpriteRenderer CreateSwipeIcon()
    {
        var icon = swipeIconPrefab.Create();
        // The name lets FindIcon pick up this same icon on a later run, while the flag stays set
        // so that it is placed on a branch again.
        icon.Owner.Name = SwipeIconName;
        isAutoTutorialKelve = true;
        return icon;
    }

    /// <summary>False when there is no branch to point at.</summary>
    bool PlaceSwipeIcon(Transform icon)
    {
        if (isAutoTutorialKelve)
        {
            if (BranchToDemonstrateOn() is not { } branch)
                return false;
            swipeStartPos = new Vector3(branch.GetMidPos().X + Level.autoTutorialKelveXOffset, branch.GetMidPos().Y, 0);
        }

        // A branch position is worked out anew each run, whereas an icon that was already in the
        // scene keeps the position it had first.
        icon.Position = swipeStartPos ??= icon.Position;
        if (!isAutoTutorialKelve && Game.IsFirstLevel() && Game.trees.FindLast(tree => tree.planted) is { } planted)
            icon.SetX(planted.transform.Position.X + 0.37f);
        return true;
    }

    /// <summary>
    /// Looks at the first tree alone, and gives null if it has fewer than two branches.
    /// </summary>
    static TreeBranch? BranchToDemonstrateOn() =>
        Game.trees is [{ branches.Count: >= 2 } tree, ..] ? tree.GetFirstNonTrunkBranch(Level.autoTutorialKelveOnRightBranch) : null;
}
