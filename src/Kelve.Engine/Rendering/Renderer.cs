namespace Kelve.Engine.Rendering;

/// <summary>Says what to draw in the world. The engine itself draws nothing.</summary>
public abstract class Renderer : Component, ITinted
{
    static readonly List<Renderer> running = [];

    int slot;

    /// <summary>The running renderers, in no order.</summary>
    public static IReadOnlyList<Renderer> All => running;

    public SortingLayer Layer { get; set; } = SortingLayer.Default;
    public int Order { get; set; }
    public Blend Blend { get; set; }

    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Further colours of the material, by name. Flat drawing shows none of them, but they can be set and tweened.</summary>
    public Dictionary<string, Color> NamedColors => field ??= [];

    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    /// <summary>Play depends on this, so it comes from bounds and camera, with or without a window.</summary>
    public bool IsVisible => IsRunning && Camera.Current is { } camera && camera.View.Intersects(Bounds);

    protected abstract Bounds LocalBounds { get; }

    /// <summary>The box, in the object's own space, that holds a stroke through points of the world.</summary>
    protected Bounds AroundStroke(ReadOnlySpan<Vector3> worldPoints, float width)
    {
        var world = Bounds.Around(worldPoints).Grown(width);
        return Bounds.Around(
        [
            Transform.ToLocal(world.Min),
            Transform.ToLocal(world.Min.WithX(world.Max.X)),
            Transform.ToLocal(world.Max),
            Transform.ToLocal(world.Max.WithX(world.Min.X)),
        ]);
    }

    private protected sealed override void OnRunningChanged()
    {
        if (IsRunning)
        {
            slot = running.Count;
            running.Add(this);
            return;
        }
        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
    }
}
