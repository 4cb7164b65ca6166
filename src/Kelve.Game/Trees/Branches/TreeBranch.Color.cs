/*
 * Gives the whole branch mesh one colour at a time. UpdateColors works out the time since its last
 * call, gets a colour from NextColor, and passes it to SetColor only when it differs from
 * currColor. NextColor returns at the first state that applies, so a lower state shows only while
 * those above it are off. SetupColor must run first, since it stamps the clock and gives
 * defaultColor, to which the branch eases back when no state holds. A falling branch leaves this
 * path, and its colour then comes from FadeTo.
 */
namespace Kelve.Game.Trees;

// The one colour of a branch, chosen from its states in order of urgency.
public sealed partial class TreeBranch
{
    const float WIN_COLOR_TIME = 1.33f;
    const float BOOST_COLOR_LERP_TIME = 0.5f;

    static readonly Color RedTreeColor = Color.FromBytes(240, 0, 0);

    public Color baseColor, infectColor, fallColor, boostColor, attractColor, secretColor, decayColor, winColor;
    public Color currColor = Color.Black;

    /// <summary>The colour that the branch returns to.</summary>
    public Color defaultColor;

    Color lastSetColor = Color.Black, lastSetBoostColor, infectStartColor;
    float winColorTimer, decayColorTimer, decayColorDuration, boostColorTimer, lastColorUpdateTime;
    /// <summary>
    /// True when the win timer was copied from the parent. Such a branch got no fade of its own
    /// from OnWin, so it copies the parent's colour until the timer ends.
    /// </summary>
    bool bornDuringWin;

    public void SetColor(Color color)
    {
        if (recycled)
            return;
        currColor = color;
        Util.SetAllVertexColors(meshFilter, color, meshColors);
    }

    public void OnWin()
    {
        if (Level.isTrailer)
            return;
        bornDuringWin = false;
        ClearInfection();
        // Timer and fade last equally long, so NextColor holds back for as long as the fade runs.
        winColorTimer = WIN_COLOR_TIME;
        FadeTo(winColor, WIN_COLOR_TIME);
    }

    void FadeTo(Color color, float time) => Game.ColorToBranch(gameObject, color, time, meshColors, meshFilter, this);

    void ResetColor()
    {
        winColorTimer = decayColorTimer = decayColorDuration = boostColorTimer = 0;
        bornDuringWin = false;
        lastSetBoostColor = boostColor;
    }

    void SetupColor()
    {
        lastColorUpdateTime = Clock.Time;
        bool isStarlit = Level.postCivTouchedFirstStar && parentBranch is not null && IsNear(parentBranch.currColor, Color.White);
        if (tree.parms.isRoots || tree.parms.isWhite || isStarlit)
            defaultColor = Color.White;
        else if (tree.parms.isRed)
            SetupRed();
        else
            defaultColor = Level.isMeta ? baseColor * DrawShadeOfTree() : baseColor;

        lastSetColor = defaultColor;
        // A new branch starts in its parent's present colour, so no seam shows at the joint;
        // NextColor then eases it to defaultColor.
        SetColor(parentBranch?.currColor ?? defaultColor);
        if (parentBranch is { winColorTimer: > 0 })
            (winColorTimer, bornDuringWin) = (parentBranch.winColorTimer, true);
    }

    void SetupRed()
    {
        // Being infected from the start also bars red trees from ordinary and bonus flowers,
        // through CanStillSpawnFruit.
        infected = fullyInfected = true;
        defaultColor = RedTreeColor;
        renderer.Enabled = !IsBushCore;
    }

    float DrawShadeOfTree()
    {
        // Seeding with the tree's id right before the draw gives the branches of one tree the same
        // factor.
        Util.SetRandomSeed(tree.gameObject.Id);
        return Rng.Range(0.75f, 1.5f);
    }

    void UpdateColors()
    {
        float dt = Clock.Time - lastColorUpdateTime;
        // Stamped before the falling test, so time spent falling never piles up into one large
        // step.
        lastColorUpdateTime = Clock.Time;
        if (falling)
            return;
        var color = NextColor(dt);
        if (color != currColor)
            SetColor(color);
    }

    Color NextColor(float dt)
    {
        if (winColorTimer > 0)
        {
            winColorTimer = MathF.Max(winColorTimer - dt, 0);
            // Returning currColor makes UpdateColors skip SetColor, which leaves the running fade
            // undisturbed.
            return bornDuringWin && parentBranch is not null ? parentBranch.currColor : currColor;
        }
        if (Level.wonLevel && GameState.showConstellation && Game.player.secretScore > 0)
            return winColor;
        if (decayColorTimer > 0)
        {
            decayColorTimer -= dt;
            // With a duration of 2 and 0.5 left, the branch is 0.75 of the way from lastSetColor
            // to decayColor.
            return Color.Lerp(lastSetColor, decayColor, 1 - decayColorTimer / decayColorDuration);
        }
        if (infectRatio > 0)
            return Color.Lerp(infectStartColor, infectColor, infectRatio);
        if (myGrowthNode is { star: true })
            return Color.Lerp(currColor, Color.White, dt);
        if (boostColorTimer > 0 || (attracted && attractHighlight))
            return Color.Lerp(currColor, GlowColor(dt), 3 * dt);
        // Each step covers a share of the remaining gap, so the target is approached but hardly
        // reached. IsNear ends the approach and spares further vertex writes.
        return IsNear(currColor, defaultColor) ? currColor : Color.Lerp(currColor, defaultColor, 0.4f * dt);
    }

    /// <summary>What a growth node, an attractor or both together make of the branch.</summary>
    Color GlowColor(float dt)
    {
        var glow = currColor;
        if (boostColorTimer > 0)
        {
            boostColorTimer -= dt;
            // With 0.25 of the 0.5 seconds left, the glow lies halfway to the boost colour;
            // NextColor then moves only 3 * dt of the way towards it.
            glow = Color.Lerp(currColor, lastSetBoostColor, 1 - boostColorTimer / BOOST_COLOR_LERP_TIME);
        }
        if (!attracted || !attractHighlight)
            return glow;
        var highlight = Color.Lerp(defaultColor, attractColor, attractRatio);
        return boosted ? Color.Lerp(glow, highlight, 0.5f) : highlight;
    }

    static bool IsNear(Color a, Color b) => (a - b).ToVector().LengthSquared() < 1e-10f;
}
