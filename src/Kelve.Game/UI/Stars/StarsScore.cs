namespace Kelve.Game.UI;

/// <summary>The level's goal, shown high in the sky as a ring with one star for each flower needed.</summary>
public sealed class StarsScore : DevudeDidiBehaviour
{
    public Template<Star> starPrefab = null!;
    public Template<StarMarker> markerPrefab = null!;
    public float innerRadius;
    public float outerRadius;
    public float innerRadiusSecret;
    public float outerRadiusSecret;
    public float minSize;
    public float maxSize;
    public int randomSeedOverride = -1;
    public float gradientStartYOffset = -6;

    public readonly List<Star> stars = [];
    public readonly List<Star> secretStars = [];
    public readonly List<StarMarker> markers = [];
    public readonly List<StarMarker> secretMarkers = [];

    /// <summary>The star that a flower's petals fly to, or none when the level has no stars of that kind.</summary>
    public Star? GetStar(int id, bool secret)
    {
        var ring = secret ? secretStars : stars;
        return ring.Count == 0 ? null : ring[id % ring.Count];
    }

    public void ToggleMarkers(bool value, float time)
    {
        foreach (var marker in markers.Concat(secretMarkers))
            marker.Toggle(value, time);
    }

    /// <summary>How far the camera has risen toward the stars, from 0 to 1.</summary>
    public float GetHorizonRatio() =>
        Maths.InverseLerp(transform.Position.Y + gradientStartYOffset, transform.Position.Y - 1, Camera.Main.Transform.Position.Y);

    protected override void OnCreate()
    {
        if (Level.goalFruitScore <= 0)
        {
            gameObject.Destroy();
            return;
        }
        Util.SetRandomSeed(randomSeedOverride >= 0 ? randomSeedOverride : Level.randomSeedOverride);
        int numSecretStars = GrowthNode.SECRET_FRUIT_COUNT * Stage.FindAll<GrowthNode>().Count(node => node.secret);
        starPrefab.CreatePool(Level.goalFruitScore + numSecretStars);
        markerPrefab.CreatePool(Level.goalFruitScore + numSecretStars);
        while (stars.Count < Level.goalFruitScore)
            AddStar(stars, markers, innerRadius, outerRadius, secret: false);
        while (secretStars.Count < numSecretStars)
            AddStar(secretStars, secretMarkers, innerRadiusSecret, outerRadiusSecret, secret: true);
    }

    void AddStar(List<Star> ring, List<StarMarker> ringMarkers, float inner, float outer, bool secret)
    {
        var star = starPrefab.Spawn(transform.Position + Util.RandomPointInRing(inner, outer));
        star.Setup(this, ring.Count, secret);
        ring.Add(star);

        var marker = markerPrefab.Spawn();
        marker.Setup(this, star);
        ringMarkers.Add(marker);
    }
}
