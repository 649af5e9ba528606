/*
 * Checks how a reported memory size is corrected, for example -1024 + 4096 = 3072 while 0 stays 0,
 * and that the running device reports a positive size.
 */
using HelperClasses;

namespace SlotKiosk.Presentation.Tests.Helpers;

public class SysInfoTests
{
    [Theory]
    [InlineData(2048, 2048)]
    [InlineData(-1024, 3072)]
    [InlineData(0, 0)]
    public void A_negative_memory_report_gets_4096_added(int reported, int expected)
    {
        Assert.Equal(expected, SysInfo.FromReported(reported));
    }

    [Fact]
    public void The_device_reports_some_memory()
    {
        Assert.True(SysInfo.SystemMemorySize > 0);
    }
}
