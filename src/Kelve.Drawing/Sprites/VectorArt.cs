using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Kelve.Drawing.Sprites;

/// <summary>The drawing in a sprite's SVG file, fitted to the unit square with y running down.</summary>
sealed class VectorArt : IDisposable
{
    const int IntricateFromPoints = 600;

    readonly SKSvg svg = new();
    readonly SKRect page;
    readonly SKMatrix fit;
    readonly List<ArtStroke> strokes = [];

    /// <summary>Nothing but paths. Those can be tinted one by one, which spares a layer the size of the sprite.</summary>
    readonly bool isPlain;
    readonly bool spillsOverPage;

    public VectorArt(string path)
    {
        if (Load(path, out string source) is not { } picture)
            return;

        page = picture.CullRect;
        fit = SKMatrix.CreateScale(1 / page.Width, 1 / page.Height);
        isPlain = CollectStrokes(svg.Model, SKMatrix.Identity);
        spillsOverPage = !isPlain || strokes.Exists(stroke => !SKRect.Inflate(page, 0.01f, 0.01f).Contains(stroke.Bounds));

        IsSoft = source.Contains("<filter") || source.Contains("<image");
        IsIntricate = strokes.Sum(stroke => stroke.PointCount) > IntricateFromPoints;
        IsWhite = isPlain && strokes.TrueForAll(stroke => stroke.IsWhite);
        IsFlat = isPlain && !IsIntricate && strokes.Count <= 4 && !strokes.Exists(stroke => stroke.HasShader);
    }

    /// <summary>Blurred, noisy or made of pixels: slow to draw, and no worse for being stretched from an image.</summary>
    public bool IsSoft { get; }

    /// <summary>A few shapes in even colours, which are filled faster than an image of them could be copied.</summary>
    public bool IsFlat { get; }

    /// <summary>So many curves that an image is quicker even at a middling size.</summary>
    public bool IsIntricate { get; }

    public bool IsWhite { get; }

    /// <summary>Draws into the unit square of the canvas's present space.</summary>
    public void Draw(SKCanvas canvas, Color tint, Blend blend, Easel easel)
    {
        if (svg.Picture is null)
            return;

        int saved = canvas.Save();
        canvas.Concat(fit);
        if (spillsOverPage)
            canvas.ClipRect(page, antialias: true);

        if (isPlain)
            DrawStrokes(canvas, tint, blend, easel);
        else
            DrawPicture(canvas, tint, blend, easel);
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        strokes.ForEach(stroke => stroke.Dispose());
        svg.Dispose();
    }

    void DrawStrokes(SKCanvas canvas, Color tint, Blend blend, Easel easel)
    {
        // Shapes that overlap would show through each other if they were faded or blended one by one.
        if (strokes.Count > 1 && (tint.A < 1 || blend != Blend.Normal))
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
        canvas.DrawPicture(svg.Picture);
    }

    SKPicture? Load(string path, out string source)
    {
        source = "";
        try
        {
            source = File.ReadAllText(path);
            return svg.FromSvg(SvgRepairs.Apply(source));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Log.Error($"{path}: {fault.Message}");
            return null;
        }
    }

    /// <summary>False as soon as the picture holds anything but paths.</summary>
    bool CollectStrokes(Model.SKPicture? picture, SKMatrix matrix)
    {
        var saved = new Stack<SKMatrix>();
        foreach (var command in picture?.Commands ?? [])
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
                    matrix = matrix.PreConcat(svg.SkiaModel.ToSKMatrix(change.DeltaMatrix));
                    break;
                case Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    strokes.Add(new ArtStroke(path, paint, matrix, svg.SkiaModel));
                    break;
                case Model.ClipRectCanvasCommand when strokes.Count == 0: // the page's own edge
                case Model.DrawPictureCanvasCommand nested when CollectStrokes(nested.Picture, matrix):
                    break;
                default:
                    return false;
            }
        }

        return true;
    }
}
