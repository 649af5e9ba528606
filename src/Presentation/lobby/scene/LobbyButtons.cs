namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Makes the lobby's buttons from the framework's three-state button painter, as the game panel's are: a quad in
/// the world (corner buttons, settings) or a toolkit picture (dialog), with the caption as text over the painted
/// face, so it reads like the other texts of the screen. Each painting is made once per process.
/// </summary>
public static class LobbyButtons
{
    /// <summary>Painted pixels per unit of the button's parent.</summary>
    private const float Detail = 2f;

    /// <summary>Height of the caption's letters as a share of the button's height.</summary>
    private const float CaptionShare = 1 / 70f;

    public static readonly Color CaptionColor = Color.White;

    /// <summary>
    /// A button <paramref name="size"/> big (parent units) at <paramref name="position"/>, showing its unlit frame,
    /// with a touch area over its face and its caption in a child "label".
    /// </summary>
    public static LobbyButtonFace Quad(string name, GameObject? parent, Vector3 position, Vector2 size, Color face, string caption, float detail = Detail)
    {
        (PaintedAtlas art, Vector2 quadSize) = Paint(name, size, face, detail);
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        MeshFilter filter = obj.AddComponent<MeshFilter>();
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = name, MainTexture = art.Texture };
        obj.AddComponent<BoxCollider>().Size = new Vector3(size.X, size.Y, Math.Max(size.Y * 0.1f, 0.1f));
        TextMesh label = KioskSceneParts.Label("label", caption, new Vector3(0, 0, -size.Y * 0.05f), CaptionColor, obj);
        label.FontStyle = FontStyle.Bold;
        float scale = size.Y * CaptionShare;
        label.Transform.LocalScale = new Vector3(scale, scale, scale);
        LobbyButtonFace button = obj.AddComponent<LobbyButtonFace>();
        (button.Art, button.FrameName, button.Quad, button.QuadSize, button.Caption) = (art, name, filter, quadSize, label);
        button.Show(ButtonFrames.Unlit);
        return button;
    }

    /// <summary>The same button as a toolkit picture on <paramref name="layer"/>, for the dialog's panel.</summary>
    public static LobbyButtonFace Widget(string name, GameObject parent, Vector3 position, Vector2 size, Color face, string caption, int layer, int depth)
    {
        (PaintedAtlas art, Vector2 quadSize) = Paint(name, size, face, 1f);
        var obj = new GameObject(name, parent) { Layer = layer };
        obj.Transform.LocalPosition = position;
        UITexture picture = obj.AddComponent<UITexture>();
        picture.Texture = art.Texture;
        (picture.Width, picture.Height, picture.Depth) = (quadSize.X, quadSize.Y, depth);
        var labelObj = new GameObject("label", obj) { Layer = layer };
        UILabel label = labelObj.AddComponent<UILabel>();
        (label.FontSize, label.Style, label.Color, label.Alignment, label.Depth) = ((int)(size.Y * 0.45f), FontStyle.Bold, CaptionColor, TextAlignment.Center, depth + 1);
        label.Text = caption;
        LobbyButtonFace button = obj.AddComponent<LobbyButtonFace>();
        (button.Art, button.FrameName, button.Picture) = (art, name, picture);
        button.Show(ButtonFrames.Unlit);
        return button;
    }

    /// <summary>The painted frames and the size of the whole frame (glow around the face included) in parent units.</summary>
    private static (PaintedAtlas Art, Vector2 QuadSize) Paint(string name, Vector2 size, Color face, float detail)
    {
        var style = new ButtonStyle((int)MathF.Round(size.X * detail), (int)MathF.Round(size.Y * detail), face);
        PaintedAtlas art = ArtCache.Shared.GetOrCreate("lobby/button/" + name, () => ButtonFrames.Create(name, style));
        AtlasFrame unlit = art[name + ButtonFrames.Unlit];
        return (art, new Vector2(unlit.Width / (float)style.Width * size.X, unlit.Height / (float)style.Height * size.Y));
    }
}
