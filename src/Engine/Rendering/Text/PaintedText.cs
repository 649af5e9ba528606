namespace SlotKiosk.Engine;

/// <summary>
/// A text painted into a texture's pixels, as its painter measured it: the glyphs' ink and the box it was meant to
/// stand in (the part of the image being painted), both in texture pixels with the origin at the top left, as
/// painted. Lets a check find a painted label that runs out of its box once the texture is on screen.
/// </summary>
public readonly record struct PaintedText(string Text, Rect Ink, Rect Box)
{
    [ThreadStatic]
    private static List<PaintedText>? s_recording;

    /// <summary>Notes a text into the texture whose pixels are being produced on this thread; outside a production it is dropped.</summary>
    public static void Note(PaintedText text) => s_recording?.Add(text);

    /// <summary>Runs a texture's pixel producer and gives its pixels with the texts painted meanwhile.</summary>
    internal static (Color32[] Pixels, IReadOnlyList<PaintedText> Texts) Record(Func<Color32[]> producer)
    {
        List<PaintedText>? outer = s_recording;
        var texts = new List<PaintedText>();
        s_recording = texts;
        try
        {
            return (producer(), texts);
        }
        finally
        {
            s_recording = outer;
        }
    }
}
