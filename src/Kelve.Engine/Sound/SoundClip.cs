namespace Kelve.Engine.Sound;

/// <param name="Length">In seconds, at pitch 1.</param>
public sealed record SoundClip(string Name, string FilePath, float Length);
