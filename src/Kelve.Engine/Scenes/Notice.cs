namespace Kelve.Engine.Scenes;

/// <summary>What a component can hear. The three that recur come first, and index the schedule's lists.</summary>
enum Notice { Frame, LateFrame, FixedStep, Create, Enable, Start, Disable, Destroy }
