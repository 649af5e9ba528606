using SlotKiosk.Engine;

namespace tazmet.Art;

/// <summary>
/// The lines' colours, shared by each line, its tags and its win frames: four, each shared by lines that never run
/// side by side, as the game's frame colours are.
/// </summary>
public static class TazmetLines
{
    public static readonly Color[] Shades =
        [new(0.9f, 0.15f, 0.15f), new(0.15f, 0.55f, 0.95f), new(0.2f, 0.8f, 0.3f), new(0.75f, 0.3f, 0.9f)];

    public static readonly Color[] Colors = [.. Enumerable.Range(0, 10).Select(line => Shades[Tazmet.RahmenMaterialOf(line)])];
}
