namespace Kelve.Game.Sequences;

/// <summary>A scene's script: one timeline, in game seconds, that starts before the first frame.</summary>
public abstract class Sequence : DevudeDidiBehaviour
{
    protected abstract IEnumerator<Wait> Timeline();

    protected override void OnStart() => Run(Timeline());

    /// <summary>Whether the player has asked to skip; a request is answered only once.</summary>
    protected static bool TakeSkipRequest()
    {
        if (!Hud.ShouldSkipCutscene())
            return false;
        Hud.ClearSkipCutscene();
        return true;
    }

    /// <summary>Ends the cutscene state and shows where to plant.</summary>
    protected static void HandOverToPlayer()
    {
        Hud.ToggleZones(true, fade: true);
        Level.StopCutscene();
    }

    /// <summary>Thins the wind's leaves to nothing through this script's own <c>TweenEmissionRate</c>, and silences its sound.</summary>
    protected void CalmWind(SceneObject sound, float time)
    {
        const float FullRate = 4;
        Glissa.FadeVolume(sound, 0, time);
        Glissa.ValueTo(gameObject, Glissa.Hash(
            "from", FullRate, "to", 0f, "time", time, "easetype", Glissa.EaseType.easeInQuad,
            "onupdate", "TweenEmissionRate", "onupdatetarget", gameObject));
    }
}
