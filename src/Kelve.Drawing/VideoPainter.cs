/*
 * Draws a player's current frame over the whole drawing area, keeping one decoder per clip in a
 * cache.
 */
namespace Kelve.Drawing;

sealed class VideoPainter(Easel easel) : IDisposable
{
    readonly FrameCache<VideoClip, VideoFrames> clips = new(10, clip => new VideoFrames(clip.FilePath));

    public void Draw(VideoPlayer player)
    {
        if (player is not { HasPicture: true, Clip: { } clip } || clips[clip].At(player.Time) is not { } frame)
            return;

        // The larger ratio leaves no bare edge and crops the rest: 100 by 100 on 200 by 100 is
        // drawn at 200 by 200, losing 50 at top and bottom.
        float scale = MathF.Max((float)easel.Size.Width / frame.Width, (float)easel.Size.Height / frame.Height);
        var toPixels = Matrix3x2.CreateTranslation(-frame.Width / 2f, -frame.Height / 2f)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(easel.Size.Width / 2f, easel.Size.Height / 2f);
        easel.In(toPixels).DrawImage(frame, 0, 0, Easel.Bilinear, easel.Tinting(player.Color, player.Blend));
    }

    public void EndFrame() => clips.EndFrame();

    public void Dispose() => clips.Dispose();
}
