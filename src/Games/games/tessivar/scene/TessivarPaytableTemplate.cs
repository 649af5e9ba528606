/*
 * Builds the pay-table screen in code and wires it to TessivarPaytableScript, which fills in the
 * numbers. The builder lays out a board, a grid of symbols with their pay displays and count
 * labels, the chance picture and four jackpot displays. The pay displays are found later by their
 * names, while the chance picture and the jackpots are handed over through fields. All positions
 * are local to the board, so moving the board moves the whole table.
 */
using SlotKiosk.Games.Tessivar.Art;
using zyq.server.Tessivar;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The pay-table screen as a template: the board with each paying symbol and its three run pays beside their counts,
/// the stake's jackpot chance and the four jackpots.
/// </summary>
public static class TessivarPaytableTemplate
{
    public const float Z = -75;
    public const float SymbolScale = 0.55f;

    /// <summary>
    /// Takes the first nine entries of SYMBOLS, so the order of that list decides which symbols
    /// appear and in which cell.
    /// </summary>
    public static readonly string[] Paying = [.. TessivarConfigration.SYMBOLS.Take(9).Select(s => s.Name)];

    public static void Register(TemplateRegistry templates, TexAtlasScript screens) => templates.Register(TessivarTemplates.Paytable, root =>
    {
        var board = new GameObject("Board", root);
        board.Transform.LocalPosition = new Vector3(0, 60, Z);
        TessivarTemplates.Sprite(board, screens, TessivarTextures.Paytable);
        Texture2D digits = FreeGameArt.Digits("tessivar/paytable-digits", 22, 32);
        TexAtlasScript? symbols = TessivarScene.Atlas(TessivarScene.SymbolsAtlas);
        for (int i = 0; i < Paying.Length; i++)
        {
            // Five cells to a row, by whole-number division: symbol 6 falls in column 1 of row 1,
            // at x = -600 + 300 = -300 and y = 170 - 200 = -30.
            float x = -600 + i % 5 * 300, y = 170 - i / 5 * 200;
            var picture = new GameObject(Paying[i] + " picture", board);
            picture.Transform.LocalPosition = new Vector3(x - 70, y, -1);
            picture.Transform.LocalScale = new Vector3(SymbolScale, SymbolScale, 1);
            TessivarTemplates.Sprite(picture, symbols, TessivarTextures.Of(Paying[i]));
            for (int count = 3; count <= 5; count++)
            {
                // TessivarPaytableScript.ValueOf reads the symbol from the text before the mark
                // and the run length from the one digit after it, so the name must keep this form.
                SpriteDigitsScript display = SpriteDigitsFactory.Create(Paying[i] + TessivarPaytableScript.DigitsMark + count, board, 5, digits, 0,
                    d => d.HideUnusedDigitsFlag = true);
                // Runs of 3, 4 and 5 stand at y + 40, y and y - 40; the count labels below use the
                // same steps to stay level with them.
                display.Transform.LocalPosition = new Vector3(x + 90, y + 40 - (count - 3) * 40, -1);
            }
            for (int count = 3; count <= 5; count++)
            {
                CountLabel(board, count, new Vector3(x + 10, y + 40 - (count - 3) * 40, -1));
            }
        }
        var chance = new GameObject("JackpotChance", board);
        chance.Transform.LocalPosition = new Vector3(0, -120, -1);
        SpriteScript chanceSprite = TessivarTemplates.Sprite(chance, screens, TessivarTextures.JackpotChance);
        // Added after the pay displays, because the script collects the descendants of its root in
        // OnCreate.
        TessivarPaytableScript screen = root.AddComponent<TessivarPaytableScript>();
        // The script picks this picture's frame from the stake, as stake / 10 - 1: a stake of 10
        // shows frame 0, one of 50 frame 4.
        screen.jackpots = [chanceSprite];
        screen.bronzeJackpot = Level("Bronze", board, digits, TessivarScreenArt.JackpotColumn(0));
        screen.silverJackpot = Level("Silver", board, digits, TessivarScreenArt.JackpotColumn(1));
        screen.goldJackpot = Level("Gold", board, digits, TessivarScreenArt.JackpotColumn(2));
        screen.pearlJackpot = Level("Pearl", board, digits, TessivarScreenArt.JackpotColumn(3));
        // Comes last so that the recursion covers every object built above.
        root.SetLayerRecursively(TessivarScene.PaytableLayer);
    });

    /// <summary>"5x", "4x" or "3x" left of the pay of that run; named without "Digit", so no pay display takes it.</summary>
    private static void CountLabel(GameObject board, int count, Vector3 at)
    {
        string text = count.ToString(System.Globalization.CultureInfo.InvariantCulture) + "x";
        SceneQuads.Text("Count " + text, text, 26, at, TessivarScreenArt.Gold, board);
    }

    /// <summary>
    /// The name, such as "GoldJackpot", lacks the "Digits" mark, so the pay loop passes over this
    /// display and its amount is set through the field it is assigned to.
    /// </summary>
    private static SpriteDigitsScript Level(string name, GameObject board, Texture2D digits, float x)
    {
        SpriteDigitsScript display = SpriteDigitsFactory.Create(name + "Jackpot", board, 6, digits, 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
        });
        display.Transform.LocalPosition = new Vector3(x, -215, -1);
        return display;
    }
}
