/*
 * Builds, once, the set of argument names that each tween type accepts. ArgumentsOf joins shared
 * groups and single names into one string, and the initialiser of mappings splits it into a
 * HashSet. AuthoredArguments.ReadFor checks its field names against these sets, and case counts,
 * so a name misspelt here gets its argument refused.
 */
using static Kelve.Game.Tweens.GlissaEvent.TweenType;

namespace Kelve.Game.Tweens;

/// <summary>Which arguments each operation accepts. Their kinds are the fields of <see cref="AuthoredArguments"/>.</summary>
public static class EventParamMappings
{
    /// <summary>
    /// Names are split on single spaces, so the space that ends the first half keeps onupdateparams
    /// and oncomplete apart.
    /// </summary>
    const string Callbacks = "onstart onstarttarget onstartparams onupdate onupdatetarget onupdateparams "
        + "oncomplete oncompletetarget oncompleteparams";
    /// <summary>
    /// Punches and shakes use this group without Eased, and so accept no easetype.
    /// </summary>
    const string Timed = $"time delay looptype ignoretimescale {Callbacks}";
    const string Eased = $"easetype {Timed}";
    const string Amount = "amount x y z";
    const string Looking = "looktarget looktime axis";
    const string Audio = "audiosource volume pitch";
    const string Colour = "color r g b a namedcolorvalue includechildren";

    public static readonly IReadOnlyDictionary<GlissaEvent.TweenType, HashSet<string>> mappings =
        Enum.GetValues<GlissaEvent.TweenType>().ToDictionary(type => type, type => ArgumentsOf(type).Split(' ').ToHashSet());

    /// <summary>
    /// ScaleUpdate, for example, yields the five names scale, x, y, z and time. A type without an
    /// arm of its own falls to the last one and gets the arguments for playing a clip, so a new
    /// type raises no error when its arm is forgotten.
    /// </summary>
    static string ArgumentsOf(GlissaEvent.TweenType type) => type switch
    {
        AudioFrom or AudioTo => $"{Audio} {Eased}",
        AudioUpdate => $"{Audio} time",
        CameraFadeFrom or CameraFadeTo => $"amount {Eased}",
        ColorFrom or ColorTo => $"{Colour} {Eased}",
        ColorUpdate => $"{Colour} time",
        FadeFrom or FadeTo => $"alpha amount includechildren {Eased}",
        FadeUpdate => "alpha includechildren time",
        LookFrom or LookTo => $"looktarget axis speed {Eased}",
        LookUpdate => "looktarget axis time",
        MoveAdd or MoveBy => $"{Amount} orienttopath {Looking} space speed {Eased}",
        MoveFrom or MoveTo => $"position path movetopath x y z orienttopath {Looking} lookahead islocal speed {Eased}",
        MoveUpdate => $"position x y z orienttopath {Looking} islocal time",
        PunchPosition => $"position {Amount} space {Looking} {Timed}",
        PunchRotation => $"position {Amount} space {Timed}",
        PunchScale => $"position {Amount} {Timed}",
        RotateAdd or RotateBy => $"{Amount} space speed {Eased}",
        RotateFrom or RotateTo => $"rotation x y z islocal speed {Eased}",
        RotateUpdate => "rotation x y z islocal time",
        ScaleAdd or ScaleBy => $"{Amount} speed {Eased}",
        ScaleFrom or ScaleTo => $"scale x y z speed {Eased}",
        ScaleUpdate => "scale x y z time",
        ShakePosition => $"{Amount} space orienttopath {Looking} {Timed}",
        ShakeRotation => $"{Amount} space {Timed}",
        ShakeScale => $"{Amount} {Timed}",
        _ => $"audioclip {Audio} delay {Callbacks}",
    };
}
