/*
 * Checks that a negative memory report is corrected by adding 4096, so -1024 becomes 3072, and
 * that the device's own value is positive.
 */
using HelperClasses;

namespace SlotKiosk.Presentation.Tests.Services.Helpers;

public class SysInfoTests
{
    [Theory]
    [InlineData(2048, 2048)]
    [InlineData(-1024, 3072)]
    [InlineData(0, 0)]
    public void ANegativeMemoryReportGets4096Added(int reported, int expected)
    {
        Assert.Equal(expected, SysInfo.FromReported(reported));
    }

    [Fact]
    public void TheDeviceReportsSomeMemory()
    {
        Assert.True(SysInfo.SystemMemorySize > 0);
    }
}
