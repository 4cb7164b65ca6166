namespace Kelve.Game.Level;

/// <summary>A rock that the player can drag. It breaks no branches on the way.</summary>
public sealed class RockNode : DragNode
{
    protected override void OnStart()
    {
        base.OnStart();
        if (!isDraggable)
            return;
        Game.rockNodes.Add(this);
        Get<Obstacle>()?.Setup(); // the rock has just been scaled to the camera
    }

    protected override void OnDestroy() => Game.rockNodes.RemoveSwapLast(this);
}
