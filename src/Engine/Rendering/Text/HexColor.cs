using System.Globalization;

namespace SlotKiosk.Engine;

/// <summary>Colours written as "#RRGGBB" or "#RRGGBBAA".</summary>
public static class HexColor
{
    public static bool TryParse(string text, out Color color)
    {
        color = Color.White;
        if (!text.StartsWith('#'))
            return false;
        string hex = text[1..];
        if ((hex.Length != 6 && hex.Length != 8) ||
            !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            return false;
        if (hex.Length == 6)
            v = (v << 8) | 0xFF;
        color = new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }
}
