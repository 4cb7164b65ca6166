namespace Kelve.Engine.Rendering;

/// <param name="Length">In seconds.</param>
public sealed record VideoClip(string Name, string FilePath, float Length);
