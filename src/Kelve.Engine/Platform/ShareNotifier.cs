namespace Kelve.Engine.Platform;

/// <summary>Sends "OnCancelled" to its receiver when the player backs out of the share sheet.</summary>
public sealed class ShareNotifier : Component
{
    public SceneObject? Receiver { get; set; }

    protected override void OnEnable() => ShareSheet.Cancelled += Notify;

    protected override void OnDisable() => ShareSheet.Cancelled -= Notify;

    void Notify()
    {
        if (Receiver.Exists())
            Receiver.Send("OnCancelled");
    }
}
