/*
 * Gives the map's cells their arithmetic: side neighbours for the flood fill, squared distances
 * for finding the nearest rooms, and lines along which to dig.
 */
namespace Kelve.Game.Level;

public sealed partial class MapGenerator
{
    /// <summary>A cell of the grid.</summary>
    public readonly record struct Coord(int tileX, int tileY)
    {
        public Coord[] Neighbours() => [new(tileX - 1, tileY), new(tileX, tileY - 1), new(tileX, tileY + 1), new(tileX + 1, tileY)];

        public int DistanceSquaredTo(Coord other) =>
            (tileX - other.tileX) * (tileX - other.tileX) + (tileY - other.tileY) * (tileY - other.tileY);

        /// <summary>Bresenham's line, from this cell up to but not including <paramref name="end"/>.</summary>
        public IEnumerable<Coord> LineTo(Coord end)
        {
            int dx = end.tileX - tileX, dy = end.tileY - tileY;
            int longest = Math.Max(Math.Abs(dx), Math.Abs(dy));
            for (int step = 0; step < longest; step++)
                yield return new Coord(tileX + Advance(dx, step), tileY + Advance(dy, step));

            // Rounds to the nearest cell: for dx 4 and dy 2, steps 0 to 3 give y offsets 0, 1, 1,
            // 2. A line to its own cell takes no steps, so this never divides by a longest of 0.
            int Advance(int difference, int step) => Math.Sign(difference) * ((longest / 2 + step * Math.Abs(difference)) / longest);
        }
    }
}
