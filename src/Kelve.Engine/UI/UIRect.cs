namespace Kelve.Engine.UI;

/// <summary>Places its object within the parent's rectangle. Anchors and pivot run from 0 (left, bottom) to 1 (right, top).</summary>
public sealed class UIRect : Component
{
    /// <summary>Where the two anchors differ the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMin = new(0.5f), AnchorMax = new(0.5f);

    public Vector2 Pivot = new(0.5f);

    /// <summary>Added to the span between the anchors: the whole size when they meet, an outset when they stretch.</summary>
    public Vector2 Size;

    Vector2 anchoredPosition;
    Vector2 placedAt;
    bool isPlaced;

    /// <summary>Both anchors at once.</summary>
    public Vector2 Anchor
    {
        get => AnchorMin;
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>The pivot's offset from the anchors. Moving the transform, as a tween does, moves this too.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition + (Transform.LocalPosition.XY() - placedAt);
        set
        {
            anchoredPosition = value;
            if (isPlaced)
                MoveTo(AnchorPoint + value);
        }
    }

    public float Width => Area.Width;

    /// <summary>The rectangle in the object's own coordinates, whose origin is the pivot.</summary>
    public Rect Area => AreaWithin(ParentArea);

    Rect ParentArea => AreaOf(Transform.Parent);

    Vector2 AnchorPoint => AnchorPointWithin(ParentArea);

    /// <summary>The rectangle of any object below a canvas. One without a <see cref="UIRect"/> has its parent's.</summary>
    public static Rect AreaOf(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Get<Canvas>() is { } canvas)
                return canvas.Area;
            if (transform.Get<UIRect>() is { } rect)
                return rect.Area;
        }
        return default;
    }

    /// <summary>In screen pixels, clockwise from the bottom left.</summary>
    public Vector3[] WorldCorners()
    {
        var (x, y, width, height) = Area;
        return [Corner(x, y), Corner(x, y + height), Corner(x + width, y + height), Corner(x + width, y)];

        Vector3 Corner(float localX, float localY) => Transform.ToWorld(new Vector3(localX, localY, 0));
    }

    protected override void OnEnable() => PlaceWithin(ParentArea);

    internal Rect PlaceWithin(Rect parent)
    {
        anchoredPosition = AnchoredPosition;
        MoveTo(AnchorPointWithin(parent) + anchoredPosition);
        return AreaWithin(parent);
    }

    void MoveTo(Vector2 position)
    {
        Transform.LocalPosition = position.WithZ(Transform.LocalPosition.Z);
        placedAt = position;
        isPlaced = true;
    }

    Vector2 AnchorPointWithin(Rect parent) =>
        new Vector2(parent.X, parent.Y) + new Vector2(parent.Width, parent.Height) * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    Rect AreaWithin(Rect parent)
    {
        var size = new Vector2(parent.Width, parent.Height) * (AnchorMax - AnchorMin) + Size;
        return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }
}
