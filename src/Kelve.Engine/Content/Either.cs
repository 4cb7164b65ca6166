namespace Kelve.Engine.Content;

/// <summary>A field that content may fill with one of two kinds of value.</summary>
/// <param name="Value">A <typeparamref name="TFirst"/> if what was written fits one, or else a <typeparamref name="TSecond"/>.</param>
public sealed record Either<TFirst, TSecond>(object Value);
