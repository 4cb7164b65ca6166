namespace Kelve.Game.Level;

/// <summary>Changes of a renderer's alpha that leave its hue alone.</summary>
static class RendererFades
{
    public static void SetAlpha(this Renderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);

    public static void FadeAlphaTo(this Renderer renderer, float alpha, float time) =>
        GameState.Instance.ColorTo(renderer.Owner, renderer.Color.WithAlpha(alpha), time);
}
