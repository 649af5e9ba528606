namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The board a pay table stands on: opaque, so nothing of the reels or the backdrop shows through its numbers, and
/// standing below the band at the screen's top where a game paints its title, so the title stays whole above it.
/// </summary>
public static class PaytableBoard
{
    /// <summary>The board's top edge in scene units (the screen's middle at 0): 150 pixels below the screen's top.</summary>
    public const float Top = 390;

    /// <summary>Where a heading on the board stands: its first line, under the board's top edge.</summary>
    public const float HeadingY = Top - 42;

    /// <summary>
    /// The board "Board", <paramref name="width"/> wide, from <see cref="Top"/> down to <paramref name="bottom"/>, in
    /// <paramref name="colour"/> without its alpha, at depth <paramref name="z"/>.
    /// </summary>
    public static MeshRenderer Add(GameObject root, float width, float bottom, Color colour, float z = -70) =>
        SceneQuads.Quad("Board", null, width, Top - bottom, new Vector3(0, (Top + bottom) / 2, z), root, colour with { A = 1 });

    /// <summary>The board's heading, centred at <see cref="HeadingY"/>.</summary>
    public static TextMesh Heading(GameObject parent, string text, Color ink, float z = -75) =>
        SceneQuads.Text("Heading", text, 44, new Vector3(0, HeadingY, z), ink, parent);
}
