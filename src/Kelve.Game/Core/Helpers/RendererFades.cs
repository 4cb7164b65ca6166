namespace Kelve.Game.Core;

/// <summary>Fades of a renderer to and from nothing.</summary>
static class RendererFades
{
    public static void FadeAlphaTo(this Renderer renderer, float alpha, float time) =>
        GameState.Instance.ColorTo(renderer.Owner, renderer.Color.WithAlpha(alpha), time);

    /// <summary>Hides the renderer at once, and fades back to the alpha that it had.</summary>
    public static void FadeFromClear(this Renderer renderer, float time) =>
        GameState.Instance.ColorFrom(renderer.Owner, renderer.Color.WithAlpha(0), time);

    /// <summary>Turns the live particles, oldest first, white at an alpha. Call it frame by frame to fade them in.</summary>
    public static void WhitenParticles(this ParticleSystem system, float alpha, int most = int.MaxValue)
    {
        var particles = system.Particles;
        foreach (ref var particle in particles[..Math.Min(particles.Length, most)])
            particle.StartColor = Color.White.WithAlpha(alpha);
    }
}
