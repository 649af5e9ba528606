/*
 * Paints the pay table's background in a main and a free-game version and builds the screen's
 * objects: an atlas, a picture sprite and a grid of digit displays under that picture. Register
 * hands Build to the registry; Build gives the sprite to a BrunzelPaytableScript, which later
 * finds the displays by name and fills in the wins. Painting and placing work from the same row
 * and column numbers, which keeps symbols, heads and digits in line.
 */
using SlotKiosk.Games.Brunzel.Art;

namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// The pay-table screen as a template: its picture (the main or the free-game one, with the symbols of each pay
/// group and the rules of the hat) and three displays per pay group for 3, 4 and 5 of a kind.
/// </summary>
public static class BrunzelPaytableTemplate
{
    public const string Name = "BrunzelPaytable";
    public const string AtlasName = "BRZ_Paytable";
    public const string MainPicture = "BRUNZEL_paytable";
    public const int Width = 1300, Height = 820;
    public const int RowHeight = 84;

    /// <summary>Where the first pay group's row stands below the picture's top, clear of the title and the column heads.</summary>
    private const int FirstRowY = 140;

    private static readonly Color Gold = new(1, 0.82f, 0.3f);

    /// <summary>
    /// Both pictures have the same size and layout and differ in the gradient colours, so the same
    /// displays fit either one when SetPaytableValues changes the sprite's TextureName.
    /// </summary>
    public static PaintedAtlas Art => ArtCache.Shared.GetOrCreate(AtlasName, () => new AtlasBuilder(Width + 8)
        .Add(MainPicture, Width, Height, p => Paint(p, new Color(0.25f, 0.06f, 0.38f), new Color(0.06f, 0.01f, 0.12f)))
        .Add(BrunzelPaytableScript.FreeGamePicture, Width, Height, p => Paint(p, new Color(0.06f, 0.2f, 0.45f), new Color(0.01f, 0.04f, 0.15f)))
        .Build(AtlasName));

    /// <summary>The local height of pay group <paramref name="row"/>'s displays (row 0 at the top).</summary>
    public static float RowY(int row) => Height / 2f - FirstRowY - row * RowHeight;

    /// <summary>The local x of the ones of the displays for <paramref name="count"/> of a kind.</summary>
    public static float ColumnX(int count) => -230 + (count - 3) * 230;

    public static void Register(TemplateRegistry templates, int layer) => templates.Register(Name, root => Build(root, layer));

    private static void Build(GameObject root, int layer)
    {
        var atlasObject = new GameObject(AtlasName, root);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(atlasObject.AddComponent<TexAtlasScript>(), Art);
        var picture = new GameObject("Picture", root);
        picture.Transform.LocalPosition = new Vector3(0, 40, -70);
        SpriteScript sprite = picture.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = MainPicture;
        Texture2D digits = PaytableCells.Digits("brunzel", 24, 38, Gold);
        for (int row = 0; row < BrunzelPaytableScript.Groups.Length; row++)
        {
            string group = BrunzelPaytableScript.Groups[row].Group;
            for (int count = 3; count <= 5; count++)
            {
                // The name is the link to SetPaytableValues, which looks for exactly this text,
                // such as "MAGICIAN_DigitsObj3X"; a display with another name would stay unfilled.
                SpriteDigitsScript display = SpriteDigitsFactory.Create(group + BrunzelPaytableScript.DigitsMark + count + "X", picture, 6, digits, 0,
                    d => d.HideUnusedDigitsFlag = true);
                // The displays are children of the picture, so positions count from its centre
                // with y upwards: row 0 stands at 410 - 140 = 270, row 7 at -318, the columns at
                // -230, 0 and 230.
                display.Transform.LocalPosition = new Vector3(ColumnX(count), RowY(row), -1);
            }
        }
        root.SetLayerRecursively(layer);
        BrunzelPaytableScript screen = root.AddComponent<BrunzelPaytableScript>();
        screen.paytableSprite = sprite;
        screen.SpecialSymbol_obj = new GameObject("SpecialSymbol", root);
    }

    private static void Paint(Painter p, Color top, Color bottom)
    {
        p.GradientRoundRect(p.Bounds, 30, Gold, new Color(0.5f, 0.3f, 0.05f));
        p.GradientRoundRect(new SKRect(12, 12, Width - 12, Height - 12), 22, top, bottom);
        p.Label("GEWINNTABELLE", new SKPoint(Width / 2f, 46), 44, Gold, bold: true);
        for (int count = 3; count <= 5; count++)
        {
            // Painted x counts from the left edge, hence Width / 2: the heads stand at 370, 600
            // and 830, 50 left of the ones digit because the numbers extend to the left.
            p.Label(count + "x", new SKPoint(Width / 2f + ColumnX(count) - 50, 96), 30, Color.White, bold: true);
        }
        for (int row = 0; row < BrunzelPaytableScript.Groups.Length; row++)
        {
            // Painted y counts down from the top edge, so this is the same height as RowY: row 1
            // is painted at 224, and 410 - 224 = 186 = RowY(1).
            float y = FirstRowY + row * RowHeight;
            string group = BrunzelPaytableScript.Groups[row].Group;
            // The 9 and the 10 share one pay group, so its row gets two pictures, at x 150 and
            // 234; the other group names are also picture names.
            string[] pictures = group == "_9_10" ? ["_9", "_10"] : [group];
            for (int i = 0; i < pictures.Length; i++)
            {
                p.Canvas.Save();
                p.Canvas.Translate(150 + i * 84, y - 38);
                p.Canvas.Scale(76f / BrunzelSymbolArt.Size);
                BrunzelSymbolArt.Paint(p, pictures[i]);
                p.Canvas.Restore();
            }
        }
        p.Canvas.Save();
        p.Canvas.Translate(Width - 200, 110);
        BrunzelSymbolArt.Paint(p, "HAT");
        p.Canvas.Restore();
        p.Label("3, 4, 5 Hüte:", new SKPoint(Width - 137, 270), 26, Gold, bold: true);
        p.Label("6, 12, 24 Freispiele", new SKPoint(Width - 137, 305), 24, Color.White, maxWidth: 250);
        p.Label("Jeder Hut legt eine", new SKPoint(Width - 137, 360), 22, Color.White, maxWidth: 250);
        p.Label("Kugel in jede Walze", new SKPoint(Width - 137, 390), 22, Color.White, maxWidth: 250);
        p.Canvas.Save();
        p.Canvas.Translate(Width - 200, 440);
        BrunzelSymbolArt.Paint(p, "BALL");
        p.Canvas.Restore();
        p.Label("ersetzt jedes Symbol", new SKPoint(Width - 137, 600), 22, Color.White, maxWidth: 250);
    }
}
