namespace SlotKiosk.Engine;

/// <summary>
/// Lays out texts from the metrics table: "\n" breaks lines, "\t" moves to the next tab stop, lines line up by
/// the alignment and the block sits at the anchor. The same numbers come out headless and in the window.
/// </summary>
public static class TextLayouter
{
    /// <param name="maxLineWidth">When above 0, lines break at spaces so that none is wider (in local units),
    /// unless a single word is.</param>
    public static TextLayout Layout(string text, TextLayoutOptions options, float maxLineWidth = 0f)
    {
        float em = options.EmSize;
        List<StyledChar> chars = RichTextParser.Parse(text ?? "", options.Style, options.Color, options.RichText);
        List<Line> lines = BreakLines(chars, options, em, maxLineWidth);
        float blockWidth = lines.Max(l => l.Width);
        bool empty = chars.Count == 0;
        float lineHeight = FontFace.Regular.LineHeightEm * em;
        float pitch = lineHeight * options.LineSpacing;
        float blockHeight = empty ? 0 : lineHeight + (lines.Count - 1) * pitch;

        float left = HorizontalStart(options.Anchor, blockWidth);
        float top = VerticalTop(options.Anchor, blockHeight);
        float ascent = FontFace.Regular.Ascent / 1000f * em;

        var glyphs = new List<PlacedGlyph>(chars.Count);
        for (int i = 0; i < lines.Count; i++)
        {
            float lineLeft = left + options.Alignment switch
            {
                TextAlignment.Center => (blockWidth - lines[i].Width) / 2f,
                TextAlignment.Right => blockWidth - lines[i].Width,
                _ => 0f,
            };
            float baseline = top - ascent - i * pitch;
            foreach ((StyledChar c, float pen) in lines[i].Items)
            {
                if (c.Char is ' ' or '\t')
                    continue;
                glyphs.Add(new PlacedGlyph(c.Char, c.Face, lineLeft + pen, baseline, c.Color));
            }
        }
        var bounds = new Rect(left, top - blockHeight, blockWidth, blockHeight);
        return new TextLayout(glyphs, bounds, empty ? 0 : lines.Count, em);
    }

    private static List<Line> BreakLines(List<StyledChar> chars, TextLayoutOptions options, float em, float maxLineWidth)
    {
        float tabStop = FontFace.Regular[' '].Advance / 1000f * MathF.Max(options.TabSize, 0f) * em;
        var lines = new List<Line> { new() };
        int lastSpace = -1;
        foreach (StyledChar c in chars)
        {
            Line line = lines[^1];
            if (c.Char == '\n')
            {
                lines.Add(new Line());
                lastSpace = -1;
                continue;
            }
            if (c.Char == '\r')
                continue;
            if (c.Char == '\t')
            {
                line.Items.Add((c, line.Width));
                if (tabStop > 0)
                    line.Width = (MathF.Floor(line.Width / tabStop + 1e-4f) + 1) * tabStop;
                continue;
            }
            float advance = c.Face[c.Char].Advance / 1000f * em;
            if (c.Char == ' ')
                lastSpace = line.Items.Count;
            else if (maxLineWidth > 0 && line.Width + advance > maxLineWidth && lastSpace >= 0)
            {
                line = WrapAfter(line, lastSpace);
                lines.Add(line);
                lastSpace = -1;
            }
            line.Items.Add((c, line.Width));
            line.Width += advance;
        }
        return lines;
    }

    /// <summary>Moves the word after the space at <paramref name="space"/> onto a new line; the space is dropped.</summary>
    private static Line WrapAfter(Line line, int space)
    {
        var next = new Line();
        List<(StyledChar Char, float Pen)> moved = line.Items.GetRange(space + 1, line.Items.Count - space - 1);
        float shift = moved.Count > 0 ? moved[0].Pen : line.Width;
        foreach ((StyledChar c, float pen) in moved)
            next.Items.Add((c, pen - shift));
        next.Width = line.Width - shift;
        line.Width = line.Items[space].Pen;
        line.Items.RemoveRange(space, line.Items.Count - space);
        return next;
    }

    private static float HorizontalStart(TextAnchor anchor, float width) => anchor switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => -width / 2f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => -width,
        _ => 0f,
    };

    private static float VerticalTop(TextAnchor anchor, float height) => anchor switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => height / 2f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => height,
        _ => 0f,
    };

    private sealed class Line
    {
        public List<(StyledChar Char, float Pen)> Items { get; } = new();
        public float Width { get; set; }
    }
}
