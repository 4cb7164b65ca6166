namespace Kelve.Game.Sequences;

/// <summary>Plays the note that a flower sounds at a given score, without growing one.</summary>
public sealed class TestFlowerSound : DevudeDidiBehaviour
{
    public void SpawnFruitSound(int index)
    {
        Util.SetRandomSeed(Clock.Frame);
        audio.Clip = Level.fruitClips[0];
        audio.Pitch = Fruit.NotePitch(index);
        audio.Volume = Rng.Range(0.15f, 0.3f);
        audio.Play();
    }
}
