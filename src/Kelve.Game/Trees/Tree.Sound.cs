/*
 * Drives a tree's one audio source in two ways. FollowGrowthWithSound plays or pauses it as growth
 * starts and stops, while SoundGrowth is a timed routine that picks clip, loop and volume through
 * StartSound and bends them with GlideSound. Both work on the same source, so each changes what
 * the other left playing.
 */
namespace Kelve.Game.Trees;

// The knock of planting and the creak of growing.
public sealed partial class Tree
{
    public void PlayGrowSound()
    {
        if (audio.Exists())
            audio.Play();
    }

    public void PauseGrowSound()
    {
        if (audio.Exists())
            audio.Pause();
    }

    public void FadeGrowSound(float time) => Glissa.FadeVolume(gameObject, 0, time);

    void StopGrowSound()
    {
        if (audio.Exists())
            audio.Stop();
    }

    /// <summary>
    /// The currentlyGrowing field holds the last state acted on, so the source is played or paused
    /// once per change, not on each call.
    /// </summary>
    void FollowGrowthWithSound()
    {
        if (currentlyGrowing == IsCurrentlyGrowing())
            return;
        currentlyGrowing = !currentlyGrowing;
        if (currentlyGrowing)
            PlayGrowSound();
        else
            PauseGrowSound();
    }

    IEnumerator<Wait> SoundGrowth()
    {
        Glissa.Stop(gameObject);
        if (parms.plantClips.Any())
        {
            float volume = Rng.Range(0.075f, 0.15f);
            Util.SetRandomSeed(Clock.Frame);
            StartSound(Rng.Pick(parms.plantClips), volume, loop: false);
        }
        yield return Wait.Seconds(1);

        if (!treeIsLost)
        {
            StartSound(parms.growLoopClip, 0, loop: true);
            GlideSound(pitch: 1, volume: 0.08f, time: 1, Glissa.EaseType.easeInQuad);
            yield return Wait.Seconds(1);
            // The wait below equals this glide's time, so the loop has faded to silence before it
            // is stopped.
            GlideSound(pitch: 2.5f, volume: 0, time: 8, Glissa.EaseType.easeInOutQuad);
            yield return Wait.Seconds(8);
        }
        audio.Stop();
    }

    void StartSound(SoundClip? clip, float volume, bool loop)
    {
        audio.Loop = loop;
        audio.Play(clip, volume);
    }

    void GlideSound(float pitch, float volume, float time, Glissa.EaseType ease) =>
        Glissa.AudioTo(gameObject, Glissa.Hash("pitch", pitch, "volume", volume, "time", time, "easetype", ease));
}
