/*
 * Update rebuilds two lists from the canvases: what is drawn, and what can be touched. Visit walks
 * each canvas depth first, parent before children, handing down a rectangle and the state
 * inherited from groups and buttons, so both lists run from back to front. Blocks answers from the
 * list of the last Update, and so knows nothing of objects added since.
 */
using System.Runtime.InteropServices;

namespace Kelve.Engine.UI;

/// <summary>Walks the canvases once a frame: places every rectangle, and lists what is drawn and what can be touched.</summary>
public static class UILayout
{
    static readonly List<UIElement> elements = [];
    static readonly List<Blocker> blockers = [];

    /// <summary>Everything visible on all canvases, from back to front.</summary>
    public static ReadOnlySpan<UIElement> Elements => CollectionsMarshal.AsSpan(elements);

    public static void Update()
    {
        elements.Clear();
        blockers.Clear();
        foreach (var canvas in Canvas.InOrder())
        {
            canvas.FitScreen();
            Visit(canvas.Transform, canvas.Area, new Inherited(Alpha: 1, Interactable: true, BlocksInput: true, Button: null));
        }
    }

    /// <summary>Whether the interface, as last shown, takes a touch at a screen point, and the button that gets it if any does.</summary>
    public static bool Blocks(Vector2 point, out UIButton? button)
    {
        // Searched from the end, since the last one listed lies in front.
        for (int i = blockers.Count - 1; i >= 0; i--)
        {
            if (!blockers[i].Contains(point))
                continue;
            button = blockers[i].Button;
            return true;
        }
        button = null;
        return false;
    }

    static void Visit(Transform transform, Rect area, Inherited state)
    {
        // The group is worked in first, so that it also governs a button and graphics on its own
        // object.
        if (transform.Get<CanvasGroup>() is { } group)
            state = state.Within(group);
        if (transform.Get<UIButton>() is { Enabled: true } button)
        {
            // Graphics here and below now pass their touches to this button, until a nearer
            // enabled button replaces it.
            state = state with { Button = button };
            button.ShowState(state.Interactable);
            AddBlocker(button, area, state);
        }
        AddGraphic(transform.Get<UIImage>(), area, state);
        AddGraphic(transform.Get<UIText>(), area, state);

        var children = transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A nested canvas is left out here, as it would otherwise be placed within its
            // parent's rectangle.
            if (child.Owner.Active && child.Get<Canvas>() is null)
                Visit(child, child.Get<UIRect>()?.PlaceWithin(area) ?? area, state);
        }
    }

    static void AddGraphic(UIGraphic? graphic, Rect area, Inherited state)
    {
        if (graphic is not { Enabled: true })
            return;
        var color = graphic.ShownColor(state.Alpha);
        if (color.A > 0)
            elements.Add(new UIElement(graphic, area, color));
        // Tested apart from the colour, so a fully transparent image can still catch touches.
        if (graphic.BlocksInput)
            AddBlocker(graphic, area, state);
    }

    static void AddBlocker(Component source, Rect area, Inherited state)
    {
        // A group faded to 0 lets touches through, along with everything inside it.
        if (state.BlocksInput && state.Alpha > 0)
            blockers.Add(new Blocker(source, area, state.Button));
    }

    readonly record struct Inherited(float Alpha, bool Interactable, bool BlocksInput, UIButton? Button)
    {
        /// <summary>
        /// Alphas multiply, so 0.5 inside 0.5 gives 0.25, while a single refusal by an outer group
        /// holds for all within.
        /// </summary>
        public Inherited Within(CanvasGroup group) =>
            new(Alpha * Maths.Clamp01(group.Alpha), Interactable && group.Interactable, BlocksInput && group.BlocksInput, Button);
    }

    readonly record struct Blocker(Component Source, Rect Area, UIButton? Button)
    {
        public bool Contains(Vector2 point)
        {
            // The source may have stopped running since it was listed.
            if (!Source.IsRunning)
                return false;
            var scale = Source.Transform.WorldScale;
            // A transform flattened on either axis has no inverse to bring the point into local
            // coordinates.
            if (scale.X * scale.Y == 0)
                return false;
            var local = Source.Transform.ToLocal(point.WithZ(0));
            return local.X >= Area.X && local.X <= Area.X + Area.Width && local.Y >= Area.Y && local.Y <= Area.Y + Area.Height;
        }
    }
}
