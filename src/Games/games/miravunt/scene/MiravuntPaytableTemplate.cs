/*
 * Builds the pay-table screen's object tree in code. The build method lays the backdrop, the
 * symbol cells and the scatter rule under the root, has buildFreeGamePart add the clone part, and
 * attaches MiravuntPaytableScript with its references. The amounts come later from that script's
 * SetPaytableValues, which finds its targets by object name, so the names given here must keep
 * matching its constants and the symbol names.
 */
using SlotKiosk.Games.Miravunt.Art;
using zyq.server.Miravunt;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// The pay-table screen as a template: the nine paying symbols in three columns, each with the display of three
/// on a line ("Seven Digits"), the scatter's free-game rule, and the free-game part with the clone symbol.
/// </summary>
public static class MiravuntPaytableTemplate
{
    public const string Name = "MiravuntPaytable";
    public const float Z = -80;

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, build);

    private static void build(GameObject root)
    {
        MeshRenderer backdrop = SceneQuads.Quad("Backdrop", MiravuntArt.Paytable, Screen.Width, Screen.Height, new Vector3(0, 0, Z + 5), root);
        Texture2D digits = PaytableCells.Digits("miravunt", 28, 42, MiravuntArt.Gold);
        SceneQuads.Text("Title", "GEWINNE", 56, new Vector3(0, 440, Z), MiravuntArt.Gold, root);
        ReelSymbol[] paying = MiravuntConfiguration.CLONE_SYMBOLS;
        for (int i = 0; i < paying.Length; i++)
        {
            // Walks the array backwards, so its last symbol takes the top left cell.
            ReelSymbol symbol = paying[paying.Length - 1 - i];
            var cell = new GameObject(symbol.Name, root);
            // The remainder picks the column and the whole quotient the row: i = 4 gives column 1,
            // row 1, thus x = -40 and y = 110.
            cell.Transform.LocalPosition = new Vector3(-560 + i % 3 * 520, 300 - i / 3 * 190, Z);
            SceneQuads.Quad(symbol.Name + " picture", MiravuntSymbolArt.For(symbol.Name), 140, 140, new Vector3(-120, 0, 0), cell);
            SceneQuads.Text(symbol.Name + " label", "3x", 30, new Vector3(0, 0, 0), Color.White, cell);
            // The symbol's name directly before the mark is what SetPaytableValues matches; the
            // cell itself lacks the mark and is skipped.
            SpriteDigitsFactory.Create(symbol.Name + MiravuntPaytableScript.DigitsMark, cell, 6, digits, 0, d => d.HideUnusedDigitsFlag = true)
                .Transform.LocalPosition = new Vector3(150, 0, 0);
        }
        SceneQuads.Quad("Scatter picture", MiravuntSymbolArt.For(MiravuntConfiguration.BONUS_SCATTER.Name), 110, 110, new Vector3(-640, -290, Z), root);
        SceneQuads.Text("Scatter rule", "3x BONUS auf einer Linie = 10 Freispiele mit einem Klon-Symbol", 30, new Vector3(60, -290, Z), Color.White, root);
        GameObject free = buildFreeGamePart(root, digits);
        root.SetLayerRecursively(MiravuntScene.PaytableLayer);
        // Added after the whole tree stands, because the script's OnCreate collects the
        // descendants present at that moment.
        MiravuntPaytableScript screen = root.AddComponent<MiravuntPaytableScript>();
        screen.FGSymbolsContainerGO = free;
        screen.PaytableBackdrop = backdrop;
    }

    /// <summary>The clone symbol small, a full window of it large, and what that window pays.</summary>
    private static GameObject buildFreeGamePart(GameObject root, Texture2D digits)
    {
        var free = new GameObject("FGSymbolsContainer", root);
        free.Transform.LocalPosition = new Vector3(0, -410, Z - 1);
        SceneQuads.Text("Clone rule", "Klon-Symbol:", 30, new Vector3(-560, 0, 0), Color.White, free);
        // This object, the window and the digit holder must stay direct children of the container,
        // where the script looks them up by name.
        var small = new GameObject(MiravuntPaytableScript.SmallSymbol, free);
        small.Transform.LocalPosition = new Vector3(-400, 0, 0);
        // Only a starting picture: retexture replaces it, like the three large ones, once the
        // clone symbol is known.
        MiravuntAtlas.Sprite(small, "Mrv2_SCherry");
        var window = new GameObject(MiravuntPaytableScript.Symbols, free);
        window.Transform.LocalPosition = new Vector3(-120, 0, 0);
        for (int i = 0; i < 3; i++)
        {
            var symbol = new GameObject("FGSymbol" + i, window);
            symbol.Transform.LocalPosition = new Vector3(i * 90, 0, 0);
            symbol.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
            MiravuntAtlas.Sprite(symbol, "Mrv2_Cherry");
        }
        // a full window of the clone pays up to four digits: they start clear of the text's end
        SceneQuads.Text("Clone window", "volles Fenster =", 30, new Vector3(240, 0, 0), Color.White, free);
        var digit = new GameObject(MiravuntPaytableScript.CloneDigit, free);
        digit.Transform.LocalPosition = new Vector3(500, 0, 0);
        SpriteDigitsFactory.Create("CloneDigits", digit, 7, digits, 0, d => d.HideUnusedDigitsFlag = true);
        // Stays hidden until SetPaytableValues runs in the free games with a clone symbol chosen.
        free.SetActive(false);
        return free;
    }
}
