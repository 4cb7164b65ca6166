/*
 * Carries the parsed options from CommandLine to Host; a null DataFolder, Edition or Scene means
 * that it was not given.
 */
using Kelve.Desktop.Display;
using Kelve.Drawing;

namespace Kelve.Desktop;

sealed record PlayOptions(PixelSize Size, string? DataFolder, RendererChoice Renderer, string? Edition, string? Scene);
