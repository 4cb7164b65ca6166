/*
 * Filters all renderers down to those that have some opacity and touch the view, then sorts them
 * by keys taken once per call. Both lists are reused, so a returned span holds only until the next
 * call.
 */
using System.Runtime.InteropServices;

namespace Kelve.Drawing;

/// <summary>Picks out the renderers that show, and puts them back to front: by layer, order, depth and creation.</summary>
sealed class DrawOrder
{
    readonly record struct Key(SortingLayer Layer, int Order, float Z, int Creation) : IComparable<Key>
    {
        /// <summary>
        /// Z alone runs downwards: a renderer at z 5 comes before one at z 2, which is then drawn
        /// over it. Creation settles ties, since the sort is not stable.
        /// </summary>
        public int CompareTo(Key other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Creation.CompareTo(other.Creation);
    }

    readonly List<Key> keys = [];
    readonly List<Renderer> shown = [];

    public ReadOnlySpan<Renderer> Within(Bounds view)
    {
        keys.Clear();
        shown.Clear();
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if (renderer.Color.A <= 0 || !renderer.Bounds.Intersects(view))
                continue;
            keys.Add(new Key(renderer.Layer, renderer.Order, renderer.Transform.Position.Z, renderer.Owner.Id));
            shown.Add(renderer);
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(shown));
        return CollectionsMarshal.AsSpan(shown);
    }
}
