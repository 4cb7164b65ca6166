namespace Kelve.Game.Sequences;

/// <summary>The sunrise in which the infecting node first appears.</summary>
public sealed class Cutscene20 : SunriseCutscene
{
    protected override IEnumerator<Wait> Timeline()
    {
        BeginSunrise();
        yield return Wait.Seconds(7);
        badNode.gameObject.Active = true;
        badNode.transitionScript?.SetDontScale(false);
        yield return Wait.Seconds(3);
        yield return Run(BeginPlay());
    }
}
