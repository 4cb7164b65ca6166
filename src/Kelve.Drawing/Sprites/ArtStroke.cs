using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Kelve.Drawing.Sprites;

/// <summary>One filled or stroked path of an SVG file.</summary>
sealed class ArtStroke : IDisposable
{
    readonly SKPath path;
    readonly SKPaint paint;
    readonly SKMatrix placement;
    readonly Color color;
    readonly Ramp? ramp;

    public ArtStroke(Model.SKPath path, Model.SKPaint paint, SKMatrix placement, SkiaModel converter)
    {
        this.path = converter.ToSKPath(path);
        this.paint = converter.ToSKPaint(paint)!;
        this.placement = placement;

        var own = this.paint.Color;
        color = Color.FromBytes(own.Red, own.Green, own.Blue, own.Alpha);
        HasShader = this.paint.Shader is not null;
        ramp = this.paint.Style == SKPaintStyle.Fill ? RampOf(paint.Shader, converter) : null;
    }

    public bool HasShader { get; }
    public bool IsWhite => !HasShader && color.WithAlpha(1) == Color.White;
    public int PointCount => path.PointCount;

    /// <summary>On the page.</summary>
    public SKRect Bounds
    {
        get
        {
            float reach = paint.Style == SKPaintStyle.Fill ? 0 : paint.StrokeWidth / 2;
            return placement.MapRect(SKRect.Inflate(path.TightBounds, reach, reach));
        }
    }

    public void Draw(SKCanvas canvas, SKMatrix pageToPixels, Color tint, Blend blend, Easel easel)
    {
        paint.Color = (color * tint).ToSkia();
        paint.ColorFilter = HasShader ? easel.Tint(tint) : null;
        paint.BlendMode = blend.ToSkia();
        canvas.SetMatrix(pageToPixels.PreConcat(placement));
        if (ramp is { } course)
            easel.Gradients.Fill(canvas, path, paint, course);
        else
            canvas.DrawPath(path, paint);
    }

    public void Dispose()
    {
        path.Dispose();
        paint.Dispose();
    }

    static Ramp? RampOf(Model.SKShader? shader, SkiaModel converter)
    {
        Ramp Of(Vector2 span, bool isRadial, Model.SKColorF[] colors, float[] stops, Model.SKMatrix? matrix) => new(
            span,
            isRadial,
            Ramp.SteepnessOf(Array.ConvertAll(colors, stop => new Color(stop.Red, stop.Green, stop.Blue, stop.Alpha)), stops),
            matrix is { } given ? converter.ToSKMatrix(given).ToMatrix() : Matrix3x2.Identity);

        return shader switch
        {
            Model.LinearGradientShader { Colors: { } colors, ColorPos: { } stops } linear =>
                Of(new(linear.End.X - linear.Start.X, linear.End.Y - linear.Start.Y), isRadial: false, colors, stops, linear.LocalMatrix),
            Model.RadialGradientShader { Colors: { } colors, ColorPos: { } stops } radial =>
                Of(new(radial.Radius, 0), isRadial: true, colors, stops, radial.LocalMatrix),
            _ => null,
        };
    }
}
