/*
 * Lays the ground for the level's zones and answers whether a point lies below it. Init calls
 * SetupGround once the zones are gathered, and each zone then either only lowers groundPosY or has
 * SpawnGround place a picture and an obstacle. Pieces are created first and lowered afterwards,
 * because their height is read from the created copy. groundPosY is the shared result that
 * IsUnderground compares against.
 */
namespace Kelve.Game.Core;

// The ground, which is laid wherever a zone asks for it.
public sealed partial class LevelState
{
    /// <summary>How far the ground's picture rises above the ground line, which is a zone's lower edge.</summary>
    const float GroundRise = 0.325f;
    const float GroundWidthScale = 50;
    const int GroundPiecesEachSide = 3;

    public bool isGround;
    public float groundPosY;

    public bool IsUnderground(TreeBranch branch) => IsUnderground(branch.transform.Parent!.Position);

    public bool IsUnderground(Vector3 position) => IsUnderground(position.Y);

    public bool IsUnderground(Vector2 position) => IsUnderground(position.Y);

    public bool IsUnderground(float y) => y < groundPosY;

    static Transform PlaceCopy(Template<Transform> template, Vector3 position)
    {
        var copy = template.Create(position, Quaternion.Identity);
        copy.Owner.Name = Util.RemoveCloneSuffix(copy.Owner.Name);
        return copy;
    }

    /// <summary>Lowers a piece so that its top, not its middle, lies where it was placed.</summary>
    static Vector3 HangFromTop(Transform piece)
    {
        var extents = piece.Require<Renderer>().Bounds.Extents;
        piece.SetY(piece.Position.Y - extents.Y);
        return extents;
    }

    void SetupGround()
    {
        foreach (var zone in zones)
        {
            // Nothing is spawned here, and only the lowest edge is kept. Starting from 0, edges at
            // 2 and -3 give -3, while edges that all lie above 0 leave it at 0.
            if (skipGround)
                groundPosY = MathF.Min(groundPosY, zone.bottomEdge);
            else if (zone.isGround)
                SpawnGround(zone);
        }
    }

    void SpawnGround(Zone zone)
    {
        isGround = true;
        // With several ground zones, each lays its own ground and the last one decides the height.
        groundPosY = zone.bottomEdge;

        if (groundPrefab is not null)
            SpawnGroundPieces(groundPrefab);

        if (groundObstaclePrefab?.Create(new Vector3(0, groundPosY - 1, 0), Quaternion.Identity) is { } solid)
        {
            solid.transform.SetScaleX(GroundWidthScale);
            solid.SetupBounds();
            solid.isGround = true;
        }
    }

    void SpawnGroundPieces(Template<Transform> template)
    {
        var ground = PlaceCopy(template, new Vector3(0, groundPosY + GroundRise, 0));
        var extents = HangFromTop(ground);

        if (undergroundPrefab is not null)
        {
            // The ground already hangs, so its middle less half its height is its lower edge. With
            // the line at 0 and extents.Y of 2, the middle is at -1.675 and the underground's top
            // at -3.675.
            var underground = PlaceCopy(undergroundPrefab, ground.Position - Vector3.UnitY * extents.Y);
            underground.SetScaleX(GroundWidthScale);
            HangFromTop(underground);
            underground.Parent = ground;
        }

        for (int i = -GroundPiecesEachSide; i <= GroundPiecesEachSide; i++)
        {
            // Index 0 is the piece already laid. extents.X is half a width, so the copies stand
            // whole widths apart: with 10 they lie 20, 40 and 60 to either side. They take the
            // lowered position and need no hanging.
            if (i != 0)
                PlaceCopy(template, ground.Position + Vector3.UnitX * (i * 2 * extents.X)).LocalScale = ground.LocalScale;
        }
    }
}
