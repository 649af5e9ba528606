namespace SlotKiosk.Engine;

/// <summary>
/// Reads the markup of rich texts: &lt;color=#RRGGBB[AA]&gt; or &lt;color=name&gt; … &lt;/color&gt;,
/// &lt;b&gt; … &lt;/b&gt; and &lt;i&gt; … &lt;/i&gt; (italic draws upright), nested. Anything else, unclosed tags
/// included, stays in the text as written.
/// </summary>
public static class RichTextParser
{
    private static readonly Dictionary<string, Color> s_namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = new Color(0, 0.5f, 0, 1),
        ["lime"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = new Color(1, 1, 0, 1),
        ["orange"] = new Color(1, 0.647f, 0, 1),
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["cyan"] = new Color(0, 1, 1, 1),
        ["magenta"] = new Color(1, 0, 1, 1),
    };

    public static List<StyledChar> Parse(string text, FontStyle style, Color baseColor, bool richText)
    {
        var result = new List<StyledChar>(text.Length);
        bool baseBold = style is FontStyle.Bold or FontStyle.BoldAndItalic;
        if (!richText)
        {
            FontFace face = baseBold ? FontFace.Bold : FontFace.Regular;
            foreach (char c in text)
                result.Add(new StyledChar(c, face, baseColor));
            return result;
        }

        var colors = new Stack<Color>();
        int boldDepth = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out string tag, out int end) && Apply(tag, colors, ref boldDepth))
            {
                i = end + 1;
                continue;
            }
            FontFace face = baseBold || boldDepth > 0 ? FontFace.Bold : FontFace.Regular;
            result.Add(new StyledChar(text[i], face, colors.Count > 0 ? colors.Peek() : baseColor));
            i++;
        }
        return result;
    }

    private static bool TryTag(string text, int start, out string tag, out int end)
    {
        end = text.IndexOf('>', start + 1);
        int nextOpen = text.IndexOf('<', start + 1);
        if (end < 0 || (nextOpen >= 0 && nextOpen < end))
        {
            tag = "";
            return false;
        }
        tag = text.Substring(start + 1, end - start - 1);
        return true;
    }

    private static bool Apply(string tag, Stack<Color> colors, ref int boldDepth)
    {
        switch (tag.ToLowerInvariant())
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                if (boldDepth == 0)
                    return false;
                boldDepth--;
                return true;
            case "i":
            case "/i":
                return true;
            case "/color":
                if (colors.Count == 0)
                    return false;
                colors.Pop();
                return true;
        }
        if (!tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
            return false;
        string value = tag["color=".Length..].Trim('"', '\'');
        if (!TryColor(value, out Color color))
            return false;
        colors.Push(color);
        return true;
    }

    private static bool TryColor(string value, out Color color)
    {
        if (s_namedColors.TryGetValue(value, out color))
            return true;
        return HexColor.TryParse(value, out color);
    }
}
