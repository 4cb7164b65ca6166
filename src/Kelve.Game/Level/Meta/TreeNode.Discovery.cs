/*
 * Keeps a circle in its undiscovered colours until a branch comes near. SetupDiscovery saves the
 * true colours and marks the circle undiscovered unless it is the initial home. OnFrame then looks
 * for a branch within reach on the circle's turns; the first one found makes it discovered, as
 * CanPlant requires, ends the search and starts a delayed flash.
 */
namespace Kelve.Game.Level;

public sealed partial class TreeNode
{
    public const int MAX_ROUND_ROBIN_SIZE = 8;
    public const float DISCOVERY_DISTANCE = 0.5f;

    static readonly Color HighlightColor = new(0.3f, 0.3f, 0.3f);

    public SpriteRenderer circleSprite = null!;
    public SpriteRenderer insideCircleSprite = null!;
    public SpriteRenderer noiseSprite = null!;
    public Color undiscoveredColor;
    public Color undiscoveredInsideColor;

    readonly ScannerTurn turn = new(MAX_ROUND_ROBIN_SIZE);
    Color defaultColor;
    Color defaultInsideColor;

    /// <summary>Only a discovered circle can be planted on.</summary>
    public bool discovered { get; private set; }

    public void StopColor()
    {
        Game.StopColorLerp(circleSprite.Owner);
        Game.StopColorLerp(noiseSprite.Owner);
    }

    protected override void OnFrame()
    {
        if (discovered || !turn.IsNow)
            return;
        // With a radius of 2 the reach is 2.5, handed on squared as 6.25.
        float discoveryDistance = radius + DISCOVERY_DISTANCE;
        float discoveryDistanceSquared = discoveryDistance * discoveryDistance;
        foreach (var branch in BranchScan.AllTrees().OnTurn(turn.branchesRoundRobinIndex))
        {
            if (!KelveUtil.IsInside(collider2D, branch, discoveryDistanceSquared))
                continue;
            SetDiscovered(true);
            Run(Highlight(2.5f));
            return;
        }
        turn.FinishScan();
    }

    void SetupDiscovery()
    {
        // Must come before SetDiscovered, which may overwrite the sprites' colours with the
        // undiscovered ones.
        defaultColor = circleSprite.Color;
        defaultInsideColor = insideCircleSprite.Color;
        SetDiscovered(initialHome);
    }

    void SetDiscovered(bool value)
    {
        discovered = noiseSprite.Enabled = value;
        circleSprite.Color = value ? defaultColor : undiscoveredColor;
        insideCircleSprite.Color = value ? defaultInsideColor : undiscoveredInsideColor;
    }

    /// <summary>
    /// SetDiscovered has already restored the colours; the flash follows after the delay, taking
    /// 0.25 seconds to reach grey and 0.5 to return.
    /// </summary>
    IEnumerator<Wait> Highlight(float delay)
    {
        yield return Wait.Seconds(delay);
        FadeTo(HighlightColor, HighlightColor, 0.25f);
        yield return Wait.Seconds(0.25f);
        FadeTo(defaultColor, defaultInsideColor, 0.5f);
    }

    void FadeTo(Color ring, Color fill, float time)
    {
        Game.ColorTo(circleSprite.Owner, ring, time);
        Game.ColorTo(insideCircleSprite.Owner, fill, time);
    }
}
