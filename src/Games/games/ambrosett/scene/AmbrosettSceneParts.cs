using SlotKiosk.Engine;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>Textured quads and texts for the Ambrosett scene, one world unit per screen pixel.</summary>
public static class AmbrosettSceneParts
{
    public static MeshRenderer Quad(string name, Texture? texture, float width, float height, Vector3 position,
        GameObject? parent = null, Color? tint = null) =>
        Torvello.TorvelloSceneParts.Quad(name, texture, width, height, position, parent, tint);

    public static TextMesh Text(string name, string text, int fontSize, Vector3 position, Color color, GameObject? parent = null) =>
        Torvello.TorvelloSceneParts.Text(name, text, fontSize, position, color, parent);
}
