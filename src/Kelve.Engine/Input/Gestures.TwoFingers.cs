/*
 * Adds two-finger events to the gestures, keeping the current pair between frames. Recognise calls
 * RecognisePair after reporting the fingers singly: the first call with two usable fingers sends
 * the start, later ones send a down, and a lift or switching TwoFingersEnabled off sends the up.
 */
namespace Kelve.Engine.Input;

public static partial class Gestures
{
    static Pair? pair;

    public static event Action<Gesture>? TouchStart2Fingers, TouchDown2Fingers, TouchUp2Fingers;

    public static bool TwoFingersEnabled { get; set; } = true;

    /// <summary>Whether a pair reports how it turns, in <see cref="Gesture.Twist"/>.</summary>
    public static bool TwistEnabled { get; set; } = true;

    /// <summary>The two oldest fingers are a pair until either lifts.</summary>
    static void RecognisePair(List<Finger> fingers)
    {
        if (pair is null)
        {
            if (!TwoFingersEnabled || fingers.Count < 2 || fingers[0].IsLifted || fingers[1].IsLifted)
                return;
            pair = new Pair(fingers[0], fingers[1]);
            Handlers.Call(TouchStart2Fingers, pair.Describe(fingers.Count));
            return;
        }

        var gesture = pair.Describe(fingers.Count);
        bool goesOn = TwoFingersEnabled && !pair.HasLifted;
        // Cleared before the handlers run. The gesture is already described, so the up still
        // carries the last positions, and a new pair forms in a later frame at the earliest.
        if (!goesOn)
            pair = null;
        Handlers.Call(goesOn ? TouchDown2Fingers : TouchUp2Fingers, gesture);
    }

    sealed class Pair(Finger first, Finger second)
    {
        readonly Gesture gesture = new() { FingerIndex = first.Index, PickedObject = first.Gesture.PickedObject };

        public bool HasLifted => first.IsLifted || second.IsLifted;

        public Gesture Describe(int touchCount)
        {
            var span = second.Position - first.Position;
            // Undoes this frame's movement to get the earlier span: with the first finger resting
            // at (0, 0) and the second going from (10, 0) to (0, 10), the bearing turns from 0 to
            // 90 degrees.
            var spanBefore = span - (second.Movement - first.Movement);
            gesture.TouchCount = touchCount;
            gesture.Position = (first.Position + second.Position) / 2;
            gesture.Movement = (first.Movement + second.Movement) / 2;
            gesture.TwoFingerDistance = span.Length();
            gesture.Twist = TwistEnabled ? Maths.DeltaAngle(Bearing(spanBefore), Bearing(span)) : 0;
            return gesture;
        }

        static float Bearing(Vector2 span) => MathF.Atan2(span.Y, span.X) * Maths.RadToDeg;
    }
}
