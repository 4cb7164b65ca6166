using static Kelve.Engine.Input.TouchReport;

namespace Kelve.Engine.Input;

/// <summary>
/// Where fingers enter the engine, from a window, a test or a bot alike. Positions are screen pixels from the bottom left;
/// an id is any number that stays the same from a finger's press to its lift. Nothing happens until the next frame.
/// </summary>
public static class Touches
{
    internal static readonly Queue<TouchReport> Reports = new();

    public static void Press(int id, Vector2 position) => Reports.Enqueue(new(Kinds.Press, id, position));

    public static void Move(int id, Vector2 position) => Reports.Enqueue(new(Kinds.Move, id, position));

    public static void Lift(int id) => Reports.Enqueue(new(Kinds.Lift, id));

    public static void Lift(int id, Vector2 position)
    {
        Move(id, position);
        Lift(id);
    }

    /// <summary>Takes every finger away without a tap or a click, as when the window loses the focus.</summary>
    public static void LiftAll() => Reports.Enqueue(new(Kinds.LiftAll));

    /// <summary>Says where a mouse points, which highlights what lies under it.</summary>
    public static void Hover(Vector2 position) => Reports.Enqueue(new(Kinds.Hover, Position: position));

    public static void EndHover() => Reports.Enqueue(new(Kinds.EndHover));
}
