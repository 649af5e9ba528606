using System.Globalization;

namespace zyq.server.gamingbase.testing;

/// <summary>The number forms of the payout report, all in the current culture.</summary>
public static class ReportNumbers
{
    /// <summary>Group separators every three digits: 0, 1,234.</summary>
    public static string Grouped(long value) => value.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>Group separators and at least two digits: 00, 07, 1,234.</summary>
    public static string TwoDigitGrouped(long value) => string.Format(CultureInfo.CurrentCulture, "{0:0,0}", value);

    /// <summary>Shortest general form with up to 15 significant digits: 99, 85.8626676245211.</summary>
    public static string Decimal(double value) => value.ToString("G15", CultureInfo.CurrentCulture);

    /// <summary>A whole number without separators.</summary>
    public static string Plain(long value) => value.ToString(CultureInfo.CurrentCulture);
}
