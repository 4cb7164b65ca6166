namespace Kelve.Game.Scenery;

/// <summary>Shapes a <see cref="Shadow"/> that lies over the whole level but for its light shafts, which must not cross.</summary>
public sealed class Gloom : DevudeDidiBehaviour
{
    static readonly Vector2[] Everywhere = Outline.Rectangle(new(-80), new(80));

    Gap[] gaps = [];
    PolygonShape shape = null!;
    Mesh mesh = null!;

    protected override void OnCreate()
    {
        gaps = [.. Stage.Objects.Where(each => each.Get<GodRay>() is not null).Select(shaft => new Gap(shaft.Require<Shape>()))];
        shape = Require<PolygonShape>();
        shape.Points = new Vector2[Everywhere.Length + gaps.Sum(gap => gap.Corners.Length + 2)];
        Require<MeshRenderer>().Mesh = mesh = Brush.Fill(shape.Points);
        Trace();
    }

    protected override void OnLateFrame()
    {
        bool changed = false;
        foreach (var gap in gaps)
            changed |= gap.Follow();
        if (changed)
            Trace();
    }

    /// <summary>One loop with holes: it goes out to each gap, round it the other way, and back along the same line.</summary>
    void Trace()
    {
        int count = 0;
        void Add(Vector2 point)
        {
            shape.Points[count] = transform.ToLocal(point);
            mesh.Vertices[count] = shape.Points[count++].WithZ(0);
        }

        foreach (var corner in Everywhere)
            Add(corner);
        foreach (var gap in gaps)
        {
            gap.Follow();
            Add(gap.Corners[0]);
            for (int i = gap.Corners.Length - 1; i >= 0; i--)
                Add(gap.Corners[gap.IsOpen ? i : 0]);
            Add(Everywhere[^1]);
        }
        mesh.Changed();
    }

    /// <summary>A shaft's hole in the gloom, which is shut while the shaft is inactive or has yet to appear.</summary>
    sealed class Gap(Shape shaft)
    {
        readonly Silhouette silhouette = Silhouette.Of(shaft);

        public bool IsOpen { get; private set; }

        public Vector2[] Corners => silhouette.Corners;

        /// <summary>Tells whether the gap has moved, opened or shut.</summary>
        public bool Follow()
        {
            bool wasOpen = IsOpen;
            IsOpen = shaft.IsRunning;
            return silhouette.Follow() || IsOpen != wasOpen;
        }
    }
}
