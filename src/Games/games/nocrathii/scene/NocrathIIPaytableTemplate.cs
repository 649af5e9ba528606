/*
 * Builds the pay-table screen as a tree of objects and puts it in the engine's template registry
 * under one name. Register hands over a callback that holds on to the atlas, and Build fills the
 * root it is given: page sprite, digit displays, scatter group, free-game box, and last the script
 * that works on them. Object names are part of the contract, because NocrathIIPaytableScript reads
 * the run length from a display's name and finds the hint by HintName.
 */
using SlotKiosk.Games.NocrathII.Art;

namespace zyq.server.NocrathII;

/// <summary>
/// The pay-table screen as a template: the page sprite, one display per symbol and run length named by the run
/// length, the scatter displays under one parent, and the free-game rules page with its "NochMax" hint.
/// </summary>
public static class NocrathIIPaytableTemplate
{
    public const string Name = "NocrathIIPaytable";
    public const float PageZ = -70;

    /// <summary>Registers the template anew at every load, on this scene's pay-table atlas.</summary>
    public static void Register(TexAtlasScript atlas) => EngineCore.Current.Scenes.Templates.Register(Name, root => Build(root, atlas));

    private static void Build(GameObject root, TexAtlasScript atlas)
    {
        root.Transform.LocalPosition = new Vector3(0, 0, PageZ);
        Sprite(root, atlas, NocrathIIPaytableArt.MainPage);
        var displays = new Dictionary<string, List<SpriteDigitsScript>>();
        // The first six boxes must lead with Woman, Wolf, Heart, Rose, Ace and Queen in some
        // order, because the lookups at the end of Build throw on a missing key. Only a box's
        // first symbol gets displays.
        foreach ((string[] symbols, int[] occurrences) in NocrathIIPaytableArt.Boxes.Take(6))
        {
            string symbol = symbols[0];
            foreach (int occurrence in occurrences)
            {
                // Woman with a run of 5 becomes "WomanWin5", from which the script reads 5; a
                // digit in the symbol's own name would join that number.
                SpriteDigitsScript display = Digits(symbol + "Win" + occurrence, root);
                Vector2 at = NocrathIIPaytableArt.DisplayPosition(symbol, occurrence);
                display.Transform.LocalPosition = new Vector3(at.X, at.Y, -0.1f);
                (displays.TryGetValue(symbol, out List<SpriteDigitsScript>? list) ? list : displays[symbol] = []).Add(display);
            }
        }
        // The script later sets the rows' local heights under this parent, so its scale stretches
        // the distances between them.
        var scatter = new GameObject("Scatter", root);
        scatter.Transform.LocalPosition = new Vector3(NocrathIIPaytableArt.ScatterParent.X, NocrathIIPaytableArt.ScatterParent.Y, -0.1f);
        scatter.Transform.LocalScale = new Vector3(NocrathIIPaytableArt.ScatterScale, NocrathIIPaytableArt.ScatterScale, 1);
        SpriteDigitsScript[] scatterDisplays = [.. new[] { 3, 4, 5 }.Select(n => Digits("ScatterWin" + n, scatter))];
        // the parent's scale spreads the rows only: the amounts keep the type of every other amount of the page
        foreach (SpriteDigitsScript display in scatterDisplays)
        {
            display.Transform.LocalScale = new Vector3(1 / NocrathIIPaytableArt.ScatterScale, 1 / NocrathIIPaytableArt.ScatterScale, 1);
        }
        var info = new GameObject("FreeGameInfo", root);
        info.Transform.LocalPosition = new Vector3(0, NocrathIIPaytableArt.InfoY, -0.1f);
        Sprite(info, atlas, NocrathIIPaytableArt.Info);
        var hint = new GameObject(NocrathIIPaytableScript.HintName, info);
        // The hint hangs under the info box, so the box's height is subtracted to land it at HintY
        // on the page.
        hint.Transform.LocalPosition = new Vector3(0, NocrathIIPaytableArt.HintY - NocrathIIPaytableArt.InfoY, -0.1f);
        Sprite(hint, atlas, NocrathIIPaytableArt.HintMany);
        // The script takes the hint's first child as the digit, so Count has to stay first.
        var count = new GameObject("Count", hint);
        count.Transform.LocalPosition = new Vector3(NocrathIIPaytableArt.HintDigitX, 0, -0.1f);
        Sprite(count, atlas, NocrathIIPaytableArt.HintDigits);
        // Comes after the last object is created, since the call reaches just the children that
        // exist by then.
        root.SetLayerRecursively(NocrathIIScene.PaytableLayer);
        NocrathIIPaytableScript page = root.AddComponent<NocrathIIPaytableScript>();
        page.WomanDigitScript = [.. displays["Woman"]];
        page.WolfDigitScript = [.. displays["Wolf"]];
        page.HeartDigitScript = [.. displays["Heart"]];
        page.RoseDigitScript = [.. displays["Rose"]];
        page.AceDigitScript = [.. displays["Ace"]];
        page.QueenDigitScript = [.. displays["Queen"]];
        page.ScatterDigitScript = scatterDisplays;
        page.FreeGameInfo = info;
    }

    private static SpriteDigitsScript Digits(string name, GameObject parent) =>
        AtlasDigitsFactory.Create(name, parent, 6, NocrathIIDigitArt.Paytable, NocrathIIDigitArt.PaytableLook, d => d.HideUnusedDigitsFlag = true);

    private static void Sprite(GameObject obj, TexAtlasScript atlas, string texture)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
    }
}
