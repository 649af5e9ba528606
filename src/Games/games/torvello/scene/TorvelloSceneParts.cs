/*
 * Forwards its calls unchanged to SceneQuads and keeps no state of its own.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Torvello;

/// <summary>Textured quads and texts for the Torvello scene: the framework's <see cref="SceneQuads"/>.</summary>
public static class TorvelloSceneParts
{
    /// <summary>
    /// A null texture is allowed: the win lines pass null with a tint for their path segments and
    /// outline bars.
    /// </summary>
    public static MeshRenderer Quad(string name, Texture? texture, float width, float height, Vector3 position,
        GameObject? parent = null, Color? tint = null) => SceneQuads.Quad(name, texture, width, height, position, parent, tint);

    public static TextMesh Text(string name, string text, int fontSize, Vector3 position, Color color, GameObject? parent = null) =>
        SceneQuads.Text(name, text, fontSize, position, color, parent);
}
