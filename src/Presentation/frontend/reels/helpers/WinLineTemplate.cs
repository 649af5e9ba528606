namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The template of one win line as every framework game builds it: the line graphic on the root, its number tags
/// "Nr_Left" and "Nr_Right" and one cell frame "Frame0" to "Frame4" per reel, frames hidden, and the game's line
/// component, which takes the atlas when the lines are laid out.
/// </summary>
public static class WinLineTemplate
{
    public const string LeftTag = "Nr_Left";
    public const string RightTag = "Nr_Right";
    public const string FramePrefix = "Frame";
    public const int Frames = 5;

    public static void Register<TLine>(TemplateRegistry templates, string name, int layer, Action<TLine>? configure = null)
        where TLine : Behaviour
    {
        if (templates.Has(name))
        {
            return;
        }
        templates.Register(name, root =>
        {
            root.AddComponent<SpriteScript>();
            new GameObject(LeftTag, root).AddComponent<SpriteScript>();
            new GameObject(RightTag, root).AddComponent<SpriteScript>();
            for (int i = 0; i < Frames; i++)
            {
                // the template is built inactive: its sprites make their renderers only in the copies
                var frame = new GameObject(FramePrefix + i, root);
                frame.AddComponent<MeshRenderer>().Enabled = false;
                frame.AddComponent<SpriteScript>();
            }
            TLine line = root.AddComponent<TLine>();
            configure?.Invoke(line);
            root.SetLayerRecursively(layer);
        });
    }
}
