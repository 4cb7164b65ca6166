using System.Runtime.CompilerServices;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Drawing.Raster;

/// <summary>
/// Works out how much of each pixel a polygon covers. Each edge notes in the cells it crosses how the cover changes there,
/// so that a running sum along a row gives the cover itself. Edges may come in any order, and nothing is sorted or allocated.
/// </summary>
sealed partial class Stencil
{
    /// <summary>All zero between two shapes: painting wipes what it reads.</summary>
    float[] changes = [];

    /// <summary>For each octet of cells, whether an edge has touched it. The others need not be read.</summary>
    bool[] touched = [];

    Sheet sheet;
    SKRectI area;
    Vector2 size;
    Matrix3x2 toCells;
    int stride;

    /// <summary>Starts on a shape that lies within some bounds. If any of it may show, add its edges and then paint it.</summary>
    public bool Begin(Sheet sheet, SKRect bounds, Matrix3x2 toPixels)
    {
        (this.sheet, area) = (sheet, sheet.AreaOf(bounds, toPixels));
        size = new Vector2(area.Width, area.Height);
        toCells = toPixels * Matrix3x2.CreateTranslation(-area.Left, -area.Top);
        stride = StrideFor(area.Width);
        if (changes.Length < stride * area.Height)
        {
            changes = new float[StrideFor(sheet.Width) * sheet.Height];
            touched = new bool[changes.Length / Octet.Length];
        }

        return area.Height > 0;
    }

    public void AddEdge(Vector2 from, Vector2 to) => Clip(Vector2.Transform(from, toCells), Vector2.Transform(to, toCells));

    [MethodImpl(AggressiveOptimization)]
    public void AddLoop(ReadOnlySpan<Vector2> corners)
    {
        var from = Vector2.Transform(corners[^1], toCells);
        foreach (var corner in corners)
        {
            var to = Vector2.Transform(corner, toCells);
            Clip(from, to);
            from = to;
        }
    }

    /// <summary>What lies above or below the area is dropped. What lies beside it still counts, and is laid along its side.</summary>
    [MethodImpl(AggressiveOptimization)]
    void Clip(Vector2 from, Vector2 to)
    {
        var (top, bottom, sign) = from.Y < to.Y ? (from, to, 1f) : (to, from, -1f);
        var (start, end) = (float.MaxNative(top.Y, 0), float.MinNative(bottom.Y, size.Y));
        float slope = (bottom.X - top.X) / (bottom.Y - top.Y);
        if (!(start < end && float.IsFinite(slope)))
            return;

        if (float.MinNative(top.X, bottom.X) >= 0 && float.MaxNative(top.X, bottom.X) <= size.X)
        {
            Trace(top.X + (start - top.Y) * slope, slope, start, end, sign);
            return;
        }

        if (slope == 0)
        {
            Trace(top.X, 0, start, end, sign);
            return;
        }

        var (nearSide, farSide) = slope > 0 ? (0, size.X) : (size.X, 0f);
        float enters = Math.Clamp(top.Y + (nearSide - top.X) / slope, start, end);
        float leaves = Math.Clamp(top.Y + (farSide - top.X) / slope, start, end);
        Trace(nearSide, 0, start, enters, sign);
        Trace(top.X + (enters - top.Y) * slope, slope, enters, leaves, sign);
        Trace(farSide, 0, leaves, end, sign);
    }

    [MethodImpl(AggressiveOptimization)]
    void Trace(float x, float slope, float y, float end, float sign)
    {
        for (int row = Floor(y); y < end; row++)
        {
            float nextY = float.MinNative(row + 1, end), nextX = x + (nextY - y) * slope;
            float left = float.ClampNative(float.MinNative(x, nextX), 0, size.X);
            float right = float.ClampNative(float.MaxNative(x, nextX), 0, size.X);
            Cross(row, left, right, (nextY - y) * sign);
            (x, y) = (nextX, nextY);
        }
    }

    /// <summary>Shares out the height of a piece of edge among the cells of one row that it passes through.</summary>
    [MethodImpl(AggressiveInlining)]
    void Cross(int row, float left, float right, float height)
    {
        int first = Floor(left), last = Floor(right);
        int cell = row * stride + first;
        float heightPerCell = height / (right - left);
        for (int column = first; column < last; column++, cell++)
        {
            float piece = (column + 1 - left) * heightPerCell;
            Note(cell, piece, (left - column + 1) / 2);
            (left, height) = (column + 1, height - piece);
        }

        Note(cell, height, (left + right) / 2 - last);
    }

    /// <summary>A piece covers the part of its own cell that lies to the right of its middle, and all the cells after.</summary>
    [MethodImpl(AggressiveInlining)]
    void Note(int cell, float height, float middle)
    {
        changes[cell] += height * (1 - middle);
        changes[cell + 1] += height * middle;
        touched[(uint)cell / Octet.Length] = touched[(uint)(cell + 1) / Octet.Length] = true;
    }

    /// <summary>Whole octets, with room for the two cells that an edge along the right side touches.</summary>
    static int StrideFor(int width) => ((width + 1) / Octet.Length + 1) * Octet.Length;

    static int Floor(float notNegative) => float.ConvertToIntegerNative<int>(notNegative);
}
