namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Credits under one stored-settings key: an integer where they fit, decimal text where they do not, so large
/// credits come back whole; both forms are read.
/// </summary>
public static class StoredCredits
{
    public static void Write(SettingsStore settings, string key, long credits)
    {
        if (credits is >= int.MinValue and <= int.MaxValue)
            settings.SetInt(key, (int)credits);
        else
            settings.SetString(key, credits.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The credits in either form; none when the key is absent or holds no whole number.</summary>
    public static long? Read(SettingsStore settings, string key)
    {
        if (!settings.HasKey(key))
            return null;
        // A key of another kind reads as the default, so two defaults tell an integer apart.
        var asInt = settings.GetInt(key, 0);
        if (asInt == settings.GetInt(key, 1))
            return asInt;
        var text = settings.GetString(key, "");
        return long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
    }
}
