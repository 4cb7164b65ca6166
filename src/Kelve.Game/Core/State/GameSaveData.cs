namespace Kelve.Game.Core;

/// <summary>Progress and settings in memory. During play this is the truth, and each change is written through to the store.</summary>
public sealed class GameSaveData
{
    public bool finishedGame;
    public string gameVersion = "";
    public LEVEL_STATE[] levelStates = new LEVEL_STATE[GameState.levelList.Length];
    public int[] levelSecretStates = new int[GameState.levelList.Length];
    public bool musicToggle = true;
    public bool sfxToggle = true;
    public bool zenToggle;
}
