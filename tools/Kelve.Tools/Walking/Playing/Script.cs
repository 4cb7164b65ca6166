using System.Collections;

namespace Kelve.Tools.Walking.Playing;

/// <summary>Runs iterators that yield null to wait a frame, or another iterator to wait for its end.</summary>
sealed class Script
{
    readonly Stack<IEnumerator> steps = new();

    public bool IsOver => steps.Count == 0;

    /// <summary>Puts a step before all the others.</summary>
    public void Push(IEnumerator step) => steps.Push(step);

    public void Clear() => steps.Clear();

    /// <summary>Goes on until something waits for the next frame.</summary>
    public void Advance()
    {
        while (steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
                steps.Pop();
            else if (current.Current is IEnumerator inner)
                steps.Push(inner);
            else
                return;
        }
    }
}
