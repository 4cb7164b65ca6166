/*
 * Checks that the clock seed stays within 0 to 999; the null arguments serve only while reading it
 * needs none.
 */
using Kelve.Desktop;

namespace Kelve.Tests.Desktop;

public sealed class DesktopPlatformTests
{
    [Fact]
    public void The_clocks_seed_is_the_millisecond_of_the_current_second()
    {
        var platform = new DesktopPlatform(null!, null!, null!) { Sound = null, PreferenceStore = new MemoryPreferenceStore(), DataFolder = "" };
        Assert.InRange(platform.ClockMilliseconds, 0, 999);
    }
}
