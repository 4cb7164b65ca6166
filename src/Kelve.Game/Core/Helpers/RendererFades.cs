namespace Kelve.Game.Core;

/// <summary>Colour fades of a renderer that change only its alpha.</summary>
static class RendererFades
{
    public static void FadeAlphaTo(this Renderer renderer, float alpha, float time) =>
        GameState.Instance.ColorTo(renderer.Owner, renderer.Color.WithAlpha(alpha), time);

    /// <summary>Hides the renderer at once, and fades back to the alpha that it had.</summary>
    public static void FadeFromClear(this Renderer renderer, float time) =>
        GameState.Instance.ColorFrom(renderer.Owner, renderer.Color.WithAlpha(0), time);
}
