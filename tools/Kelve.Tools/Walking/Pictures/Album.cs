namespace Kelve.Tools.Walking.Pictures;

/// <summary>Takes pictures as a walk goes on, since its middle is known only at its end.</summary>
sealed class Album(Func<byte[]> takePicture)
{
    public const float UnplayedSeconds = 20;
    public const float CelebrationSeconds = 2.5f;

    readonly List<(float Time, byte[] Png)> pictures = [];

    public void Watch(bool hasBegun)
    {
        bool isDue = pictures.Count == 0 ? hasBegun : Clock.RealTime >= Math.Max(pictures[^1].Time + 4, pictures[^1].Time * 1.2f);
        if (isDue)
            pictures.Add((Clock.RealTime, takePicture()));
    }

    /// <summary>The start, the middle, and this moment; or, if the scene has gone already, the last picture of it.</summary>
    public byte[][] Close(bool sceneHasGone)
    {
        if (!sceneHasGone || pictures.Count == 0)
            pictures.Add((Clock.RealTime, takePicture()));
        float middle = (pictures[0].Time + Clock.RealTime) / 2;
        return [pictures[0].Png, pictures.MinBy(picture => Math.Abs(picture.Time - middle)).Png, pictures[^1].Png];
    }
}
