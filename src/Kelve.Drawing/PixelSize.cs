namespace Kelve.Drawing;

/// <summary>The size of a window or a picture, written as <c>1280x720</c>.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int Longest = 16384;

    public static PixelSize Default => new(1280, 720);

    /// <summary>What to tell someone who has written something else.</summary>
    public static string Expected => $"a size is WIDTHxHEIGHT, each from 1 to {Longest}, such as {Default}";

    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) => int.TryParse(text, out int pixels) && pixels is >= 1 and <= Longest ? pixels : null;
}
