/*
 * Confines wind to a band: a branch that enters gets this volume as its windVolume, and Release
 * clears that link. Start-up switches the leaves off if the level has no wind, or else sets them
 * blowing with a quiet sound. OnFrame then sets the volume from the time since the start and the
 * vertical distance to the camera, until FadeOut hands it over to a tween.
 */
namespace Kelve.Game.Level;

/// <summary>A band to which the level's wind is confined, with its own leaves and their sound.</summary>
public sealed class WindVolume : Trigger
{
    public const float FADE_IN_DURATION = 2;
    const float QuietVolume = 0.05f;
    const float HearingDistance = 12;
    const float UpwindX = -10;

    public ParticleSystem leaves = null!;

    SoundSource sound = null!;
    float defaultVolume;
    float spawnTime;
    bool isFadingOut;

    public void FadeOut(float time)
    {
        // Stops OnFrame from writing the volume, which would overwrite the fade on the next frame.
        isFadingOut = true;
        Glissa.FadeVolume(leaves.Owner, 0, time);
    }

    public override void TriggerEnter(TreeBranch branch)
    {
        branch.windVolume = this;
        base.TriggerEnter(branch);
    }

    protected override void OnStart()
    {
        sound = leaves.Require<SoundSource>();
        spawnTime = Clock.Time;
        if (!Level.IsWind())
        {
            leaves.Owner.Active = false;
            return;
        }
        defaultVolume = Level.GetWindVolume();
        if (Level.wind.X > 0)
            leaves.Transform.SetLocalPosX(UpwindX);
        Level.BlowLeaves(leaves);
        sound.Volume = QuietVolume;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isFadingOut)
            return;
        float swell = Maths.Lerp(QuietVolume, 1, (Clock.Time - spawnTime) / FADE_IN_DURATION);
        float distance = MathF.Abs(transform.Position.Y - Camera.Main.Transform.Position.Y);
        sound.Volume = swell * Maths.Lerp(defaultVolume, QuietVolume, distance / HearingDistance);
    }

    protected override void Release(TreeBranch branch)
    {
        // The branch may have entered another volume since, and that newer link must survive.
        if (branch.windVolume == this)
            branch.windVolume = null;
    }
}
