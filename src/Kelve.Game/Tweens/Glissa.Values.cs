/*
 * Tweens a bare value rather than a property of the object. ValueTo checks the arguments, Between
 * picks an interpolation by the types of both ends, and Launch starts a tween whose plan is
 * PlanValue. The step from that plan only stores the current value as the callback's argument.
 */
namespace Kelve.Game.Tweens;

public sealed partial class Glissa
{
    /// <summary>Hands a value between "from" and "to" to the "onupdate" callback at each step.</summary>
    public static void ValueTo(SceneObject target, TweenTable args)
    {
        // Cleaning turns int and double ends into floats, so whole numbers match the float case
        // below and the callback receives a float.
        args = args.Cleaned();
        if (!args.ContainsKey("onupdate") || !args.TryGetValue("from", out object? from) || !args.TryGetValue("to", out object? to))
        {
            Log.Error("Glissa Error: ValueTo() requires an 'onupdate' callback function and a 'from' and 'to' property.  "
                + "The supplied 'onupdate' callback must accept a single argument that is the same type as "
                + "the supplied 'from' and 'to' properties!");
        }
        else if (Between(from, to) is var (kind, valueAt))
        {
            Launch(target, args, "value", kind, tween => tween.PlanValue(valueAt), EaseType.linear);
        }
        else
        {
            Log.Error("Glissa Error: ValueTo() only works with floats, integers, 2D vectors, 3D vectors, colours and rectangles!");
        }
    }

    /// <summary>
    /// Both ends must be of the same listed type. A mixed pair, such as a float and a Vector2,
    /// gives null, which ValueTo reports as an error.
    /// </summary>
    static (string Kind, Func<float, object> ValueAt)? Between(object from, object to) => (from, to) switch
    {
        (float a, float b) => ("float", t => float.Lerp(a, b, t)),
        (Vector2 a, Vector2 b) => ("vector2", t => Vector2.Lerp(a, b, t)),
        (Vector3 a, Vector3 b) => ("vector3", t => Vector3.Lerp(a, b, t)),
        (Color a, Color b) => ("color", t => Color.FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), t))),
        (Rect a, Rect b) => ("rect", t =>
            new Rect(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t), float.Lerp(a.Width, b.Width, t), float.Lerp(a.Height, b.Height, t))),
        _ => null,
    };

    Action PlanValue(Func<float, object> valueAt)
    {
        // Only the float kind has a distance to derive a time from: 2 to 10 gives 8, and so does
        // 10 to 2.
        if ((valueAt(0), valueAt(1)) is (float from, float to))
            TakeTimeFromSpeed(MathF.Abs(to - from));
        // Eased is read each time the step runs, not when the plan is made, so the stored value
        // follows the tween's progress.
        return () => tweenArguments["onupdateparams"] = valueAt(Eased);
    }
}
