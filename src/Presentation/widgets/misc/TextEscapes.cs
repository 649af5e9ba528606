namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Reads the position escapes of a shown text: the first "\x" and the first "\y", each optionally closed by a later
/// backslash with a decimal number in between, which becomes the offset; the sequences are removed.
/// </summary>
public static class TextEscapes
{
    public static string Strip(string text, out float xOffset, out float yOffset)
    {
        text = StripOne(text, 'x', out xOffset);
        return StripOne(text, 'y', out yOffset);
    }

    private static string StripOne(string text, char letter, out float offset)
    {
        offset = 0;
        int start = text.IndexOf("\\" + letter, StringComparison.Ordinal);
        if (start < 0)
            return text;
        int close = text.IndexOf('\\', start + 2);
        if (close < 0)
            return text.Remove(start, 2);
        string number = text.Substring(start + 2, close - start - 2);
        offset = ReadNumber(number);
        return text.Remove(start, close - start + 1);
    }

    // Scenes are written with a decimal point; a comma is taken too so German-typed texts still place right.
    private static float ReadNumber(string number)
    {
        string normalised = number.Trim().Replace(',', '.');
        return float.TryParse(normalised, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
               && float.IsFinite(value)
            ? value
            : 0;
    }
}
