/*
 * Defines the choices and fallback values that the tween operations share. Several member names
 * are used as text at run time, so renaming one can change behaviour without a compile error.
 * CurveOf relies on this to turn an EaseType into the engine's Ease.
 */
namespace Kelve.Game.Tweens;

public sealed partial class Glissa
{
    /// <summary>
    /// CurveOf drops "ease" from the name and parses the rest, so easeInQuad becomes InQuad. A new
    /// member needs a matching Ease name, or the parse throws.
    /// </summary>
    public enum EaseType
    {
        easeInQuad, easeOutQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        linear, spring,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
        punch,
    }

    /// <summary>
    /// At the end of a round, loop jumps back to the start, while pingPong runs the next round the
    /// other way.
    /// </summary>
    public enum LoopType { none, loop, pingPong }

    /// <summary>
    /// The names of members other than _Color serve as keys into a renderer's NamedColors.
    /// </summary>
    public enum NamedValueColor { _Color, _SpecColor, _Emission, _ReflectColor }

    /// <summary>
    /// These fields can be written and are shared by all tweens, so a change reaches each tween
    /// that reads them later.
    /// </summary>
    public static class Defaults
    {
        public static float time = 1;
        public static float delay = 0;
        public static NamedValueColor namedColorValue = NamedValueColor._Color;
        public static LoopType loopType = LoopType.none;
        public static EaseType easeType = EaseType.easeOutExpo;
        public static float lookSpeed = 3;
        public static bool isLocal = false;
        public static Space space = Space.Self;
        public static bool orientToPath = false;
        public static Color color = Color.White;
        public static float updateTimePercentage = 0.05f;
        public static float updateTime = 0.05f;
        public static int cameraFadeDepth = 999999;
        /// <summary>
        /// A share of the whole path, not a distance: at progress 0.5 the object faces the point at
        /// 0.55.
        /// </summary>
        public static float lookAhead = 0.05f;
        public static bool useRealTime = false;
        public static Vector3 up = Vector3.UnitY;
    }

    /// <summary>The engine's curve of the same name. A punch does not ease.</summary>
    public static Ease CurveOf(EaseType easeType) =>
        easeType == EaseType.punch ? Ease.Linear : Enum.Parse<Ease>(easeType.ToString().Replace("ease", ""), ignoreCase: true);
}
