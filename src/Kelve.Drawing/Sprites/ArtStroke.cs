/*
 * Holds one path with its paint and draws it in either of two ways. Draw hands both to Skia on a
 * canvas; Paint fills a polygon of the same outline into a sheet through a stencil, which is meant
 * for strokes whose SuitsStencil is true. The constructor works out colour and gradient once,
 * while the polygon is made at the first Paint and kept for later ones.
 */
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Kelve.Drawing.Sprites;

/// <summary>One filled or stroked path of an SVG file.</summary>
sealed class ArtStroke : IDisposable
{
    readonly SKPath path;
    readonly SKPaint paint;
    readonly SKMatrix placement;
    readonly SKRect page;
    readonly Color color;
    readonly Ramp? ramp;
    Polygon? polygon;
    float polygonZoom;

    public ArtStroke(Model.SKPath path, Model.SKPaint paint, SKMatrix placement, SKRect page, SkiaModel converter)
    {
        this.path = converter.ToSKPath(path);
        this.paint = converter.ToSKPaint(paint)!;
        (this.placement, this.page) = (placement, page);

        // Read now, because Draw overwrites the paint's colour. Under a shader only its opacity is
        // kept, on white, so that a tint multiplies the gradient alone.
        var own = this.paint.Color;
        HasShader = this.paint.Shader is not null;
        color = HasShader ? Color.White.WithAlpha(own.Alpha / 255f) : Color.FromBytes(own.Red, own.Green, own.Blue, own.Alpha);
        ramp = RampOf(paint.Shader, converter);
    }

    public bool HasShader { get; }
    public bool IsWhite => !HasShader && color.WithAlpha(1) == Color.White;
    public int PointCount => path.PointCount;

    /// <summary>Patterns, and gradients that repeat or lie off centre, are left to Skia.</summary>
    public bool SuitsStencil => !HasShader || ramp is not null;

    /// <summary>On the page.</summary>
    public SKRect Bounds
    {
        get
        {
            // Half of a stroke's width lies outside its path: a width of 6 adds 3 on each side,
            // before placement scales it.
            float reach = paint.Style == SKPaintStyle.Fill ? 0 : paint.StrokeWidth / 2;
            return placement.MapRect(SKRect.Inflate(path.TightBounds, reach, reach));
        }
    }

    public void Draw(SKCanvas canvas, SKMatrix pageToPixels, Color tint, Blend blend, Easel easel)
    {
        paint.Color = (color * tint).ToSkia();
        paint.ColorFilter = HasShader ? easel.Tint(tint) : null;
        paint.BlendMode = blend.ToSkia();
        // Replaces the canvas's whole matrix, so nothing adds up from stroke to stroke; placement
        // acts first, then the way to pixels.
        canvas.SetMatrix(pageToPixels.PreConcat(placement));
        canvas.DrawPath(path, paint);
    }

    public void Paint(Sheet sheet, Matrix3x2 pageToPixels, Color tint, Blend blend, Stencil stencil)
    {
        var scale = pageToPixels.AxisLengths();
        PolygonFor(MathF.Max(scale.X, scale.Y)).Paint(stencil, sheet, pageToPixels, color * tint, blend, ramp);
    }

    public void Dispose()
    {
        path.Dispose();
        paint.Dispose();
    }

    /// <summary>The shape on the page, made anew and finer whenever it is seen larger than ever before.</summary>
    Polygon PolygonFor(float zoom)
    {
        const float Headroom = 1.5f, FinestZoom = 1000;
        // First seen at zoom 2, the polygon is made for 3 and serves up to there; 3.1 makes one
        // for 4.65. Beyond 1000 it gets no finer.
        if (polygon is not null && MathF.Min(zoom, FinestZoom) <= polygonZoom)
            return polygon;

        polygonZoom = MathF.Min(zoom * Headroom, FinestZoom);
        // Stroked in the path's own units, so the precision includes placement's scale;
        // transforming afterwards lets an uneven placement stretch the line's width too.
        using var outline = paint.GetFillPath(path, polygonZoom * placement.ToMatrix().AxisLengths().Length()) ?? new SKPath();
        outline.Transform(placement);
        return polygon = new Polygon(outline, polygonZoom, page);
    }

    Ramp? RampOf(Model.SKShader? shader, SkiaModel converter)
    {
        static Vector2 At(Model.SKPoint point) => new(point.X, point.Y);

        Ramp Of(Vector2 start, Vector2 span, bool isRadial, Model.SKColorF[] colors, float[] stops, Model.SKMatrix? matrix) => new(
            start,
            span,
            isRadial,
            (matrix is { } given ? placement.PreConcat(converter.ToSKMatrix(given)) : placement).ToMatrix(),
            Array.ConvertAll(colors, stop => new Color(stop.Red, stop.Green, stop.Blue, stop.Alpha)),
            stops);

        // Null for a plain colour as well as for a shader that is no clamped gradient;
        // SuitsStencil tells them apart by HasShader.
        return shader switch
        {
            Model.LinearGradientShader { Mode: Model.SKShaderTileMode.Clamp, Colors: { } colors, ColorPos: { } stops } linear =>
                Of(At(linear.Start), At(linear.End) - At(linear.Start), isRadial: false, colors, stops, linear.LocalMatrix),
            Model.RadialGradientShader { Mode: Model.SKShaderTileMode.Clamp, Colors: { } colors, ColorPos: { } stops } radial =>
                Of(At(radial.Center), new(radial.Radius, 0), isRadial: true, colors, stops, radial.LocalMatrix),
            _ => null,
        };
    }
}
