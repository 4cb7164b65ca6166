using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Kelve.Drawing.Sprites;

/// <summary>The drawing in a sprite's SVG file, fitted to the unit square with y running down.</summary>
sealed class VectorArt : IDisposable
{
    const int IntricateFromPoints = 600;

    readonly SKRect page;
    readonly Matrix3x2 fit;
    readonly List<ArtStroke> strokes = [];

    /// <summary>Nothing but paths. Those can be tinted one by one, which spares a layer the size of the sprite.</summary>
    readonly bool isPlain;

    /// <summary>Kept only for art that is not plain.</summary>
    readonly SKPicture? picture;
    readonly bool spillsOverPage, suitsStencil, isFlat;

    public VectorArt(string path)
    {
        using var svg = new SKSvg();
        if (Load(svg, path, out string source) is not { } whole)
            return;

        page = whole.CullRect;
        fit = Matrix3x2.CreateScale(1 / page.Width, 1 / page.Height);
        isPlain = CollectStrokes(svg.Model, SKMatrix.Identity, svg.SkiaModel);
        picture = isPlain ? null : svg.SkiaModel.ToSKPicture(svg.Model);
        spillsOverPage = !isPlain || strokes.Exists(stroke => !SKRect.Inflate(page, 0.01f, 0.01f).Contains(stroke.Bounds));
        suitsStencil = isPlain && strokes.TrueForAll(stroke => stroke.SuitsStencil);

        IsSoft = source.Contains("<filter") || source.Contains("<image");
        IsIntricate = strokes.Sum(stroke => stroke.PointCount) > IntricateFromPoints;
        IsWhite = isPlain && strokes.TrueForAll(stroke => stroke.IsWhite);
        isFlat = isPlain && !IsIntricate && strokes.Count <= 4 && !strokes.Exists(stroke => stroke.HasShader);
    }

    /// <summary>Why the file could not be read. Such art draws nothing.</summary>
    public string? Fault { get; private set; }

    public Vector2 PageSize => new(page.Width, page.Height);

    /// <summary>Blurred, noisy or made of pixels: slow to draw, and no worse for being stretched from an image.</summary>
    public bool IsSoft { get; }

    /// <summary>So many curves that an image is quicker even at a middling size.</summary>
    public bool IsIntricate { get; }

    public bool IsWhite { get; }

    /// <summary>A few shapes in even colours, or one in any ink, are filled about as fast as a picture of them could be copied.</summary>
    public bool IsQuickOn(Target target) => isFlat || (suitsStencil && target.Sheet is not null && strokes.Count == 1 && !IsIntricate);

    /// <param name="square">From the unit square to pixels.</param>
    public void Draw(Target target, Matrix3x2 square, Color tint, Blend blend, Easel easel)
    {
        if (suitsStencil && target.Sheet is { } sheet)
            Paint(sheet, fit * square, tint, blend, easel);
        else if (isPlain || picture is not null)
            Draw(target.Canvas, fit * square, tint, blend, easel);
    }

    public void Dispose()
    {
        strokes.ForEach(stroke => stroke.Dispose());
        picture?.Dispose();
    }

    /// <summary>Shapes that overlap would show through each other if they were faded or blended one by one.</summary>
    bool NeedsLayer(Color tint, Blend blend) => strokes.Count > 1 && (tint.A < 1 || blend != Blend.Normal);

    void Paint(Sheet sheet, Matrix3x2 pageToPixels, Color tint, Blend blend, Easel easel)
    {
        if (!NeedsLayer(tint, blend))
        {
            foreach (var stroke in strokes)
                stroke.Paint(sheet, pageToPixels, tint, blend, easel.Stencil);
            return;
        }

        var area = sheet.AreaOf(page, pageToPixels);
        var layer = easel.LayerOver(sheet, area);
        Paint(layer, pageToPixels, tint.WithAlpha(1), Blend.Normal, easel);
        sheet.Paint(area, new CopyInk(layer, default, tint.A), blend);
    }

    void Draw(SKCanvas canvas, Matrix3x2 pageToPixels, Color tint, Blend blend, Easel easel)
    {
        int saved = canvas.Save();
        canvas.SetMatrix(pageToPixels.ToSkia());
        if (spillsOverPage)
            canvas.ClipRect(page, antialias: true);

        if (isPlain)
            DrawStrokes(canvas, tint, blend, easel);
        else
            DrawPicture(canvas, tint, blend, easel);
        canvas.RestoreToCount(saved);
    }

    void DrawStrokes(SKCanvas canvas, Color tint, Blend blend, Easel easel)
    {
        if (NeedsLayer(tint, blend))
        {
            canvas.SaveLayer(page, easel.Tinting(Color.White.WithAlpha(tint.A), blend));
            (tint, blend) = (tint.WithAlpha(1), Blend.Normal);
        }

        var pageToPixels = canvas.TotalMatrix;
        foreach (var stroke in strokes)
            stroke.Draw(canvas, pageToPixels, tint, blend, easel);
    }

    void DrawPicture(SKCanvas canvas, Color tint, Blend blend, Easel easel)
    {
        if (tint != Color.White || blend != Blend.Normal)
            canvas.SaveLayer(page, easel.Tinting(tint, blend));
        canvas.DrawPicture(picture);
    }

    SKPicture? Load(SKSvg svg, string path, out string source)
    {
        source = "";
        try
        {
            source = File.ReadAllText(path);
            return svg.FromSvg(SvgRepairs.Apply(source));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Fault = fault.Message;
            return null;
        }
    }

    /// <summary>False as soon as the picture holds anything but paths.</summary>
    bool CollectStrokes(Model.SKPicture? model, SKMatrix matrix, SkiaModel converter)
    {
        var saved = new Stack<SKMatrix>();
        foreach (var command in model?.Commands ?? [])
        {
            switch (command)
            {
                case Model.SaveCanvasCommand:
                    saved.Push(matrix);
                    break;
                case Model.RestoreCanvasCommand:
                    matrix = saved.Pop();
                    break;
                case Model.SetMatrixCanvasCommand change:
                    matrix = matrix.PreConcat(converter.ToSKMatrix(change.DeltaMatrix));
                    break;
                case Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    strokes.Add(new ArtStroke(path, paint, matrix, page, converter));
                    break;
                case Model.ClipRectCanvasCommand when strokes.Count == 0: // the page's own edge
                case Model.DrawPictureCanvasCommand nested when CollectStrokes(nested.Picture, matrix, converter):
                    break;
                default:
                    return false;
            }
        }

        return true;
    }
}
