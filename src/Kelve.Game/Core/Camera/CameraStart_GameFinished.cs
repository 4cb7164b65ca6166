namespace Kelve.Game.Core;

/// <summary>The opening view once the game is finished, when it can point to the level's secret.</summary>
public sealed class CameraStart_GameFinished : CameraStart;
