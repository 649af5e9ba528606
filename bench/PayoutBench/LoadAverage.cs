namespace SlotKiosk.PayoutBench;

/// <summary>The machine's load over the last 1, 5 and 15 minutes, as the kernel reports it; "unknown" elsewhere.</summary>
public static class LoadAverage
{
    public static string Read()
    {
        try
        {
            string[] parts = File.ReadAllText("/proc/loadavg").Split(' ');
            return string.Join(" / ", parts.Take(3));
        }
        catch (IOException)
        {
            return "unknown";
        }
    }
}
