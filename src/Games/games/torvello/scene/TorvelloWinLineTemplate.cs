using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// One win line as a template: the line graphic on the root, its two number tags "Nr_Left" and "Nr_Right" and one
/// cell outline "Frame0" to "Frame4" per reel, outlines hidden. The atlas comes with <see cref="TorvelloWinLineScript.Init"/>.
/// </summary>
public static class TorvelloWinLineTemplate
{
    public const string Name = "TorvelloWinLine";
    public const int Frames = 5;

    public static void Register(TemplateRegistry templates)
    {
        if (!templates.Has(Name))
        {
            templates.Register(Name, Build);
        }
    }

    private static void Build(GameObject root)
    {
        root.AddComponent<SpriteScript>();
        Sprite(TorvelloWinLineScript.LeftTag, root);
        Sprite(TorvelloWinLineScript.RightTag, root);
        for (int i = 0; i < Frames; i++)
        {
            // the template is built inactive: its sprites make their renderers only in the copies
            var frame = new GameObject(TorvelloWinLineScript.FramePrefix + i, root);
            frame.AddComponent<MeshRenderer>().Enabled = false;
            frame.AddComponent<SpriteScript>();
        }
        root.AddComponent<TorvelloWinLineScript>();
        root.SetLayerRecursively(TorvelloScene.ReelsLayer);
    }

    private static SpriteScript Sprite(string name, GameObject parent) => new GameObject(name, parent).AddComponent<SpriteScript>();
}
