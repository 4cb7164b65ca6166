/*
 * Reads the whole colour, swaps its alpha and writes it back.
 */
namespace Kelve.Engine.Rendering;

public static class TintedExtensions
{
    /// <summary>Leaves the hue alone.</summary>
    public static void SetAlpha(this ITinted tinted, float alpha) => tinted.Color = tinted.Color.WithAlpha(alpha);
}
