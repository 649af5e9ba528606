/*
 * Builds the pay table's object tree when the registered template is instantiated: board and
 * heading, one row of pictures and digit displays per entry of DrostavelPaytableScript.Rows, the
 * rule lines and three glows. It sets no pays itself: the displays start at 0 under names from
 * DigitsName, and SetPaytableValues later finds them by those names and fills them in. The glows
 * are handed to the script's fields, which it switches by free-game round.
 */
using SlotKiosk.Games.Drostavel.Art;

namespace SlotKiosk.Games.Drostavel;

/// <summary>The pay-table screen as a template: per row its symbols' pictures and a display per run length; glows behind the knights.</summary>
public static class DrostavelPaytableTemplate
{
    public const string Name = "DrostavelPaytable";
    public const float RowHeight = 64, FirstRowY = 282, PictureSize = 58;
    public const float BoardWidth = 1500, BoardBottom = -440, RimWidth = 6;

    /// <summary>
    /// Matched to DrostavelPaytableScript.Rows by index alone, so a row added, removed or moved
    /// there needs the same change here; a missing entry would throw in Build.
    /// </summary>
    private static readonly string[][] Pictures =
    [
        ["SCATTER_HORSE"], ["SUN_QUENOR"], ["KNIGHT_3"], ["KNIGHT_2"], ["KNIGHT_1"], ["CASTLE", "ARMOR"], ["HELMET", "SWORD"], ["_A", "_K"], ["_Q", "_J"],
    ];

    public static void Register(TemplateRegistry templates, TexAtlasScript feature)
    {
        // A repeated call keeps the first registration, and with it the atlas captured by that
        // lambda.
        if (!templates.Has(Name))
        {
            templates.Register(Name, root => Build(root, feature));
        }
    }

    private static void Build(GameObject root, TexAtlasScript feature)
    {
        // the board stands below the game's title, framed in the gold of its banners
        SceneQuads.Quad("Rim", null, BoardWidth + 2 * RimWidth, PaytableBoard.Top - BoardBottom + 2 * RimWidth,
            new Vector3(0, (PaytableBoard.Top + BoardBottom) / 2, -69), root, new Color(1, 0.82f, 0.28f));
        PaytableBoard.Add(root, BoardWidth, BoardBottom, new Color(0.05f, 0.05f, 0.16f));
        PaytableBoard.Heading(root, "Gewinntabelle", new Color(1, 0.85f, 0.3f));
        Texture2D digits = PaytableCells.Digits("drostavel", 24, 38, new Color(1, 0.88f, 0.35f));
        for (int row = 0; row < DrostavelPaytableScript.Rows.Length; row++)
        {
            (string name, _, int from, _) = DrostavelPaytableScript.Rows[row];
            // Rows run downwards: row 0 lies at 282, row 8 at 282 - 8 * 64 = -230.
            float y = FirstRowY - row * RowHeight;
            for (int i = 0; i < Pictures[row].Length; i++)
            {
                SceneQuads.Quad(Pictures[row][i], DrostavelSymbolArt.For(Pictures[row][i]), PictureSize, PictureSize, new Vector3(-620 + i * 70, y, -76), root);
            }
            for (int count = from; count <= 5; count++)
            {
                var cell = new GameObject($"{name} {count}", root);
                // The column follows the run length, not the loop's start: 2x sits at -260 and 5x
                // at 520, so rows beginning at 3 leave the 2x column empty.
                cell.Transform.LocalPosition = new Vector3(-260 + (count - 2) * 260, y, -76);
                SceneQuads.Text($"{name} {count} label", count + "x", 26, new Vector3(-150, 0, 0), Color.White, cell);
                SpriteDigitsFactory.Create(DrostavelPaytableScript.DigitsName(name, count), cell, 6, digits, 0, d => d.HideUnusedDigitsFlag = true);
            }
        }
        rules(root);
        // The factors 2, 3 and 4 are the knights' row indices, giving 154, 90 and 26; reordering
        // the rows means changing them too.
        GameObject knight3 = glow(root, feature, 3, FirstRowY - 2 * RowHeight), knight2 = glow(root, feature, 2, FirstRowY - 3 * RowHeight),
            knight1 = glow(root, feature, 1, FirstRowY - 4 * RowHeight);
        // Runs after the children are made, since the recursion reaches only those already
        // attached.
        root.SetLayerRecursively(DrostavelScene.PaytableLayer);
        DrostavelPaytableScript screen = root.AddComponent<DrostavelPaytableScript>();
        screen.Knight3_Glow = knight3;
        screen.Knight2_Glow = knight2;
        screen.Knight1_Glow = knight1;
    }

    /// <summary>What the rows cannot say: the wild's double pay, the free games the horses bring and how they go on.</summary>
    private static void rules(GameObject root)
    {
        string[] lines =
        [
            "SONNE ersetzt jedes Symbol außer dem PFERD und verdoppelt den Liniengewinn (x2).",
            "3, 4 oder 5 PFERDE: 10, 15 oder 30 Freispiele; in den Freispielen bringen 2 PFERDE 1 Freispiel mehr.",
            "In den Freispielen wird je Freispiel ein RITTER auf einer Walze mehr wild; die Schilde zeigen, welche.",
            "Alle Gewinne x2 ab Freispiel 6, x3 ab Freispiel 11.",
        ];
        for (int i = 0; i < lines.Length; i++)
        {
            SceneQuads.Text("Rule " + (i + 1), lines[i], 22, new Vector3(0, RulesY - i * 30, -76), i == 0 ? Color.White : new Color(1, 0.85f, 0.3f), root);
        }
    }

    private const float RulesY = -312;

    private static GameObject glow(GameObject root, TexAtlasScript feature, int group, float y)
    {
        var obj = new GameObject($"Knight{group}_Glow", root);
        obj.Transform.LocalPosition = new Vector3(-620, y, -74);
        // Starts hidden; the script's lightGlows enables this renderer once the group is due in
        // free games.
        obj.AddComponent<MeshRenderer>().Enabled = false;
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = feature;
        sprite.TextureName = DrostavelFeatureArt.KnightGlow + group;
        sprite.Width = 80;
        sprite.Height = 80;
        sprite.LockWidthAndHeightFlag = true;
        return obj;
    }
}
