/// <summary>
/// One win line as a template: the line picture on the root, the number tags "Nr_Left" and "Nr_Right", the cell
/// frames "Frame0" to "Frame4", and under the first frame the win box "WinBox" with its value "WinBoxValue".
/// Frames and win box start hidden; the materials come with <see cref="WimbreloWinLineScript.Init"/>.
/// </summary>
public static class WimbreloWinLineTemplate
{
    public const string Name = "WimbreloWinLine";
    public const int DigitWidth = 12;
    public const int DigitHeight = 20;

    public static void Register(TemplateRegistry templates)
    {
        if (!templates.Has(Name))
        {
            templates.Register(Name, Build);
        }
    }

    private static void Build(GameObject root)
    {
        SpriteScript line = root.AddComponent<SpriteScript>();
        line.TexWidth = 0;
        line.TexHeight = 0;
        Tag(WimbreloWinLineScript.LeftTag, root);
        Tag(WimbreloWinLineScript.RightTag, root);
        GameObject? first = null;
        for (int k = 0; k < 5; k++)
        {
            var frame = new GameObject(WimbreloWinLineScript.FramePrefix + k, root);
            frame.AddComponent<MeshRenderer>().Enabled = false;
            SpriteScript sprite = frame.AddComponent<SpriteScript>();
            sprite.TexWidth = (int)WimbreloReelScript.Height;
            sprite.TexHeight = (int)WimbreloReelScript.Height;
            first ??= frame;
        }
        var box = new GameObject(WimbreloWinLineScript.WinBoxName, first);
        box.AddComponent<MeshRenderer>().Enabled = false;
        SpriteScript boxSprite = box.AddComponent<SpriteScript>();
        boxSprite.Origin = SpriteScript.Origins.ORIGIN_BOTTOMCENTER;
        boxSprite.TexWidth = WimbreloWinLinesArt.BoxWidths[0];
        boxSprite.TexHeight = WimbreloWinLinesArt.BoxHeight;
        PaintedDigits(box).GameObject.SetActive(false);
        root.AddComponent<WimbreloWinLineScript>().winBoxRefMat = WimbreloWinLinesArt.BoxMaterials();
        root.SetLayerRecursively(WimbreloScene.Layout.ReelsLayer);
    }

    private static void Tag(string name, GameObject parent)
    {
        SceneQuads.Quad(name, null, WimbreloWinLinesArt.TagSize, WimbreloWinLinesArt.TagSize, Vector3.Zero, parent);
    }

    private static SpriteDigitsScript PaintedDigits(GameObject box)
    {
        var looks = SlotKiosk.Presentation.Art.DigitLooks.Create("wimbrelo/winbox-digits", DigitWidth, DigitHeight,
            new SlotKiosk.Presentation.Art.DigitLooks.Look("plain", Color.White, Outline: Color.Black));
        return AtlasDigitsFactory.Create(WimbreloWinLineScript.WinBoxValueName, box, 7, looks, "plain",
            d => d.HideUnusedDigitsFlag = true);
    }
}
