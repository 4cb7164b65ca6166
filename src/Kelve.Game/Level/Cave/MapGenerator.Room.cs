/*
 * Holds the graph of joined rooms and spreads accessibility along its links, from the first
 * MakeAccessible call through each later Connect.
 */
namespace Kelve.Game.Level;

public sealed partial class MapGenerator
{
    /// <summary>A region of floor large enough to keep.</summary>
    sealed class Room(List<Coord> tiles, List<Coord> edgeTiles)
    {
        public readonly List<Coord> edgeTiles = edgeTiles;
        public readonly List<Room> connectedRooms = [];

        public int roomSize => tiles.Count;

        public bool isAccessibleFromMainRoom { get; private set; }

        public void Connect(Room other)
        {
            connectedRooms.Add(other);
            other.connectedRooms.Add(this);
            if (isAccessibleFromMainRoom)
                other.MakeAccessible();
            else if (other.isAccessibleFromMainRoom)
                MakeAccessible();
        }

        public void MakeAccessible()
        {
            // Links run both ways, so without this return two joined rooms would call each other
            // without end.
            if (isAccessibleFromMainRoom)
                return;
            isAccessibleFromMainRoom = true;
            connectedRooms.ForEach(room => room.MakeAccessible());
        }
    }
}
