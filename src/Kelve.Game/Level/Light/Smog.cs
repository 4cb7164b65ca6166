namespace Kelve.Game.Level;

/// <summary>Shade that hangs in the air and takes no notice of the sun.</summary>
public sealed class Smog : Shadow
{
    protected override void OnCreate()
    {
        base.OnCreate();
        fixedShadow = true;
        isSmog = true;
    }
}
