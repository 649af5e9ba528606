using HelperClasses;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// The device memory that texture candidates are chosen by, and their memory rule (a bound of 0 or less is no
/// bound). The size can be stood in for, so a scene can be tried as on a smaller device.
/// </summary>
public static class DeviceMemory
{
    private static int? msStandIn;

    static DeviceMemory() => StaticResets.Register(() => msStandIn = null);

    /// <summary>The device's memory in megabytes: the stand-in when one is set, else what the system reports.</summary>
    public static int Megabytes => msStandIn ?? SysInfo.SystemMemorySize;

    /// <summary>Sets (or with null clears) the stand-in size.</summary>
    public static void StandIn(int? megabytes) => msStandIn = megabytes;

    public static bool Allows(int deviceMegabytes, int minMegabytes, int maxMegabytes) =>
        (minMegabytes <= 0 || deviceMegabytes >= minMegabytes) && (maxMegabytes <= 0 || deviceMegabytes <= maxMegabytes);
}
