using System.Collections;

namespace Kelve.Tools.Walking.Playing;

/// <summary>A person's hand: no quicker than two gestures a second, a little unsteady, and only ever on the screen.</summary>
/// <remarks>Each gesture is an iterator that yields null to wait a frame, or another iterator to wait for its end.</remarks>
sealed partial class Hand(SeededRandom chance, float errorPixels)
{
    public const float GestureInterval = 0.5f;
    public const float ReactionTime = 0.3f;
    public const float WorstErrorPixels = 6;

    const int Finger = 0, Thumb = 1;

    float lastGestureTime = float.MinValue;
    Vector2 error;

    public bool IsReady => Clock.RealTime - lastGestureTime >= GestureInterval;

    public static IEnumerator Pause(float seconds)
    {
        float end = Clock.RealTime + seconds;
        while (Clock.RealTime < end)
            yield return null;
    }

    public IEnumerator Swipe(Segment stroke)
    {
        yield return Press(() => stroke.From);
        Slip();
        yield return Slide(stroke.From, stroke.To, 0.06f);
        yield return Lift();
    }

    /// <summary>Pulls a seed straight out through the surface, and then toward the aim.</summary>
    public IEnumerator Plant(Vector2 soil, Vector2 sprout, Vector2 aim)
    {
        yield return Press(() => soil);
        yield return Pause(0.1f);
        yield return Slide(soil, sprout, 0.1f);
        yield return Slide(sprout, aim, 0.3f);
        yield return Pause(0.1f);
        yield return Lift();
    }

    /// <summary>Takes the node along the path, as far as the screen allows.</summary>
    public IEnumerator Drag(DragNode node, IEnumerable<Vector2> path, float speed, float hold)
    {
        yield return Press(() => node.transform.Position.XY());
        if (node.isDragging)
        {
            var place = node.transform.Position.XY();
            foreach (var next in path)
            {
                yield return Slide(place, next, Vector2.Distance(place, next) / speed);
                place = next;
            }
            for (float held = 0; held < hold; held += Clock.UnscaledDelta)
                yield return Slide(place, place, 0);
        }
        yield return Lift();
    }

    IEnumerator BeginGesture()
    {
        while (!IsReady)
            yield return null;
        lastGestureTime = Clock.RealTime;
        Slip();
    }

    IEnumerator Press(Func<Vector2> point)
    {
        yield return BeginGesture();
        Touches.Press(Finger, PixelOf(point()));
        yield return null;
    }

    /// <summary>The finger follows points of the world, as the eye does while the camera drifts.</summary>
    IEnumerator Slide(Vector2 from, Vector2 to, float seconds)
    {
        float elapsed = 0;
        do
        {
            elapsed += Clock.UnscaledDelta;
            Touches.Move(Finger, PixelOf(elapsed >= seconds ? to : Vector2.Lerp(from, to, elapsed / seconds)));
            yield return null;
        }
        while (elapsed < seconds);
    }

    static IEnumerator Lift()
    {
        Touches.Lift(Finger);
        yield return null;
    }

    Vector2 PixelOf(Vector2 point) => Sight.KeepOnScreen(Sight.ToScreen(point)) + error;

    void Slip() => error = Util.AngleToUnitVector(chance.Range(0f, 360f)).XY() * chance.Range(0f, errorPixels);
}
