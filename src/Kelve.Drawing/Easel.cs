namespace Kelve.Drawing;

/// <summary>The canvas of the frame being drawn, and the paints that all painters share so that none is made per draw.</summary>
sealed class Easel : IDisposable
{
    public static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint imagePaint = new();
    readonly FrameCache<SKColor, SKColorFilter> tints = new(30, color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
    Picture? layer;

    public Stencil Stencil { get; } = new();
    public PixelStore Store { get; } = new();
    public Target Target { get; private set; }
    public SKCanvas Canvas => Target.Canvas;
    public SKSizeI Size { get; private set; }
    public bool IsOnGpu { get; private set; }

    /// <summary>From world units to pixels of the canvas.</summary>
    public Matrix3x2 View { get; set; }

    public void BeginFrame(SKCanvas canvas, SKSizeI size, Color background)
    {
        // Clearing comes first: it makes Skia part the surface's pixels from any snapshot that still shares them.
        canvas.Clear(background.WithAlpha(1).ToSkia());
        (Size, IsOnGpu) = (size, canvas.Context is not null);
        Target = new Target(canvas, Sheet.Of(canvas.Surface));
    }

    public void EndFrame() => tints.EndFrame();

    public Matrix3x2 ToPixels(Transform transform) => transform.Matrix.Flattened() * View;

    /// <summary>Sets the space in which the next things are drawn.</summary>
    public SKCanvas In(Matrix3x2 toPixels)
    {
        Canvas.SetMatrix(toPixels.ToSkia());
        return Canvas;
    }

    /// <summary>A spare sheet no smaller than another, clear within an area. It holds until the next call.</summary>
    public Sheet LayerOver(Sheet sheet, SKRectI area)
    {
        var room = layer?.Size ?? default;
        if (layer is null || room.Width < sheet.Width || room.Height < sheet.Height)
        {
            layer?.Dispose();
            layer = new Picture(new SKSizeI(Math.Max(room.Width, sheet.Width), Math.Max(room.Height, sheet.Height)), Store);
        }

        var spare = layer.Target.Sheet!.Value;
        spare.Clear(area);
        return spare;
    }

    /// <summary>A paint for shapes: one colour, or a shader multiplied by it. It holds until the next call.</summary>
    public SKPaint Fill(Color color, Blend blend = default, SKShader? shader = null)
    {
        fill.Shader = shader;
        fill.Color = color.ToSkia();
        fill.ColorFilter = shader is null ? null : Tint(color);
        fill.BlendMode = blend.ToSkia();
        return fill;
    }

    /// <summary>A paint that multiplies an image or a layer by a colour. It holds until the next call.</summary>
    public SKPaint Tinting(Color color, Blend blend = default)
    {
        imagePaint.Color = color.ToSkia();
        imagePaint.ColorFilter = Tint(color);
        imagePaint.BlendMode = blend.ToSkia();
        return imagePaint;
    }

    /// <summary>Multiplies by a colour's red, green and blue; nothing for white, which keeps Skia on its fastest paths.</summary>
    public SKColorFilter? Tint(Color color)
    {
        var opaque = color.ToSkia().WithAlpha(255);
        return opaque == SKColors.White ? null : tints[opaque];
    }

    public void Dispose()
    {
        fill.Dispose();
        imagePaint.Dispose();
        tints.Dispose();
        layer?.Dispose();
        Store.Dispose();
    }
}
