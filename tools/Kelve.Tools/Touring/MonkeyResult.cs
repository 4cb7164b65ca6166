/*
 * Sums up a monkey's run, with the seed behind its choices.
 */
namespace Kelve.Tools.Touring;

public sealed record MonkeyResult(int Seed, int Frames, int Scenes, int Errors);
