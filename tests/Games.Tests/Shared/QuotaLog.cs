using zyq.server.gamingbase.logging;

namespace SlotKiosk.Games.Tests;

/// <summary>What a payout test prints on the server's quota log.</summary>
internal static class QuotaLog
{
    /// <summary>The lines the quota log writes while <paramref name="print"/> runs.</summary>
    public static string[] Printed(Action print)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        TextWriter console = Console.Out;
        var captured = new StringWriter();
        try
        {
            Logger.MIN_LEVEL = Logger.Level.QUOTA;
            Console.SetOut(captured);
            print();
        }
        finally
        {
            Console.SetOut(console);
            Logger.MIN_LEVEL = before;
        }
        return captured.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
