/*
 * Launches one configured Glissa operation on its own object. Play stops the previous run and
 * starts the Launch routine, which waits out the delay, prepares a copy of the arguments and calls
 * the Glissa method named by the type. Each launch gets a fresh internal name, and Stop uses it to
 * end this event's tween without touching others on the same object.
 */
namespace Kelve.Game.Tweens;

/// <summary>A tween written in a content file. It launches when its object starts, or when it is told to play.</summary>
public sealed class GlissaEvent : Component
{
    public const string VERSION = "0.6.1";

    public string tweenName = "";
    public bool playAutomatically = true;
    public float delay;
    public TweenType type = TweenType.MoveTo;
    public AuthoredArguments arguments = new();

    bool stopped;
    string internalName = "";
    Routine? pendingLaunch;

    /// <summary>Each runs the operation of its name.</summary>
    public enum TweenType
    {
        AudioFrom, AudioTo, AudioUpdate, CameraFadeFrom, CameraFadeTo,
        ColorFrom, ColorTo, ColorUpdate, FadeFrom, FadeTo, FadeUpdate, LookFrom, LookTo, LookUpdate,
        MoveAdd, MoveBy, MoveFrom, MoveTo, MoveUpdate, PunchPosition, PunchRotation, PunchScale,
        RotateAdd, RotateBy, RotateFrom, RotateTo, RotateUpdate, ScaleAdd, ScaleBy, ScaleFrom, ScaleTo, ScaleUpdate,
        ShakePosition, ShakeRotation, ShakeScale, Stab,
    }

    /// <summary>
    /// Read from the authored arguments on first use and then kept, so a later change to them or to
    /// the type has no effect here unless a new table is set.
    /// </summary>
    public TweenTable Values { get => field ??= arguments.ReadFor(type); set; }

    /// <summary>
    /// When several events share a name the first one found is returned. No match throws rather
    /// than giving null.
    /// </summary>
    public static GlissaEvent GetEvent(SceneObject owner, string name) =>
        owner.GetAll<GlissaEvent>().Find(each => each.tweenName == name)
        ?? throw new ArgumentException($"No tween with the name '{name}' could be found on the object named '{owner.Name}'");

    public void Play()
    {
        // Stopping also cancels a launch still waiting out its delay, so that two plays never launch twice.
        Stop();
        // Stop has just set this flag, and Launch would quit after its delay if it stayed set.
        stopped = false;
        pendingLaunch = Run(Launch());
    }

    public void Stop()
    {
        // The name is set only once Launch has got past its delay. Before that there is no tween
        // to end, only the routine stopped below.
        if (internalName != "")
            Glissa.StopByName(Owner, internalName);
        pendingLaunch?.Stop();
        (stopped, internalName) = (true, "");
    }

    protected override void OnStart()
    {
        if (playAutomatically)
            Play();
    }

    IEnumerator<Wait> Launch()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (stopped)
            yield break;

        // Work on a copy, so that the path points and the name written below do not end up in the
        // kept Values.
        var table = Values.Cleaned();
        // A path given by name is swapped for its points. An unknown name is logged by GetPath and
        // becomes an empty array.
        if (table.GetValueOrDefault("path") is string pathName)
            table["path"] = GlissaPath.GetPath(pathName) ?? [];
        table["name"] = internalName = $"{tweenName}-{Glissa.NewId()}";
        // The lookup goes by the enum member's name, so each member needs a public Glissa method
        // of the same name taking these two parameters. Renaming either side still compiles but
        // throws here.
        var operation = typeof(Glissa).GetMethod(type.ToString(), [typeof(SceneObject), typeof(TweenTable)])
            ?? throw new ArgumentException($"Invalid tween type: {type}");
        operation.CreateDelegate<Action<SceneObject, TweenTable>>()(Owner, table);
    }
}
