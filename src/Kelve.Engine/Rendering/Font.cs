/*
 * Pairs a font's name with its file; equal pairs compare equal.
 */
namespace Kelve.Engine.Rendering;

public sealed record Font(string Name, string FilePath);
