namespace Kelve.Game.Sequences;

/// <summary>Lets a button wake the capture rig, whose own object is inactive and so hears no message.</summary>
public sealed class RigStarter : Component
{
    public ScreenCaptureRig rig = null!;

    public void StartRig() => rig.gameObject.Active = true;
}
