/*
 * Passes this assembly to RunState.Track as the module loads, before its other static members are
 * used.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kelve.Game;

static class GameStatics
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Start values must be read before any code can change them.")]
    internal static void Track() => RunState.Track(typeof(GameStatics).Assembly);
}
