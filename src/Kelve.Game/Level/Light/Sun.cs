namespace Kelve.Game.Level;

/// <summary>The point that the level's turning shadows point away from.</summary>
public class Sun : DevudeDidiBehaviour
{
    protected override void OnStart() => LevelState.Instance.SetSun(this);
}
