/*
 * Makes the basic visible objects of the lobby: coloured quads, textured quads and 3-D texts. Each
 * method creates a new object under the given parent, places it in the parent's units and returns
 * the component that callers go on to adjust. Picture takes its texture from the current
 * ResourceRegistry, so the art has to be registered there first.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>Quads and 3-D texts the lobby scene is built of.</summary>
public static class KioskSceneParts
{
    /// <summary>A plain coloured quad.</summary>
    public static MeshRenderer Panel(string name, float width, float height, Vector3 position, Color color, GameObject? parent)
    {
        // A null parent is allowed here and in Picture; the backdrop is built that way.
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(width, height);
        MeshRenderer renderer = obj.AddComponent<MeshRenderer>();
        // A material for each panel, so recolouring one leaves the others alone.
        renderer.SharedMaterial = new Material(Shader.Opaque) { Name = name, Color = color };
        return renderer;
    }

    /// <summary>A quad showing a painted texture of the registry.</summary>
    public static MeshRenderer Picture(string name, string texture, float width, float height, Vector3 position, GameObject? parent, Shader? shader = null)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(width, height);
        MeshRenderer renderer = obj.AddComponent<MeshRenderer>();
        // Transparent unless the caller chooses otherwise, as the backdrop does with Opaque and
        // the rays with Additive.
        renderer.SharedMaterial = new Material(shader ?? Shader.Transparent)
        {
            Name = name,
            MainTexture = ResourceRegistry.Current.Load<Texture2D>(texture),
        };
        return renderer;
    }

    /// <summary>A centred 3-D text, 0.01 of its parent's units per text unit.</summary>
    public static TextMesh Label(string name, string text, Vector3 position, Color color, GameObject parent)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        // Callers often replace this scale: in a menu box, itself scaled to 0.01, a headline uses
        // 0.85.
        obj.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        TextMesh mesh = obj.AddComponent<TextMesh>();
        // Callers that hide a text, such as the menu box's notice, fetch this renderer and disable
        // it.
        obj.AddComponent<MeshRenderer>();
        mesh.CharacterSize = 10f;
        mesh.FontSize = 36;
        mesh.Anchor = TextAnchor.MiddleCenter;
        mesh.Color = color;
        mesh.Text = text;
        return mesh;
    }
}
