/*
 * Builds the cave in one run of GenerateMap, called from OnCreate. Random rock is smoothed, its
 * rooms are joined, and only then is the sun's shaft cut, since it may breach the border that the
 * earlier steps count on. The finished map goes to MeshGenerator, whose outlines supply the
 * planting spot. Furnish comes last because it needs that spot as well as the sunPos and sunDir
 * that DigSunShaft stores. A failed check logs an error and skips the steps after it.
 */
namespace Kelve.Game.Level;

/// <summary>Digs a cave when its scene loads, and furnishes it with a planting zone, a sun and two shadows.</summary>
[CreationOrder(-40)]
public sealed partial class MapGenerator : Component
{
    /// <summary>
    /// WallsAround adds cells up, so a wall has to be 1 and a floor 0.
    /// </summary>
    public const int Wall = 1;
    public const int Floor = 0;
    /// <summary>Below this, the border is a region small enough to be dug away.</summary>
    const int MinWidthPlusHeight = 27;
    const int SmoothingPasses = 5;
    const float ShadowOffset = 6;

    public int width;
    public int height;
    /// <summary>The radius of the passages between rooms, in cells.</summary>
    public int passageSize = 5;
    public string seed = "";
    public bool useRandomSeed;
    public int randomFillPercent;
    public Sun sun = null!;
    public Template<Zone> zonePrefab = null!;
    public Template<Shadow> shadowPrefab = null!;

    Vector2 sunPos;
    Vector2 sunDir;

    public int[,] map { get; private set; } = new int[0, 0];

    public void GenerateMap()
    {
        // The border ring has 2 * (width + height) - 4 cells: 27 together gives 50, which
        // MinRegionSize just lets stand.
        if (width < 3 || height < 3 || width + height < MinWidthPlusHeight)
        {
            Log.Error($"The cave is too small: width ({width}) and height ({height}) need 3 each and {MinWidthPlusHeight} together.");
            return;
        }
        RandomFill();
        for (int pass = 0; pass < SmoothingPasses; pass++)
            Smooth();
        if (!DigRooms())
        {
            Log.Error($"The cave has no room in it: lower randomFillPercent ({randomFillPercent}).");
            return;
        }
        DigSunShaft();
        var mesh = Require<MeshGenerator>();
        mesh.GenerateMesh(map, 1);
        if (mesh.GetRandomSpawnPos(out var pos, out var rot))
            Furnish(Transform.ToWorld(pos), rot);
        else
            Log.Error($"The cave has no floor to plant on: change randomFillPercent ({randomFillPercent}) or passageSize ({passageSize}).");
    }

    protected override void OnCreate() => GenerateMap();

    void RandomFill()
    {
        // The clock's value overwrites the seed field, so the same rock can be made again by
        // entering that value with useRandomSeed off.
        if (useRandomSeed)
            seed = App.ClockMilliseconds.ToString();
        var random = new SeededRandom(SeededRandom.Hash(seed));
        map = new int[width, height];
        foreach (var (x, y) in Cells())
        {
            bool isBorder = x == 0 || y == 0 || x == width - 1 || y == height - 1;
            // Border cells take no random draw, and the draws go column by column. Changing either
            // would alter the cave that a given seed makes.
            map[x, y] = isBorder || random.Range(0, 100) < randomFillPercent ? Wall : Floor;
        }
    }

    void Smooth()
    {
        // Works in place, so a cell sees some neighbours that this pass has already smoothed.
        // Smoothing into a copy would give other caves for the same seeds.
        foreach (var (x, y) in Cells())
        {
            int walls = WallsAround(x, y);
            if (walls != 4)
                map[x, y] = walls > 4 ? Wall : Floor;
        }
    }

    int WallsAround(int x, int y)
    {
        // The loops count the cell itself, so it is taken off beforehand. Cells outside the map
        // count as wall: a cell on an edge has 3 outside and 2 along the border, and with at least
        // 5 walls smoothing never opens it.
        int walls = -map[x, y];
        for (int i = x - 1; i <= x + 1; i++)
        {
            for (int j = y - 1; j <= y + 1; j++)
                walls += IsInMap(new Coord(i, j)) ? map[i, j] : Wall;
        }
        return walls;
    }

    void DigSunShaft()
    {
        // A start at width lies one column past the map; DigCircle skips the cells that fall
        // outside.
        int startX = Rng.Value > 0.5f ? 0 : width;
        var mouth = new Coord(startX, height - Rng.Range(0, height / 3));
        var end = new Coord(Rng.Range(12, 20), mouth.tileY - 15);
        foreach (var cell in mouth.LineTo(end))
            DigCircle(cell, Rng.Range(1, 3));
        // Follows the mesh's centred positions, which assumes a square size of 1: with a width of
        // 100, column 0 lies at 0 - 50 + 0.5 = -49.5.
        sunPos = new Vector2(mouth.tileX - width / 2 + 0.5f, mouth.tileY - height / 2 + 0.5f);
        sunDir = new Vector2(end.tileX - mouth.tileX, end.tileY - mouth.tileY).Normalized();
    }

    void DigCircle(Coord centre, int radius)
    {
        for (int i = -radius; i <= radius; i++)
        {
            for (int j = -radius; j <= radius; j++)
            {
                var cell = new Coord(centre.tileX + i, centre.tileY + j);
                // Radius 0 digs the centre alone and radius 1 a plus of 5 cells.
                if (i * i + j * j <= radius * radius && IsInMap(cell))
                    map[cell.tileX, cell.tileY] = Floor;
            }
        }
    }

    void Furnish(Vector3 plantingSpot, Quaternion floorTilt)
    {
        zonePrefab.Spawn(plantingSpot, floorTilt);
        Camera.Main.Transform.Position = plantingSpot.WithZ(CameraController.DEFAULT_Z);
        var light = sun.transform;
        light.Position = Transform.ToWorld(sunPos.WithZ(0));
        light.Rotation = Maths.AngleZ(Util.VectorToAngle(sunDir));
        foreach (float offset in (float[])[-ShadowOffset, ShadowOffset])
        {
            var shadow = shadowPrefab.Spawn((light.Position + light.Right * offset).WithZ(0), light.Rotation);
            shadow.transform.SetScaleX(5);
        }
    }

    bool IsInMap(Coord cell) => cell.tileX >= 0 && cell.tileX < width && cell.tileY >= 0 && cell.tileY < height;

    IEnumerable<Coord> Cells() =>
        from x in Enumerable.Range(0, width)
        from y in Enumerable.Range(0, height)
        select new Coord(x, y);
}
