using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>One win line as a template: the line graphic on the root, its tags "Nr_Left" and "Nr_Right" and the hidden frames "Frame0" to "Frame4".</summary>
public static class PlumvexaWinLineTemplate
{
    public const string Name = "PlumvexaWinLine";

    public static void Register(TemplateRegistry templates)
    {
        if (!templates.Has(Name))
        {
            templates.Register(Name, build);
        }
    }

    private static void build(GameObject root)
    {
        root.AddComponent<SpriteScript>();
        new GameObject(PlumvexaWinLineScript.LeftTag, root).AddComponent<SpriteScript>();
        new GameObject(PlumvexaWinLineScript.RightTag, root).AddComponent<SpriteScript>();
        for (int i = 0; i < 5; i++)
        {
            var frame = new GameObject(PlumvexaWinLineScript.FramePrefix + i, root);
            frame.AddComponent<MeshRenderer>().Enabled = false;
            frame.AddComponent<SpriteScript>();
        }
        PlumvexaWinLineScript line = root.AddComponent<PlumvexaWinLineScript>();
        line.offsetToCenter = PlumvexaScene.ReelsY + PlumvexaScene.Cell;
        line.NrOffsetX = 0;
        line.NrOffsetY = 0;
        root.SetLayerRecursively(PlumvexaScene.ReelsLayer);
    }
}
