namespace SlotKiosk.Games.Quasmir;

/// <summary>One win line as a template: the line picture on the root, its tags "Nr_Left" and "Nr_Right" and the hidden frames "Frame0" to "Frame4".</summary>
public static class QuasmirWinLineTemplate
{
    public const string Name = "QuasmirWinLine";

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
        new GameObject(QuasmirWinLineScript.LeftTag, root).AddComponent<SpriteScript>();
        new GameObject(QuasmirWinLineScript.RightTag, root).AddComponent<SpriteScript>();
        for (int i = 0; i < 5; i++)
        {
            var frame = new GameObject(QuasmirWinLineScript.FramePrefix + i, root);
            frame.AddComponent<MeshRenderer>().Enabled = false;
            frame.AddComponent<SpriteScript>();
        }
        root.AddComponent<QuasmirWinLineScript>();
        root.SetLayerRecursively(QuasmirScene.Layout.ReelsLayer);
    }
}
