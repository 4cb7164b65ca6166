/*
 * Spawns numStars stars once, at creation, from a pool sized for them beforehand; each gets a
 * random place between the two radii and a random size, and becomes a child of this object so that
 * it moves along.
 */
namespace Kelve.Game.UI;

/// <summary>Scatters the still stars in a ring around the planet.</summary>
public sealed class ChapterPlanetBackgroundStars : DevudeDidiBehaviour
{
    public Template<BackgroundStar> bgStarPrefab = null!;
    public float innerRadius, outerRadius;
    public float minSize, maxSize;
    public int numStars;

    public List<BackgroundStar> stars { get; } = [];

    protected override void OnCreate()
    {
        bgStarPrefab.CreatePool(numStars);
        for (int i = 0; i < numStars; i++)
        {
            var star = bgStarPrefab.Spawn(transform.Position + Util.RandomPointInRing(innerRadius, outerRadius));
            star.transform.Parent = transform;
            star.Setup(Rng.Range(minSize, maxSize));
            stars.Add(star);
        }
    }
}
