using Kelve.Drawing.Meshes;
using Kelve.Drawing.Sprites;
using Kelve.Drawing.Text;

namespace Kelve.Drawing;

/// <summary>Draws the running scene, as the main camera sees it, and then its user interface. It changes nothing in the scene.</summary>
public sealed class ScenePainter : IDisposable
{
    readonly Easel easel = new();
    readonly DrawOrder order = new();
    readonly ArtShelf shelf;
    readonly SpritePainter sprites;
    readonly MeshPainter meshes;
    readonly RibbonPainter ribbons;
    readonly ParticlePainter particles;
    readonly TextPainter texts;
    readonly VideoPainter videos;
    readonly UIPainter ui;

    /// <param name="contentFolder">Its <c>fonts</c> are the only ones used, so text looks the same on every machine.</param>
    public ScenePainter(string contentFolder)
    {
        SKGraphics.Init(); // switches on the pixel routines for this processor's vector instructions
        shelf = new ArtShelf(Path.Combine(contentFolder, "sprites"));
        sprites = new SpritePainter(easel, shelf);
        meshes = new MeshPainter(easel);
        ribbons = new RibbonPainter(easel);
        particles = new ParticlePainter(easel, sprites);
        texts = new TextPainter(easel, new FontShelf(Path.Combine(contentFolder, "fonts")));
        videos = new VideoPainter(easel);
        ui = new UIPainter(easel, sprites, texts);
    }

    /// <summary>Starts reading all sprites in the background, if it has not yet. Otherwise each is read when it is first drawn.</summary>
    public void ReadAhead() => shelf.ReadAhead();

    public void Draw(SKCanvas canvas, int width, int height)
    {
        easel.BeginFrame(canvas, new SKSizeI(width, height), Camera.Current?.Background ?? Color.Black);
        if (Camera.Current is { } camera)
            DrawWorld(camera);
        ui.Draw();
        canvas.ResetMatrix();

        sprites.EndFrame();
        meshes.EndFrame();
        texts.EndFrame();
        videos.EndFrame();
        easel.EndFrame();
    }

    /// <summary>Draws on the CPU into a new image.</summary>
    public SKImage Picture(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, Sheet.ColorType, SKAlphaType.Premul));
        Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    /// <summary>Draws on the CPU into a PNG of 24-bit colour, as a screen has no alpha.</summary>
    public byte[] Png(int width, int height)
    {
        using var picture = Picture(width, height);
        using var pixels = picture.PeekPixels();

        // A premultiplied pixel is already its colour over black, so leaving out its alpha shows the same picture.
        using var opaque = new SKPixmap(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
        using var png = opaque.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2));
        return png?.ToArray() ?? throw new IOException("The picture could not be encoded.");
    }

    public void Dispose()
    {
        sprites.Dispose();
        meshes.Dispose();
        texts.Dispose();
        videos.Dispose();
        shelf.Dispose();
        easel.Dispose();
    }

    void DrawWorld(Camera camera)
    {
        easel.View = ViewOf(camera, easel.Size);
        foreach (var renderer in order.Within(camera.View))
            Draw(renderer);
    }

    void Draw(Renderer renderer)
    {
        switch (renderer)
        {
            case MeshRenderer mesh:
                meshes.Draw(mesh);
                break;
            case SpriteRenderer sprite:
                sprites.Draw(sprite);
                break;
            case ParticleSystem system:
                particles.Draw(system);
                break;
            case LineRenderer line:
                ribbons.Draw(line);
                break;
            case TrailRenderer trail:
                ribbons.Draw(trail);
                break;
            case WorldText text:
                texts.Draw(text);
                break;
            case VideoPlayer video:
                videos.Draw(video);
                break;
        }
    }

    static Matrix3x2 ViewOf(Camera camera, SKSizeI size)
    {
        float pixelsPerUnit = size.Height / (2 * camera.Size);
        return Matrix3x2.CreateTranslation(-camera.Transform.Position.XY())
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(size.Width / 2f, size.Height / 2f);
    }
}
