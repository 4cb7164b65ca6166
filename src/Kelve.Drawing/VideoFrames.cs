/*
 * Turns a playing time into a frame number and decodes into one reused bitmap whatever frames lead
 * there from the last one decoded. The image handed out belongs to this object and is disposed
 * when another frame is wanted, so callers must not keep it. If the file cannot be opened, At
 * returns null.
 */
namespace Kelve.Drawing;

/// <summary>Decodes an animated WebP as it is played, holding one picture at a time.</summary>
sealed class VideoFrames : IDisposable
{
    const int None = -1;

    readonly SKCodec? codec;
    readonly SKCodecFrameInfo[] frames = [];
    readonly SKBitmap pixels = new();
    SKImage? picture;
    int decoded = None;

    public VideoFrames(string path)
    {
        codec = SKCodec.Create(path);
        if (codec is null)
        {
            Log.Error($"{path}: this is not a video that can be played.");
            return;
        }

        frames = codec.FrameInfo;
        pixels.TryAllocPixels(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
    }

    public SKImage? At(float seconds)
    {
        int wanted = FrameAt(seconds);
        if (codec is null || wanted == decoded)
            return picture;

        // A frame may hold only what differs from an earlier one, so those between are decoded on the way.
        for (int frame = FirstNeededFor(wanted); frame <= wanted; frame++)
            codec.GetPixels(pixels.Info, pixels.GetPixels(), new SKCodecOptions(frame, StandsAlone(frame) ? None : frame - 1));

        decoded = wanted;
        picture?.Dispose();
        return picture = SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels());
    }

    public void Dispose()
    {
        picture?.Dispose();
        pixels.Dispose();
        codec?.Dispose();
    }

    bool StandsAlone(int frame) => frame == 0 || frames[frame].RequiredFrame == None;

    /// <summary>
    /// Walks back to a frame that stands alone or directly follows what the bitmap holds. With 4
    /// decoded and 7 wanted it starts at 5, or at 6 if that stands alone; going backwards it can
    /// reach frame 0.
    /// </summary>
    int FirstNeededFor(int frame)
    {
        while (!StandsAlone(frame) && frame != decoded + 1)
            frame--;
        return frame;
    }

    /// <summary>
    /// Takes off one duration after another: 0.15 seconds into frames of 100 ms leaves 50 ms in
    /// frame 1. Times past the end stay on the last frame.
    /// </summary>
    int FrameAt(float seconds)
    {
        float milliseconds = seconds * 1000;
        int frame = 0;
        while (frame < frames.Length - 1 && milliseconds >= frames[frame].Duration)
            milliseconds -= frames[frame++].Duration;
        return frame;
    }
}
