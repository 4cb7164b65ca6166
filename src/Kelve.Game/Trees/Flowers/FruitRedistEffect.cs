namespace Kelve.Game.Trees;

/// <summary>The streak from a flower that was cut off to the place where it will bloom again.</summary>
public sealed class FruitRedistEffect : DevudeDidiBehaviour
{
    public TrailRenderer trailRenderer = null!;

    public void Setup(Fruit targetFruit, float time) => Setup(targetFruit.transform.Position, time);

    public void Setup(Vector3 targetPos, float time) => Run(Fly(targetPos, time));

    IEnumerator<Wait> Fly(Vector3 targetPos, float time)
    {
        trailRenderer.Clear();
        Animator.MoveAlong(gameObject, WanderingPath.Between(transform.Position, targetPos), time, Ease.InOutSine);
        yield return Wait.Seconds(time + trailRenderer.Lifetime);
        this.Recycle();
    }
}
