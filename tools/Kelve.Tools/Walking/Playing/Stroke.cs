namespace Kelve.Tools.Walking.Playing;

/// <summary>A swipe worth making: its path, the limb that it is aimed at, and what it gains after its risks.</summary>
sealed record Stroke(Segment Path, Limb Target, float Gain);
