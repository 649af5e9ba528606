using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace zyq.server.Pexilon;

/// <summary>
/// One win line as a template: the line graphic on the root, its tags "Nr_Left" and "Nr_Right" and one cell frame
/// "Frame0" to "Frame4" per reel, frames hidden. The atlas comes with <see cref="PexilonWinLineScript.Init"/>.
/// </summary>
public static class PexilonWinLineTemplate
{
    public const string Name = "PexilonWinLine";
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
        new GameObject(PexilonWinLineScript.LeftTag, root).AddComponent<SpriteScript>();
        new GameObject(PexilonWinLineScript.RightTag, root).AddComponent<SpriteScript>();
        for (int i = 0; i < Frames; i++)
        {
            // the template is built inactive: its sprites make their renderers only in the copies
            var frame = new GameObject(PexilonWinLineScript.FramePrefix + i, root);
            frame.AddComponent<MeshRenderer>().Enabled = false;
            frame.AddComponent<SpriteScript>();
        }
        root.AddComponent<PexilonWinLineScript>();
        root.SetLayerRecursively(PexilonScene.ReelsLayer);
    }
}
