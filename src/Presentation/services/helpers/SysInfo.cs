namespace HelperClasses;

/// <summary>Facts about the device for choosing texture atlases.</summary>
public static class SysInfo
{
    /// <summary>The device's system memory in megabytes.</summary>
    public static int SystemMemorySize => FromReported(ReportedMemoryMegabytes());

    /// <summary>Some devices report their memory as a negative 32-bit number; 4096 megabytes brings it back.</summary>
    internal static int FromReported(int megabytes) => megabytes < 0 ? megabytes + 4096 : megabytes;

    private static int ReportedMemoryMegabytes() =>
        (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
}
