/*
 * Tweens the volume and pitch of an audio source, and plays single clips as timed tweens.
 * SourceFor finds the source and LevelsFor fills in whichever level was not given. PlanAudio
 * captures both ends when the tween starts, while AudioFrom swaps the given and present levels
 * before handing over to AudioTo.
 */
namespace Kelve.Game.Tweens;

public sealed partial class Glissa
{
    public static void AudioTo(SceneObject target, TweenTable args) =>
        Launch(target, args, "audio", "to", tween => tween.PlanAudio(), EaseType.linear);

    public static void FadeVolume(SceneObject target, float volume, float time, EaseType easeType = EaseType.easeInQuad) =>
        AudioTo(target, Hash("volume", volume, "time", time, "easetype", easeType));

    public static void AudioFrom(SceneObject target, TweenTable args)
    {
        args = args.Cleaned();
        if (SourceFor(target, args, nameof(AudioFrom)) is not { } source)
            return;
        // Taken before the table is overwritten below. A source at volume 0.8 given 0 drops to 0
        // and gets 0.8 as its goal.
        var given = LevelsFor(source, args);
        (args["volume"], args["pitch"]) = (source.Volume, source.Pitch);
        (source.Volume, source.Pitch) = given;
        AudioTo(target, args);
    }

    /// <summary>Plays a clip once, and lasts as long as it does.</summary>
    public static void Stab(SceneObject target, TweenTable args) => Launch(target, args, "stab", "", tween => tween.PlanStab());

    static SoundSource? SourceFor(SceneObject target, TweenTable args, string operation)
    {
        var source = args.Get("audiosource", target.Get<SoundSource>());
        if (source is null)
            Log.Error($"Glissa Error: {operation} requires an audio source.");
        return source;
    }

    /// <summary>
    /// A level that is not given keeps the source's own value, so a volume fade holds the pitch
    /// where it was at the start.
    /// </summary>
    static (float Volume, float Pitch) LevelsFor(SoundSource source, TweenTable args) =>
        (args.Get("volume", source.Volume), args.Get("pitch", source.Pitch));

    Action? PlanAudio()
    {
        if (SourceFor(Owner, tweenArguments, nameof(AudioTo)) is not { } source)
            return null;
        var (volume, pitch) = (source.Volume, source.Pitch);
        var end = LevelsFor(source, tweenArguments);
        return () => (source.Volume, source.Pitch) = (float.Lerp(volume, end.Volume, Eased), float.Lerp(pitch, end.Pitch, Eased));
    }

    Action? PlanStab()
    {
        // Uses the given source, then the object's own, and adds a new one only when both are
        // missing.
        var source = tweenArguments.Get("audiosource", Get<SoundSource>()) ?? Owner.Add<SoundSource>();
        source.Clip = tweenArguments.Get("audioclip", source.Clip);
        // Without a clip there is nothing to time, and the null plan ends the tween.
        if (source.Clip is not { } clip)
            return null;
        (source.Volume, source.Pitch) = LevelsFor(source, tweenArguments);
        source.PlayOnce(clip);
        // Pitch changes the playing speed: a 3 second clip at pitch 1.5 lasts 2 seconds.
        time = clip.Length / source.Pitch;
        return () => { };
    }
}
