using SlotKiosk.Engine;

namespace SlotKiosk.App.Scenes;

/// <summary>Small builders for the app's own scenes: sprites and texts.</summary>
public static class SceneKit
{
    /// <summary>A textured quad of <paramref name="width"/> × <paramref name="height"/> units at (x, y, z).</summary>
    public static MeshRenderer Sprite(string name, Texture? texture, float width, float height, Vector3 position,
        Color? tint = null, Shader? shader = null, GameObject? parent = null, Rect? uv = null)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(width, height, uv ?? new Rect(0, 0, 1, 1));
        MeshRenderer renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(shader ?? Shader.Transparent)
        {
            Name = name,
            MainTexture = texture,
            Color = tint ?? Color.White,
        };
        return renderer;
    }

    /// <summary>A text whose font size is its height per em in world units (pixels under the pixel camera).</summary>
    public static TextMesh Text(string name, string text, int fontSize, Vector3 position, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Normal, GameObject? parent = null)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        TextMesh mesh = obj.AddComponent<TextMesh>();
        obj.AddComponent<MeshRenderer>();
        mesh.CharacterSize = 10f;
        mesh.FontSize = fontSize;
        mesh.Anchor = anchor;
        mesh.FontStyle = style;
        mesh.Color = color;
        mesh.Text = text;
        return mesh;
    }
}
