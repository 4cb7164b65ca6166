/*
 * Turns the smoothed noise into one connected cave. DigRooms swaps regions below MinRegionSize for
 * their surroundings, makes a Room of each floor region that stays, and marks the largest as
 * accessible before any passage is dug. Passages then join the rooms until each can be reached
 * from that one. Edge tiles are collected once, so digging doesn't change them.
 */
namespace Kelve.Game.Level;

public sealed partial class MapGenerator
{
    const int MinRegionSize = 50;

    /// <summary>Clears away the small regions and joins every room that is left to the largest.</summary>
    /// <returns>Whether there is a room at all.</returns>
    bool DigRooms()
    {
        // Walls go first, because the floor they leave counts toward its room: 45 cells of floor
        // around a 10-cell pillar become 55 and survive the next call.
        RemoveSmallRegions(Wall, Floor);
        RemoveSmallRegions(Floor, Wall);
        var rooms = GetRegions(Floor)
            .Select(tiles => new Room(tiles, tiles.FindAll(TouchesWall)))
            .OrderByDescending(room => room.roomSize)
            .ToList();
        if (rooms.Count == 0)
            return false;
        rooms[0].MakeAccessible();
        Log.Info("# of rooms: " + rooms.Count);
        ConnectClosestRooms(rooms);
        return true;
    }

    void RemoveSmallRegions(int type, int replacement)
    {
        foreach (var (x, y) in GetRegions(type).Where(region => region.Count < MinRegionSize).SelectMany(region => region))
            map[x, y] = replacement;
    }

    List<List<Coord>> GetRegions(int type)
    {
        var regions = new List<List<Coord>>();
        var visited = new HashSet<Coord>();
        // Claims as it tests: a cell that passes is marked visited, so it joins just one region.
        // The lazy filters below depend on this, as each start is tested only after the earlier
        // regions are full.
        bool Claim(Coord cell) => IsInMap(cell) && map[cell.tileX, cell.tileY] == type && visited.Add(cell);

        foreach (var start in Cells().Where(Claim))
        {
            List<Coord> region = [start];
            for (int i = 0; i < region.Count; i++)
                region.AddRange(region[i].Neighbours().Where(Claim));
            regions.Add(region);
        }
        return regions;
    }

    bool TouchesWall(Coord cell) => cell.Neighbours().Any(next => IsInMap(next) && map[next.tileX, next.tileY] == Wall);

    void ConnectClosestRooms(List<Room> rooms)
    {
        // The filter is lazy, so a room that an earlier turn of this loop has joined is skipped.
        foreach (var room in rooms.Where(room => room.connectedRooms.Count == 0))
            DigShortestPassage([room], rooms);

        bool joined = true;
        // Each round makes at least one more room accessible, so the loop ends once the first list
        // is empty.
        while (joined)
        {
            joined = DigShortestPassage(
                rooms.FindAll(room => !room.isAccessibleFromMainRoom),
                rooms.FindAll(room => room.isAccessibleFromMainRoom));
        }
    }

    /// <returns>Whether there were two rooms to join.</returns>
    bool DigShortestPassage(List<Room> starts, List<Room> ends)
    {
        var passages =
            from a in starts
            from b in ends
            where a != b && !a.connectedRooms.Contains(b)
            from start in a.edgeTiles
            from end in b.edgeTiles
            select new { a, b, start, end };
        // MinBy gives null for an empty sequence of a reference type, so a lone room ends up here
        // without digging.
        if (passages.MinBy(passage => passage.start.DistanceSquaredTo(passage.end)) is not { } shortest)
            return false;
        shortest.a.Connect(shortest.b);
        foreach (var cell in shortest.start.LineTo(shortest.end))
            DigCircle(cell, passageSize);
        return true;
    }
}
