namespace Kelve.Game.Core;

/// <summary>Returns a particle effect to the pool when its last particle has gone.</summary>
public sealed class ParticleSelfDestruct : DevudeDidiBehaviour
{
    protected override void OnEnable()
    {
        if (particleSystem.Exists())
            Run(RecycleWhenSpent());
    }

    IEnumerator<Wait> RecycleWhenSpent()
    {
        yield return Wait.Seconds(particleSystem.Duration + particleSystem.StartLifetime);
        particleSystem.Recycle();
    }
}
