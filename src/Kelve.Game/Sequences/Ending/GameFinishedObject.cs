namespace Kelve.Game.Sequences;

/// <summary>Scenery that is there only once the game has been finished, or only until then.</summary>
public sealed class GameFinishedObject : DevudeDidiBehaviour
{
    public bool unfinishedOnlyObject;

    protected override void OnStart() => gameObject.Active = Game.HasFinishedGame() != unfinishedOnlyObject;
}
