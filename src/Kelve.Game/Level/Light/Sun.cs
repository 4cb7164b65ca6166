namespace Kelve.Game.Level;

/// <summary>The point that the level's turning shadows point away from.</summary>
public sealed class Sun : DevudeDidiBehaviour
{
    protected override void OnStart() => Level.SetSun(this);
}
