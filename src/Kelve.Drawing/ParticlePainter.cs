/*
 * Draws the particles of a system that are not fully clear, as its sprite or, without one, as
 * circles, through one matrix per particle that leads from a shape of unit size to pixels.
 */
using Kelve.Drawing.Sprites;

namespace Kelve.Drawing;

sealed class ParticlePainter(Easel easel, SpritePainter sprites)
{
    public void Draw(ParticleSystem system)
    {
        var placement = system.Sprite is { } art ? Placement(art) : Matrix3x2.Identity;
        foreach (ref var particle in system.Particles)
        {
            var look = system.LookOf(particle);
            if (look.Color.A <= 0)
                continue;

            // Applied from left to right: size and turn come before the move, or the particle
            // would swing around the system's origin.
            var toPixels = placement
                * Matrix3x2.CreateScale(look.Size)
                * Matrix3x2.CreateRotation(look.Angle * Maths.DegToRad)
                * Matrix3x2.CreateTranslation(look.Position)
                * easel.View;
            // A radius of 0.5 makes the circle one unit wide, matching the longer side of a placed
            // sprite.
            if (system.Sprite is { } sprite)
                sprites.Draw(sprite, toPixels, look.Color, system.Blend);
            else
                easel.In(toPixels).DrawCircle(0, 0, 0.5f, easel.Fill(look.Color, system.Blend));
        }
    }

    /// <summary>A particle's size is that of its sprite's longer side, whatever the measure of the art.</summary>
    static Matrix3x2 Placement(Sprite sprite) =>
        SpritePainter.Placement(sprite) * Matrix3x2.CreateScale(1 / MathF.Max(sprite.Size.X, sprite.Size.Y));
}
