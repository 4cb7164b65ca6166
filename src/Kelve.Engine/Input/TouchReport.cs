namespace Kelve.Engine.Input;

/// <summary>One thing that a finger or the hovering mouse did, waiting for its frame.</summary>
readonly record struct TouchReport(TouchReport.Kinds Kind, int Id = 0, Vector2 Position = default)
{
    public enum Kinds { Press, Move, Lift, LiftAll, Hover, EndHover }
}
