namespace Kelve.Game.Sequences;

/// <summary>Holds the first level under ground still while a petal falls into it.</summary>
public sealed class Cutscene_UndergroundStart : Sequence
{
    public SceneObject fallingPetal = null!;

    protected override IEnumerator<Wait> Timeline()
    {
        yield return Wait.Seconds(0.1f);
        Level.StartCutscene();
        yield return Wait.Seconds(11);
        HandOverToPlayer();
        yield return Wait.Seconds(1.5f);
        fallingPetal.Destroy();
    }
}
