using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>
/// One win line as a template: the line graphic on the root, its tags "Nr_Left" and "Nr_Right" and one cell
/// outline "Frame0" to "Frame4" per reel, outlines hidden. The atlas comes with <see cref="AmbrosettWinLineScript.Init"/>.
/// </summary>
public static class AmbrosettWinLineTemplate
{
    public const string Name = "AmbrosettWinLine";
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
        new GameObject(AmbrosettWinLineScript.LeftTag, root).AddComponent<SpriteScript>();
        new GameObject(AmbrosettWinLineScript.RightTag, root).AddComponent<SpriteScript>();
        for (int i = 0; i < Frames; i++)
        {
            // the template is built inactive: its sprites make their renderers only in the copies
            var frame = new GameObject(AmbrosettWinLineScript.FramePrefix + i, root);
            frame.AddComponent<MeshRenderer>().Enabled = false;
            frame.AddComponent<SpriteScript>();
        }
        root.AddComponent<AmbrosettWinLineScript>();
        root.SetLayerRecursively(AmbrosettScene.ReelsLayer);
    }
}
