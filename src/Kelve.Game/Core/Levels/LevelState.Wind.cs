/*
 * Blows a level's wind, all of it derived from the one vector in wind. Init starts RunWind only
 * when that vector is not zero, and after windVolumes has been filled, because the leaves and the
 * branches both depend on whether there are volumes. RunWind sets up the leaves once and then
 * sends gusts of random strength to trees and grass, waiting each one out.
 */
namespace Kelve.Game.Core;

// A level's steady wind: gusts through trees and grass, and the leaves that show and sound it.
public sealed partial class LevelState
{
    /// <summary>The strength of <see cref="wind"/> against which all that it moves is measured.</summary>
    public const float FullWind = 100;

    const float LeavesUpwindX = -16;

    public readonly List<WindVolume> windVolumes = [];

    public bool IsWind() => !wind.IsZero();

    public bool IsWindVolumes() => windVolumes.Count > 0;

    /// <summary>
    /// Rises from 0.25 at an X of 10 or less to 0.75 at 75 or more; 42.5 gives 0.5. Wind toward
    /// negative X stays at 0.25.
    /// </summary>
    public float GetWindVolume() => 0.25f + 0.5f * Maths.Clamp01((wind.X - 10) / 65);

    /// <summary>
    /// The sign runs against the wind: an X of 100 gives -10, and -100 gives 10.
    /// </summary>
    public float GetWindLeavesSpeed() => (wind.X > 0 ? -3 : 3) - wind.X / FullWind * 7;

    /// <summary>
    /// Direction does not matter here: 50 and -50 both give 8.5, and from 100 on the rate stays at
    /// 16.
    /// </summary>
    public float GetWindEmissionRate() => MathF.Min(MathF.Abs(wind.X) / FullWind, 1) * 15 + 1;

    public void BlowLeaves(ParticleSystem particles) =>
        (particles.StartSpeed, particles.EmissionRate) = (GetWindLeavesSpeed(), GetWindEmissionRate());

    /// <summary>Only the sound fades; the gusts go on.</summary>
    public void FadeOutWind()
    {
        foreach (var volume in windVolumes)
            volume.FadeOut(LEVEL_OUTRO_TIME);
        if (!IsWindVolumes() && leaves is { Owner.ActiveInScene: true })
            Glissa.FadeVolume(leaves.Owner, 0, LEVEL_OUTRO_TIME, Glissa.EaseType.linear);
    }

    IEnumerator<Wait> RunWind()
    {
        if (leaves is not null)
            SetupLeaves(leaves);
        yield return Wait.Seconds(0.5f);

        while (true)
        {
            // Reseeding makes each gust depend on the frame it falls in, not on what was drawn
            // before.
            Util.SetRandomSeed(Clock.Frame);
            float strength = Rng.Range(0.1f, 1f);
            float time = Rng.Range(0.6f, 0.9f);
            Gust(wind * strength, time);
            // The pause is a little over twice the gust's time: 0.8 gives between 1.65 and 1.7
            // seconds.
            yield return Wait.Seconds(2 * time + Rng.Range(0.05f, 0.1f));
        }
    }

    void SetupLeaves(ParticleSystem particles)
    {
        var rustle = particles.Require<SoundSource>();
        // This volume lasts only if there are wind volumes. Otherwise it is lowered to 0.1 below
        // and faded back up over two seconds.
        rustle.Volume = GetWindVolume();
        if (wind.X > 0)
            particles.Transform.SetX(LeavesUpwindX);
        BlowLeaves(particles);

        // Wind volumes bring their own leaves and sound.
        if (IsWindVolumes())
            return;

        particles.Owner.Active = true;
        rustle.Volume = 0.1f;
        Glissa.FadeVolume(particles.Owner, GetWindVolume(), 2);
    }

    void Gust(Vector2 amount, float time)
    {
        foreach (var tree in Game.trees)
        {
            if (!tree.Exists() || !tree.trunkBranch.Exists())
                continue;

            foreach (var branch in tree.GetTreeBranches())
            {
                // A null branch ends the walk through this tree, and the next tree still gets its
                // gust.
                if (branch is null)
                    break;
                if (branch.CanWind(IsWindVolumes()))
                    branch.Wind(amount, time, 0);
            }
        }

        foreach (var tuft in Game.grass)
        {
            if (tuft.Exists())
                tuft.windImpulse = true;
        }
    }
}
