namespace Kelve.Game.Sequences;

/// <summary>A scripted move for a recording, cued by a delay or by a digit key.</summary>
public abstract class CuedMove : Sequence
{
    public float delayTime;

    /// <summary>The digit that plays the move, as often as it is pressed. When negative it plays once, after the delay.</summary>
    public int numberKeyPressToPlay = -1;

    public abstract IEnumerator<Wait> Play();

    protected override IEnumerator<Wait> Timeline()
    {
        if (numberKeyPressToPlay >= 0)
            yield break;
        yield return Wait.Seconds(delayTime);
        Run(Play());
    }

    protected override void OnFrame()
    {
        if (numberKeyPressToPlay is >= 0 and <= 9 && Keys.Pressed(Key.Digit0 + numberKeyPressToPlay))
            Run(Play());
    }

    protected static void Follow(Transform mover, Vector3[] points, float time, Glissa.EaseType ease)
    {
        mover.Position = points[0];
        Glissa.MoveTo(mover.Owner, Glissa.Hash("path", points, "time", time, "easetype", ease));
    }
}
