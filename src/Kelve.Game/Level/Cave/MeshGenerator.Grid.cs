/*
 * Lays the map out as marching squares. SquareGrid makes one ControlNode per cell and one Square
 * between each four neighbouring cells, so there is one square fewer than cells in each direction.
 * Squares share their corners and midpoints as the same Node objects. That sharing lets
 * MeshGenerator give a node one vertex index however many squares use it, and an edge with a
 * single triangle is then known to be the edge of the rock.
 */
namespace Kelve.Game.Level;

public sealed partial class MeshGenerator
{
    readonly record struct Triangle(int vertexIndexA, int vertexIndexB, int vertexIndexC)
    {
        public int[] vertices => [vertexIndexA, vertexIndexB, vertexIndexC];

        public bool Contains(int index) => index == vertexIndexA || index == vertexIndexB || index == vertexIndexC;
    }

    class Node(Vector3 position)
    {
        public readonly Vector3 position = position;
        /// <summary>
        /// Stays -1 until IndexOf first meets the node, then holds its place in the vertex list.
        /// </summary>
        public int vertexIndex = -1;
    }

    /// <summary>A corner of a square, which owns the midpoints above it and to its right.</summary>
    sealed class ControlNode(Vector3 position, bool active, float squareSize) : Node(position)
    {
        public readonly bool active = active;
        public readonly Node above = new(position + Vector3.UnitZ * squareSize / 2);
        public readonly Node right = new(position + Vector3.UnitX * squareSize / 2);
    }

    sealed class Square(ControlNode topLeft, ControlNode topRight, ControlNode bottomRight, ControlNode bottomLeft)
    {
        /// <summary>
        /// Each corner adds its own bit: rock everywhere but top left gives 4 + 2 + 1 = 7. Polygon
        /// picks the shape by this number, and its order matters because Triangulate fans out from
        /// the first node.
        /// </summary>
        readonly int configuration =
            (topLeft.active ? 8 : 0) + (topRight.active ? 4 : 0) + (bottomRight.active ? 2 : 0) + (bottomLeft.active ? 1 : 0);

        public bool IsSolid => configuration == 15;

        /// <summary>
        /// The same node is the centreBottom of the square above, so the two squares meet without a
        /// seam.
        /// </summary>
        Node centreTop => topLeft.right;

        Node centreRight => bottomRight.above;

        Node centreBottom => bottomLeft.right;

        Node centreLeft => bottomLeft.above;

        /// <summary>The rock within this square, clockwise.</summary>
        public Node[] Polygon() => configuration switch
        {
            1 => [centreLeft, centreBottom, bottomLeft],
            2 => [bottomRight, centreBottom, centreRight],
            3 => [centreRight, bottomRight, bottomLeft, centreLeft],
            4 => [topRight, centreRight, centreTop],
            5 => [centreTop, topRight, centreRight, centreBottom, bottomLeft, centreLeft],
            6 => [centreTop, topRight, bottomRight, centreBottom],
            7 => [centreTop, topRight, bottomRight, bottomLeft, centreLeft],
            8 => [topLeft, centreTop, centreLeft],
            9 => [topLeft, centreTop, centreBottom, bottomLeft],
            10 => [topLeft, centreTop, centreRight, bottomRight, centreBottom, centreLeft],
            11 => [topLeft, centreTop, centreRight, bottomRight, bottomLeft],
            12 => [topLeft, topRight, centreRight, centreLeft],
            13 => [topLeft, topRight, centreRight, centreBottom, bottomLeft],
            14 => [topLeft, topRight, bottomRight, centreBottom, centreLeft],
            15 => [topLeft, topRight, bottomRight, bottomLeft],
            _ => [],
        };
    }

    sealed class SquareGrid
    {
        public readonly Square[,] squares;

        readonly Vector2 farCorner;

        public SquareGrid(int[,] map, float squareSize)
        {
            int width = map.GetLength(0), height = map.GetLength(1);
            // Half the grid's extent, as its centre is the origin: 100 cells at size 1 run from
            // -49.5 to 49.5.
            farCorner = new Vector2(width - 1, height - 1) * squareSize / 2;
            squares = new Square[width - 1, height - 1];
            var nodes = new ControlNode[width, height];
            for (int x = 0; x < width; x++)
            {
                for (int y = 0; y < height; y++)
                {
                    var position = new Vector3(x * squareSize - farCorner.X, 0, y * squareSize - farCorner.Y);
                    nodes[x, y] = new ControlNode(position, map[x, y] == MapGenerator.Wall, squareSize);
                    // The current node is the square's top right corner and the last of its four
                    // to be created, so the first row and column make no square.
                    if (x > 0 && y > 0)
                        squares[x - 1, y - 1] = new Square(nodes[x - 1, y], nodes[x, y], nodes[x, y - 1], nodes[x - 1, y - 1]);
                }
            }
        }

        /// <summary>
        /// Takes a point relative to the grid's centre. An edge along the outside has its midpoint
        /// at farCorner's distance in x or y, so equality has to count.
        /// </summary>
        public bool IsOnBorder(Vector2 point) => MathF.Abs(point.X) >= farCorner.X || MathF.Abs(point.Y) >= farCorner.Y;
    }
}
