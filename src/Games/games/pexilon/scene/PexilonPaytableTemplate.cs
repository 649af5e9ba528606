/*
 * Builds the pay-table page under the root it is given and wires it to the script that fills in
 * the amounts. Build paints the backdrop and panel, adds PexilonPaytableScript to the root, then
 * creates one digit display per symbol and count and hands each symbol's displays to the matching
 * array of the script. No amount is set here: SetPaytableValues works them out from the stake,
 * finding the count in the display's object name. PaysLike adds the two fruits that have no
 * displays.
 */
namespace zyq.server.Pexilon;

/// <summary>
/// The pay-table page as a template: Melon, Grape, Strawberry, Orange and Cherry with a display per paying count
/// (named after the symbol and the count), plum and lemon painted beside the fruit whose wins they take, and how a re-spin is bought.
/// </summary>
public static class PexilonPaytableTemplate
{
    public const string Name = "PexilonPaytable";
    private const float Z = -75;

    public static void Register(TemplateRegistry templates) => PaytableCells.RegisterOnce(templates, Name, Build);

    private static void Build(GameObject root)
    {
        // Cover, panel and content lie at depths -70, -72 and -75, so no two of these layers share
        // a plane.
        SceneQuads.Quad("Cover", PexilonArt.Background, 1920, 1080, new Vector3(0, 0, -70), root, new Color(0.6f, 0.6f, 0.6f));
        SceneQuads.Quad("Page", null, 1500, 940, new Vector3(0, 20, -72), root, new Color(0.02f, 0.1f, 0.1f, 0.9f));
        SceneQuads.Text("Heading", "GEWINNPLAN", 60, new Vector3(0, 440, Z), PexilonArt.Gold, root);
        Texture2D digits = PaytableCells.Digits("pexilon", 24, 36, PexilonArt.Gold);
        PexilonPaytableScript screen = root.AddComponent<PexilonPaytableScript>();
        (ReelSymbol Symbol, int[] Counts)[] rows =
        [
            (PexilonConfiguration.Melon, [5, 4, 3]), (PexilonConfiguration.Grape, [5, 4, 3]),
            (PexilonConfiguration.Strawberry, [5, 4, 3]), (PexilonConfiguration.Orange, [5, 4, 3]),
            (PexilonConfiguration.Cherry, [5, 4, 3, 2]),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            (ReelSymbol symbol, int[] counts) = rows[i];
            float x = i % 2 == 0 ? -560 : 140;
            // Two columns, filled row by row: i / 2 is an integer division, so rows 0 and 1 sit at
            // y 300, 2 and 3 at 110, and Cherry (i = 4) alone on the left at -80.
            float y = 300 - i / 2 * 190;
            SceneQuads.Quad(symbol.Name, PexilonSymbolArt.For(symbol.Name), 130, 130, new Vector3(x, y, Z), root);
            var displays = new List<SpriteDigitsScript>();
            foreach (int count in counts)
            {
                // Five of a kind is on top and each lower count 40 further down: y + 60, + 20, -
                // 20, and - 60 for Cherry's pair.
                float rowY = y + 60 - (5 - count) * 40;
                var cell = new GameObject($"{symbol.Name} {count}", root);
                cell.Transform.LocalPosition = new Vector3(x + 110, rowY, Z);
                SceneQuads.Text($"{symbol.Name} {count} label", count + "x", 28, new Vector3(20, 0, 0), Color.White, cell);
                // The count must be the only digits in this name, as extractDigitFromString joins
                // all it finds: "MelonDigits5" gives 5.
                SpriteDigitsScript display = SpriteDigitsFactory.Create(symbol.Name + "Digits" + count, cell, 6, digits, 0,
                    d => d.HideUnusedDigitsFlag = true);
                display.Transform.LocalPosition = new Vector3(230, 0, 0);
                displays.Add(display);
            }
            switch (symbol.Name)
            {
                case "Melon": screen.MelonDigitScript = [.. displays]; break;
                case "Grape": screen.GrapeDigitScript = [.. displays]; break;
                case "Strawberry": screen.StrawberryDigitScript = [.. displays]; break;
                case "Orange": screen.OrangeDigitScript = [.. displays]; break;
                // Cherry is the default, so a further row without its own case would replace
                // Cherry's displays.
                default: screen.CherryDigitScript = [.. displays]; break;
            }
        }
        PaysLike(root, PexilonConfiguration.Plum, PexilonConfiguration.Strawberry, -330);
        PaysLike(root, PexilonConfiguration.Lemon, PexilonConfiguration.Orange, 330);
        SceneQuads.Text("Respin rule", "NACHDREHEN EIN: eine Walze antippen und zum angezeigten Preis neu drehen", 28,
            new Vector3(0, -350, Z), Color.White, root);
        SceneQuads.Text("Respin rule 2", "Die anderen vier Walzen bleiben stehen; gewertet werden alle fünf Linien", 28,
            new Vector3(0, -390, Z), Color.White, root);
        // Comes last so that the objects created above are already under the root when the layer
        // is set.
        root.SetLayerRecursively(PexilonScene.PaytableLayer);
    }

    /// <summary>A fruit without displays of its own, painted beside the one whose wins it takes: "[plum] zahlt wie [strawberry]".</summary>
    private static void PaysLike(GameObject root, ReelSymbol symbol, ReelSymbol like, float x)
    {
        // With Gap 130, the plum rule centred on -330 has its pictures at x -460 and -200.
        const float Y = -265, Picture = 90, Gap = 130;
        SceneQuads.Quad(symbol.Name + " rule", PexilonSymbolArt.For(symbol.Name), Picture, Picture, new Vector3(x - Gap, Y, Z), root);
        SceneQuads.Text(symbol.Name + " rule text", "zahlt wie", 28, new Vector3(x, Y, Z), Color.White, root);
        SceneQuads.Quad(symbol.Name + " rule " + like.Name, PexilonSymbolArt.For(like.Name), Picture, Picture, new Vector3(x + Gap, Y, Z), root);
    }
}
