namespace Kelve.Engine.Input;

/// <summary>The keyboard as it stands in this frame.</summary>
public static class Keys
{
    static readonly Queue<(Key Key, bool Down)> changes = new();
    static readonly HashSet<Key> held = [], pressed = [], released = [];

    public static bool Held(Key key) => held.Contains(key);

    /// <summary>Whether the key went down since the last frame.</summary>
    public static bool Pressed(Key key) => pressed.Contains(key);

    /// <summary>Whether the key came up since the last frame.</summary>
    public static bool Released(Key key) => released.Contains(key);

    /// <summary>Reports a key to the next frame. The repeats of a held key change nothing.</summary>
    public static void Set(Key key, bool down) => changes.Enqueue((key, down));

    /// <summary>Forgets the held keys without anyone hearing of it, for when the window loses the keyboard.</summary>
    public static void ReleaseAll()
    {
        changes.Clear();
        held.Clear();
    }

    internal static void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        while (changes.TryDequeue(out var change))
        {
            if (change.Down && held.Add(change.Key))
                pressed.Add(change.Key);
            if (!change.Down && held.Remove(change.Key))
                released.Add(change.Key);
        }
    }
}
