namespace Kelve.Game.Scenery;

/// <summary>What scenery has in common: painting loops and sprites onto new child objects, and chance that repeats.</summary>
static class Brush
{
    /// <summary>Chance of its own for one piece. The scene's name goes into it, so no two levels come out alike.</summary>
    public static SeededRandom ChanceFor(Component piece, int seed) =>
        new(SeededRandom.Hash($"{Stage.SceneName}/{piece.Owner.Name}/{piece.Transform.LocalPosition}/{seed}"));

    public static SceneObject AddChild(this Component parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>One fill of all the loops. Those wound the same way merge, and one wound the other way is a hole.</summary>
    public static Mesh Fill(params IEnumerable<Vector2[]> loops)
    {
        var vertices = new List<Vector3>();
        var outlines = new List<int[]>();
        foreach (var loop in loops)
        {
            outlines.Add([.. Enumerable.Range(vertices.Count, loop.Length)]);
            vertices.AddRange(loop.Select(point => point.WithZ(0)));
        }
        return new Mesh { Vertices = [.. vertices], Outlines = [.. outlines] };
    }

    /// <summary>Lays a further coat just over what a renderer shows.</summary>
    public static MeshRenderer Coat(this Renderer under, string name, Color color, IEnumerable<Vector2[]> loops) =>
        under.AddChild(name).Add<MeshRenderer>(coat =>
        {
            (coat.Layer, coat.Order, coat.Color) = (under.Layer, under.Order + 1, color);
            coat.Mesh = Fill(loops.Select(loop => loop.Wound(clockwise: false)));
        });

    public static SpriteRenderer Stamp(this Component parent, Sprite sprite, Vector2 at, float scale, bool mirrored)
    {
        var child = parent.AddChild(sprite.Name);
        child.Transform.LocalPosition = at.WithZ(0);
        child.Transform.LocalScale = new Vector3(scale);
        return child.Add<SpriteRenderer>(stamp => (stamp.Sprite, stamp.FlipX) = (sprite, mirrored));
    }

    /// <summary>A stroke that swells soon after it starts and trails off to a point.</summary>
    public static Vector2[] Stroke(Vector2 from, Vector2 to, float width)
    {
        var side = Outline.LeftOf(from, to) * width;
        return [from, Vector2.Lerp(from, to, 0.2f) + side * 0.7f, to, Vector2.Lerp(from, to, 0.45f) - side * 0.3f];
    }
}
