/*
 * Keeps a ring of star trails under its own object and swaps them with the still background stars.
 * OnStart fills the stars list with trails that do not emit yet. ToggleStars then starts two
 * routines that switch trails and still stars in opposite directions, a few at a time. The
 * toggledOn field holds the state last asked for, so a caller such as TimeLapse can repeat a
 * request without restarting the routines.
 */
using BrindleToolkit;

namespace Kelve.Game.UI;

/// <summary>A ring of stars that draw trails while a time-lapse turns the sky, in place of the still ones.</summary>
public sealed class StarSpawner : DevudeDidiBehaviour
{
    public Template<SmoothTrail> starPrefab = null!;
    public float innerRadius, outerRadius;
    public int numStars;
    public float minSize, maxSize;
    public Gradient[] colors = [];
    public bool startOn;
    public ChapterPlanetBackgroundStars? backgroundStars;

    bool toggledOn;

    public List<SmoothTrail> stars { get; } = [];

    public void ToggleStars(bool value)
    {
        if (value == toggledOn)
            return;
        // A switch still under way would go on setting stars to the old value behind the new one,
        // so it is stopped first.
        StopRoutines();
        toggledOn = value;
        Run(SwitchTrails(value));
        if (backgroundStars.Exists() && backgroundStars.gameObject.ActiveInScene)
            Run(SwitchStillStars(backgroundStars.stars, !value));
    }

    protected override void OnStart()
    {
        starPrefab.CreatePool(numStars);
        for (int i = 0; i < numStars; i++)
            stars.Add(SpawnTrail());
        if (startOn)
            ToggleStars(true);
    }

    SmoothTrail SpawnTrail()
    {
        var trail = starPrefab.Spawn(transform.Position + Util.RandomPointInRing(innerRadius, outerRadius));
        trail.Emit = false;
        trail.Transform.Parent = transform;

        var gradient = Rng.Pick(colors);
        float alpha = Rng.Range(0.5f, 1.5f);
        // At most the first two alpha keys take the random alpha, and later keys keep the values
        // that the gradient gives them.
        for (int key = 0; key < Math.Min(2, gradient.AlphaKeys.Length); key++)
            gradient.AlphaKeys[key] = gradient.AlphaKeys[key] with { Alpha = alpha };

        float size = Rng.Range(minSize, maxSize);
        trail.TrailData.ColorOverLife = gradient;
        trail.TrailData.UsingSimpleSize = true;
        trail.TrailData.SimpleSizeOverLifeStart = size;
        trail.TrailData.SimpleSizeOverLifeEnd = 0.33f * size;
        return trail;
    }

    IEnumerator<Wait> SwitchTrails(bool on)
    {
        // A pause follows index 0 and then each multiple of the batch: with a batch of 2, star 0
        // goes first, then 1 and 2, then 3 and 4.
        var (batch, pause) = Level.isTrailer ? (on ? 10 : 5, 0.05f) : (2, 0.01f);
        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].Emit = on;
            if (i % batch == 0)
                yield return Wait.Seconds(pause);
        }
    }

    static IEnumerator<Wait> SwitchStillStars(List<BackgroundStar> stillStars, bool on)
    {
        for (int i = 0; i < stillStars.Count; i++)
        {
            stillStars[i].gameObject.Active = on;
            if (i % 25 == 0)
                yield return Wait.Seconds(0.01f);
        }
    }
}
