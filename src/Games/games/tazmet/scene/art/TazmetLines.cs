using SlotKiosk.Engine;

namespace tazmet.Art;

/// <summary>The colour of each of the ten lines, shared by its line, its tags and its win frames.</summary>
public static class TazmetLines
{
    public static readonly Color[] Colors =
    [
        new(0.9f, 0.15f, 0.15f), new(0.15f, 0.55f, 0.95f), new(0.2f, 0.8f, 0.3f), new(0.95f, 0.75f, 0.1f),
        new(0.75f, 0.3f, 0.9f), new(0.95f, 0.5f, 0.1f), new(0.1f, 0.85f, 0.85f), new(0.95f, 0.4f, 0.7f),
        new(0.6f, 0.85f, 0.2f), new(0.55f, 0.55f, 0.95f),
    ];
}
