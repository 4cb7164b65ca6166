namespace Kelve.Game.Tweens;

/// <summary>
/// One running tween, as a component of the object that it animates. The static operations launch it from a table of named arguments,
/// and give it a plan: a method that reads where the tween starts and ends, and answers the step that applies any point between.
/// </summary>
public sealed partial class Glissa : Component
{
    static readonly List<Glissa> launched = [];
    static int lastId;

    /// <summary>This tween's own time factor. It is 1 again at every start.</summary>
    public float rate = 1;

    public string id = "", type = "", method = "", _name = "";
    public EaseType easeType;
    public LoopType loopType;
    public float time, delay;
    public bool isRunning, isPaused;

    TweenTable tweenArguments = null!;
    Plan plan = null!;
    Action? apply;
    Ease ease;
    Space space;
    float runningTime, percentage, delayStarted;
    bool reverse, useRealTime;

    /// <returns>The step, or none when the tween cannot run.</returns>
    delegate Action? Plan(Glissa tween);

    /// <summary>The tables of the tweens that have not ended, newest first.</summary>
    public static IReadOnlyList<TweenTable> tweens =>
        [.. launched.Where(tween => tween.IsAlive).Select(tween => tween.tweenArguments).Reverse()];

    float Eased => Easing.Evaluate(ease, percentage);

    public static TweenTable Hash(params object[] values)
    {
        if (values.Length % 2 != 0)
        {
            Log.Error("Tween Error: Hash requires an even number of arguments!");
            return null!;
        }
        var table = new TweenTable();
        for (int i = 0; i < values.Length; i += 2)
            table[(string)values[i]] = values[i + 1];
        return table;
    }

    /// <summary>Ends an object's tweens where they stand, without callbacks.</summary>
    public static void Stop(SceneObject target) => StopByName(target, name: null);

    public static void StopByName(SceneObject target, string? name)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Glissa tween && (name is null || tween._name == name))
                tween.Destroy();
        }
    }

    internal static string NewId() => $"tween{++lastId}";

    protected override void OnStart() => StartAfterDelay();

    protected override void OnFrame()
    {
        if (isPaused)
            return;
        if (!isRunning)
        {
            if (Clock.Time >= delayStarted + delay)
                TweenStart();
        }
        else if (time > 0 && (reverse ? percentage > 0 : percentage < 1))
        {
            Advance();
        }
        else
        {
            Complete();
        }
    }

    protected override void OnLateFrame()
    {
        if (isRunning && type is "move" or "shake" or "punch" && tweenArguments.ContainsKey("looktarget"))
            TurnToward(Owner, tweenArguments);
    }

    protected override void OnDestroy() => launched.RemoveAll(static tween => !tween.IsAlive);

    static void Launch(SceneObject target, TweenTable args, string type, string method, Plan plan, EaseType? defaultEase = null)
    {
        args = args.Cleaned();
        (args["type"], args["method"]) = (type, method);
        args.TryAdd("id", NewId());
        args.TryAdd("target", target);
        if (defaultEase is { } fallback)
            args.TryAdd("easetype", fallback);
        launched.Add(target.Add<Glissa>(tween => tween.Read(args, plan)));
    }

    void Read(TweenTable args, Plan planner)
    {
        (tweenArguments, plan) = (args, planner);
        (id, type, method, _name) = (args.Get("id", ""), args.Get("type", ""), args.Get("method", ""), args.Get("name", ""));
        time = args.Get("time", Defaults.time);
        delay = args.Get("delay", Defaults.delay);
        loopType = args.Choice("loopType", Defaults.loopType);
        easeType = args.Choice("easeType", Defaults.easeType);
        space = args.Choice("space", Defaults.space);
        useRealTime = args.Get("ignoretimescale", Defaults.useRealTime);
        ease = CurveOf(easeType);
    }
}
