namespace SlotKiosk.Presentation.Widgets;

/// <summary>The pixel camera, textured quads and texts for scenes built in code, one world unit per screen pixel.</summary>
public static class SceneQuads
{
    /// <summary>An orthographic main camera with one world unit per screen pixel, the origin at the screen's centre.</summary>
    public static Camera PixelCamera(Color background)
    {
        var obj = new GameObject("Main Camera");
        obj.Transform.LocalPosition = new Vector3(0, 0, -100);
        Camera camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = Screen.Height / 2f;
        camera.NearClip = 1;
        camera.FarClip = 1000;
        camera.BackgroundColor = background;
        camera.IsMain = true;
        return camera;
    }

    /// <summary>A quad of its own material (so tinting one never tints another), drawn transparent unless a shader is given.</summary>
    public static MeshRenderer Quad(string name, Texture? texture, float width, float height, Vector3 position,
        GameObject? parent = null, Color? tint = null, Shader? shader = null)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(width, height, new Rect(0, 0, 1, 1));
        MeshRenderer renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(shader ?? Shader.Transparent) { Name = name, MainTexture = texture, Color = tint ?? Color.White };
        return renderer;
    }

    public static TextMesh Text(string name, string text, int fontSize, Vector3 position, Color color, GameObject? parent = null)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        TextMesh mesh = obj.AddComponent<TextMesh>();
        obj.AddComponent<MeshRenderer>();
        mesh.CharacterSize = 10f;
        mesh.FontSize = fontSize;
        mesh.Anchor = TextAnchor.MiddleCenter;
        mesh.FontStyle = FontStyle.Bold;
        mesh.Color = color;
        mesh.Text = text;
        return mesh;
    }
}
