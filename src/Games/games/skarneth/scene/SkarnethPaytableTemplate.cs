/*
 * Builds the pay-table screen in code: Register stores a builder under the template's name, and
 * the builder fills a root object with a dimmed background, two texts and one row per pay group.
 * Rows, prefixes and digit names come from SkarnethPaytableScript, which is attached last and is
 * handed the table object.
 */
using SlotKiosk.Games.Skarneth.Art;

namespace SlotKiosk.Games.Skarneth;

/// <summary>The pay-table screen as a template: per pay group its picture and what five, four and three of it pay.</summary>
public static class SkarnethPaytableTemplate
{
    public const string Name = "SkarnethPaytable";

    /// <summary>From one symbol's picture to the next of its pay group.</summary>
    public const float PictureStep = 92;

    public static void Register(TexAtlasScript atlas) =>
        EngineCore.Current.Scenes.Templates.Register(Name, root => build(root, atlas));

    private static void build(GameObject root, TexAtlasScript atlas)
    {
        SceneQuads.Quad("Cover", SkarnethSceneryArt.Background, 1920, 1080, new Vector3(0, 0, -70), root, new Color(0.45f, 0.45f, 0.45f, 1));
        var table = new GameObject("Paytable", root);
        SceneQuads.Text("Heading", "GEWINNTABELLE", 48, new Vector3(0, 440, -76), new Color(1, 0.75f, 0.2f), table);
        SceneQuads.Text("Wild hint", "VULKAN ersetzt jedes Symbol. 3 oder mehr Vulkane starten die Vulkan-Freispiele.", 26,
            new Vector3(0, -420, -76), Color.White, table);
        Texture2D digits = PaytableCells.Digits("skarneth", 24, 38, new Color(1, 0.8f, 0.3f));
        // Every symbol of a pay group, the first nearest the amounts.
        string[][] pictures = [["EXPLORER"], [SkarnethTextures.BurstPart1], ["TEMPLE"], ["AMULET"], ["STATUE"], ["_A", "_K"], ["_Q", "_J", "_10"]];
        // Pictures are matched to Rows by index alone, so a pay group added or moved there needs
        // the same change in the pictures array.
        for (int row = 0; row < SkarnethPaytableScript.Rows.Length; row++)
        {
            (string prefix, _) = SkarnethPaytableScript.Rows[row];
            // Seven rows run from y 340 down to 340 - 6 * 112 = -332, which keeps them above the
            // hint at -420.
            float y = 340 - row * 112;
            for (int i = 0; i < pictures[row].Length; i++)
            {
                string name = pictures[row][i];
                var picture = new GameObject(i == 0 ? prefix + " picture" : $"{prefix} picture {i}", table);
                // Further pictures go to the left, away from the amounts: the third one stands at
                // -480 - 2 * 92 = -664.
                picture.Transform.LocalPosition = new Vector3(-480 - i * PictureStep, y, -75);
                picture.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
                SpriteScript sprite = picture.AddComponent<SpriteScript>();
                sprite.TextureAtlas = atlas;
                sprite.TextureName = name;
                SkarnethAtlasArt.UseGrid(sprite, name);
            }
            // Five, four and three of a kind stand at x -250, 30 and 310.
            for (int occurrence = 5; occurrence >= 3; occurrence--)
            {
                PaytableCells.Add(table, prefix, occurrence, new Vector3(-250 + (5 - occurrence) * 280, y, -75), 28, new Vector3(-135, 0, 0),
                    SkarnethPaytableScript.DigitsName(prefix, occurrence), digits);
            }
        }
        // Comes after the building because the layer reaches only children that already exist.
        root.SetLayerRecursively(SkarnethScene.PaytableLayer);
        root.AddComponent<SkarnethPaytableScript>().Paytable = table;
    }
}
