namespace Kelve.Game.Sequences;

/// <summary>Plays the note that a flower sounds at a given score, without growing one.</summary>
public sealed class TestFlowerSound : DevudeDidiBehaviour
{
    public void SpawnFruitSound(int index)
    {
        Util.SetRandomSeed(Clock.Frame);
        audio.Play(Level.fruitClips[0], Rng.Range(0.15f, 0.3f), Fruit.NotePitch(index));
    }
}
