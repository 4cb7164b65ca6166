using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelve.Engine;

/// <summary>
/// Asks the processor to start fetching memory that will soon be read. A frame visits thousands of objects that lie
/// apart on the heap, and most of its time would go on waiting for each in turn. Only a hint: an object that the collector
/// has since moved costs nothing but the wasted fetch.
/// </summary>
public static unsafe class Prefetch
{
    const int LineBytes = 64;

    /// <summary>The first lines of an object: its type, which a virtual call reads, and the fields that follow. Null is let be.</summary>
    [MethodImpl(AggressiveInlining)]
    public static void Object(object? target, int lines)
    {
        if (!Sse.IsSupported || target is null)
            return;
        byte* start = (byte*)Unsafe.AsPointer(ref Unsafe.As<RawObject>(target).FirstField) - sizeof(nint);
        for (int line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * LineBytes);
    }

    /// <summary>The line that holds one field, such as the few that a quick test reads.</summary>
    [MethodImpl(AggressiveInlining)]
    public static void Field<T>(ref T field)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref field));
    }

    /// <summary>Any object seen through this shape gives the place where its fields begin.</summary>
    sealed class RawObject
    {
        public byte FirstField = 0;
    }
}
