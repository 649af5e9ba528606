namespace zyq.server.zendralo;

/// <summary>The book mode a play request names under "BOOK_BUTTON_FR_NR": 0 single book, 1 double book.</summary>
public static class ZendraloBookMode
{
    public const string KEY = "BOOK_BUTTON_FR_NR";
    public const int Single = 0;
    public const int Double = 1;

    /// <summary>
    /// The mode the parameters name: none when they name none (the key missing or without a value), a number
    /// otherwise; a value that is no whole number reads as -1, which no mode is.
    /// </summary>
    public static int? Of(Dictionary<string, object>? parameters)
    {
        if (parameters == null || !parameters.TryGetValue(KEY, out object? value) || value == null)
        {
            return null;
        }
        // What a request holds on every spin: no conversion needed.
        if (value is int whole)
        {
            return whole;
        }
        if (value is bool or char)
        {
            return -1;
        }
        try
        {
            decimal number = Convert.ToDecimal(value, CultureInfo.InvariantCulture);
            return decimal.Truncate(number) == number && number is >= int.MinValue and <= int.MaxValue ? (int)number : -1;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return -1;
        }
    }

    public static bool IsKnown(int mode) => mode is Single or Double;
}
