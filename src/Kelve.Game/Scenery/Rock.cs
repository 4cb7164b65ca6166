namespace Kelve.Game.Scenery;

/// <summary>Makes an ink silhouette of a few corners, and lines it with obstacles so that what is drawn is what collides.</summary>
public sealed partial class Rock : DevudeDidiBehaviour
{
    /// <summary>An edge this long runs off toward the horizon, and is given hills of its own.</summary>
    const float DistantEdge = 16;

    /// <summary>The half width of the rock around a hollow: beyond every view.</summary>
    const float Endless = 80;

    public Vector2[] outline = [];
    public RockStyle style;
    public int seed;

    /// <summary>The outline is a cave in rock that has no end.</summary>
    public bool hollow;

    public bool solid = true;
    public bool moves;

    /// <summary>How near a branch comes before it bends away; 0 lets it run straight in.</summary>
    public float repel = 0.45f;

    /// <summary>The colour of the faces that the light falls on.</summary>
    public Color sheen = Color.Clear;

    /// <summary>The corners that collide and cast shadows, with the stone on the left of each edge.</summary>
    public Vector2[] Hull => field ??= ShapeHull();

    protected override void OnCreate()
    {
        var random = Brush.ChanceFor(this, seed);
        var rim = Weather(random);
        Require<MeshRenderer>().Mesh = hollow ? Brush.Fill(Outline.Rectangle(new(-Endless), new(Endless)), rim) : Brush.Fill(rim);
        if (sheen.A > 0)
            PaintFaces(rim, random);
        if (solid)
            LineWithObstacles();
    }

    Vector2[] ShapeHull()
    {
        var corners = outline.Wound(clockwise: hollow);
        if (style == RockStyle.Built)
            return corners;

        var random = Brush.ChanceFor(this, seed);
        corners = [.. corners.Edges().SelectMany(edge => Undulate(edge.From, edge.To, random))];
        return style == RockStyle.Boulder ? corners.CutCorners(0.6f) : corners;
    }

    /// <summary>The first and last stretch keep the line that the level gave them.</summary>
    static IEnumerable<Vector2> Undulate(Vector2 from, Vector2 to, SeededRandom random)
    {
        float length = Vector2.Distance(from, to);
        int stretches = length < DistantEdge ? 1 : (int)(length / 3);
        for (int i = 0; i < stretches; i++)
        {
            float rise = i <= 1 || i == stretches - 1 ? 0 : random.Range(-0.5f, 0.5f);
            yield return Vector2.Lerp(from, to, (float)i / stretches) + Outline.LeftOf(from, to) * rise;
        }
    }

    /// <summary>The drawn edge, which strays from the hull by about the width of a limb.</summary>
    Vector2[] Weather(SeededRandom random) => style switch
    {
        RockStyle.Crag =>
            [.. Hull.Edges().SelectMany(edge => Outline.Broken(edge.From, edge.To, 0.16f, ChipDepth(edge.From, edge.To), random))],
        RockStyle.Boulder => [.. Hull.Bowed(0.06f).Edges().SelectMany(edge => Outline.Broken(edge.From, edge.To, 0.14f, 0.014f, random))],
        _ => Hull,
    };

    /// <summary>Level and upright edges are where zones go, so they stay nearly true.</summary>
    static float ChipDepth(Vector2 from, Vector2 to) => from.X == to.X || from.Y == to.Y ? 0.02f : 0.085f;

    void LineWithObstacles()
    {
        var zones = Stage.FindAll<Zone>();
        foreach (var (from, to) in Hull.Edges())
        {
            var face = this.AddChild("Face");
            var edge = face.Add<EdgeShape>(shape => shape.Points = [from, to]);
            var obstacle = face.Add<Obstacle>(line =>
            {
                (line.type, line.isDynamic) = (SHAPE.LINE, moves);
                (line.repelBufferDist, line.shouldAvoid) = (MathF.Max(repel, 0.3f), repel > 0);
            });

            // A trunk starts on the face that it is planted in, and would break on it at once.
            foreach (var zone in zones.Where(zone => edge.DistanceTo(zone.transform.Position.XY()) < 0.5f))
                zone.obstaclesForTrunkToIgnore = [.. zone.obstaclesForTrunkToIgnore, obstacle];
        }
    }
}
