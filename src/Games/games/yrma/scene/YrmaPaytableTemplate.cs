/*
 * Builds the pay-table page once per template instance: a board picture, one digit display per
 * paying symbol and run length 3 to 5, and an animated fire bowl. The displays carry no values
 * here. YrmaPaytableScript finds them below the board and works out each amount from the display's
 * name, so names and hierarchy are the contract between the two.
 */
using SlotKiosk.Games.Yrma.Art;

namespace SlotKiosk.Games.Yrma;

/// <summary>The pay-table screen as a template: the board picture with a value display per paying symbol and run length, and the fire bowl.</summary>
public static class YrmaPaytableTemplate
{
    public const string Name = "YrmaPaytable";
    public const float Z = -75;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    private static void Build(GameObject root)
    {
        TexAtlasScript? atlas = YrmaScene.Atlas(YrmaScene.PaytableAtlas);
        var board = new GameObject("Paytable", root);
        // Below the game's title, which stays readable over the page.
        board.Transform.LocalPosition = new Vector3(0, -20, Z);
        SpriteScript picture = board.AddComponent<SpriteScript>();
        picture.TextureAtlas = atlas;
        picture.TextureName = YrmaTextures.Paytable;
        Texture2D digits = FreeGameArt.Digits("yrma/paytable-digits", 24, 36);
        for (int i = 0; i < YrmaPaytableArt.Paying.Length; i++)
        {
            string symbol = YrmaPaytableArt.Paying[i];
            Vector2 cell = YrmaPaytableArt.CellCentre(i);
            for (int count = 3; count <= 5; count++)
            {
                Vector2 value = YrmaPaytableArt.ValueOffset(count);
                // The name is the lookup key: symbol name without leading underscores, then
                // "Digits", then the count, so a run of three ends in "Digits3".
                // YrmaPaytableScript.ValueOf reads symbol and count back out of it, and a renamed
                // display would show 0 or another symbol's pay.
                SpriteDigitsScript display = SpriteDigitsFactory.Create(symbol.TrimStart('_') + YrmaPaytableScript.DigitsMark + count, board, 6, digits, 0,
                    d => d.HideUnusedDigitsFlag = true);
                display.Transform.LocalPosition = new Vector3(cell.X + value.X, cell.Y + value.Y, -1);
            }
        }
        var fire = new GameObject("FireBowlAnim", board);
        fire.Transform.LocalPosition = new Vector3(YrmaPaytableArt.FireCell.X, YrmaPaytableArt.FireCell.Y, -1);
        SpriteScript fireSprite = fire.AddComponent<SpriteScript>();
        fireSprite.TextureAtlas = atlas;
        fireSprite.TextureName = YrmaTextures.PaytableFire;
        SpriteFrameAniScript burning = fire.AddComponent<SpriteFrameAniScript>();
        burning.DestSpriteScript = fireSprite;
        burning.EndFrameNr = YrmaPaytableArt.FireFrames - 1;
        burning.NrOfFramesToPlay = -1;
        burning.TimePerFrame = 0.08f;
        // Comes after all children exist, since the layer is handed down only to objects already
        // below the root.
        root.SetLayerRecursively(YrmaScene.PaytableLayer);
        YrmaPaytableScript screen = root.AddComponent<YrmaPaytableScript>();
        // The script's OnCreate gathers the displays from this field, and with it null it gathers
        // none.
        screen.Paytable = board;
        screen.FireBowlAnim = fire;
    }
}
