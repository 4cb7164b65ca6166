namespace Kelve.Game.UI;

/// <summary>Shrinks a piece of UI a little on extra-tall screens, clear of their rounded corners.</summary>
public sealed class HandleIPhoneX : DevudeDidiBehaviour
{
    public float scale = 0.94f;

    protected override void OnStart()
    {
        if (Util.isExtraTallAspectRatio())
            transform.LocalScale = new Vector3(scale);
    }
}
