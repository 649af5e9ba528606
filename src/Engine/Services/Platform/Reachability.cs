using System.Net.NetworkInformation;

namespace SlotKiosk.Engine;

/// <summary>Whether the internet is reachable: while a non-loopback network interface is up, unless overridden (tests).</summary>
public sealed class Reachability
{
    public bool? Override { get; set; }

    public bool IsReachable => Override ?? AnyNetworkUp();

    static bool AnyNetworkUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(network =>
                network.OperationalStatus == OperationalStatus.Up && network.NetworkInterfaceType != NetworkInterfaceType.Loopback);
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
