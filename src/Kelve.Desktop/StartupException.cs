namespace Kelve.Desktop;

/// <summary>A reason why the game cannot run here, in one line for the player.</summary>
sealed class StartupException(string message) : Exception(message);
