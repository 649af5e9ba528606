using System.Globalization;
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.gamingbase.logging;

namespace SlotKiosk.GameServer.Tests.Payout;

/// <summary>
/// Runs a payout test the way a full run does: report lines only (the QUOTA level), in an English culture, with
/// standard output captured. Tests using it belong to the standard-output collection.
/// </summary>
public sealed class QuotaRun : IDisposable
{
    private readonly Logger.Level levelBefore = Logger.MIN_LEVEL;
    private readonly CultureInfo cultureBefore = CultureInfo.CurrentCulture;
    private readonly ConsoleCapture output = new();

    public QuotaRun()
    {
        Logger.MIN_LEVEL = Logger.Level.QUOTA;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
    }

    public string[] Lines => output.Text.Split(Environment.NewLine);

    /// <summary>The text after the first line that starts with the label.</summary>
    public string ValueOf(string label) =>
        Lines.First(line => line.StartsWith(label, StringComparison.Ordinal))[label.Length..];

    public void Dispose()
    {
        output.Dispose();
        CultureInfo.CurrentCulture = cultureBefore;
        Logger.MIN_LEVEL = levelBefore;
    }
}
