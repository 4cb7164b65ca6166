/*
 * Turns a wash into a Skia shader and a ramp with the same colours and stops, so either can draw
 * it; disposing frees the shader.
 */
namespace Kelve.Drawing.Meshes;

sealed class WashShader : IDisposable
{
    public WashShader(Wash wash)
    {
        var keyTimes = wash.Colors.ColorKeys.Select(key => key.Time).Concat(wash.Colors.AlphaKeys.Select(key => key.Time));
        // Colour and alpha keys may differ in time, so both sets are merged: colours at 0 and 0.5
        // with an alpha at 0.3 give 0, 0.3, 0.5, 1.
        float[] stops = [.. keyTimes.Union([0f, 1f]).Order()];
        var colors = Array.ConvertAll(stops, wash.Colors.Evaluate);
        var span = wash.To - wash.From;
        Ramp = new Ramp(wash.From, span, wash.Radial, Matrix3x2.Identity, colors, stops);

        var skiaColors = Array.ConvertAll(colors, color => color.ToSkia());
        Shader = wash.Radial
            ? SKShader.CreateRadialGradient(wash.From.ToSkia(), span.Length(), skiaColors, stops, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(wash.From.ToSkia(), wash.To.ToSkia(), skiaColors, stops, SKShaderTileMode.Clamp);
    }

    public SKShader Shader { get; }
    public Ramp Ramp { get; }

    public void Dispose() => Shader.Dispose();
}
