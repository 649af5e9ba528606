/*
 * Registers the pay-table screen and the pair picture shown over it in free games. Register only
 * hands over builders; build then lays out one line per entry of HVIIPaytableScript.Rows, so rows
 * and counts are changed there. The displays start at 0 and carry names from DigitsName, by which
 * SetPaytableValues later finds and fills them.
 */
using SlotKiosk.Games.HelvaduneII.Art;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// The pay-table screen as a template: its page, one row per pay group with the group's pictures and one display per
/// count ("Siegfried_DigitsObj5X" ...), and the template of the pair picture shown over it in free games.
/// </summary>
public static class HVIIPaytableTemplate
{
    public const string Name = "HVIIPaytable";
    public const string GroupTemplate = "HVIIPaytableGroup";
    public const float Z = -70;

    /// <summary>The pictures of each row: the A/K row both, the Q/J row all three of its group.</summary>
    private static readonly Dictionary<string, string[]> Pictures = new(StringComparer.Ordinal)
    {
        ["_A_K"] = ["_A", "_K"],
        ["_Q_J"] = ["_Q", "_J", "_10"],
    };

    public static void Register(TexAtlasScript atlas, Texture2D digits)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        templates.Register(GroupTemplate, root =>
        {
            root.Transform.LocalPosition = new Vector3(520, 300, -5);
            SpriteScript sprite = root.AddComponent<SpriteScript>();
            sprite.TextureAtlas = atlas;
            // Only a starting picture: SetPaytableValues replaces the 1 with the number of the
            // pair in play.
            sprite.TextureName = HVIIPaytableScript.GroupPicture + 1;
            root.Layer = HelvaduneIIScene.PaytableLayer;
        });
        templates.Register(Name, root => build(root, atlas, digits));
    }

    private static void build(GameObject root, TexAtlasScript atlas, Texture2D digits)
    {
        var page = new GameObject("Page", root);
        page.Transform.LocalPosition = new Vector3(0, 40, Z);
        SpriteScript pageSprite = page.AddComponent<SpriteScript>();
        pageSprite.TextureAtlas = atlas;
        pageSprite.TextureName = HVIIPaytableScript.MainPage;
        for (int row = 0; row < HVIIPaytableScript.Rows.Length; row++)
        {
            (string name, ReelSymbol symbol, int[] counts) = HVIIPaytableScript.Rows[row];
            // Rows stand 98 apart: row 0 at y 350, row 6 at 350 - 588 = -238.
            float y = 350 - row * 98;
            // A row without an entry in Pictures shows just its own symbol.
            string[] pictures = Pictures.GetValueOrDefault(name) ?? [symbol.Name];
            for (int i = 0; i < pictures.Length; i++)
            {
                SceneQuads.Quad(name + " " + pictures[i], HVIISymbolArt.For(pictures[i]), 84, 84, new Vector3(-600 + i * 88, y, Z - 5), root);
            }
            foreach (int count in counts)
            {
                var cell = new GameObject(name + " " + count, root);
                // The column follows the count, not its index: 5 stands at x -120, 4 at 110, 3 at
                // 340, 2 at 570, so a row without a 2 leaves the last column empty.
                cell.Transform.LocalPosition = new Vector3(-120 + (5 - count) * 230, y, Z - 5);
                SceneQuads.Text(name + " " + count + " label", count + "x", 26, new Vector3(-150, 0, 0), Color.White, cell);
                SpriteDigitsFactory.Create(HVIIPaytableScript.DigitsName(name, count), cell, 6, digits, 0, d => d.HideUnusedDigitsFlag = true);
            }
        }
        // Comes after the loops so that the cells made there get the layer too.
        root.SetLayerRecursively(HelvaduneIIScene.PaytableLayer);
        HVIIPaytableScript screen = root.AddComponent<HVIIPaytableScript>();
        screen.Page = pageSprite;
        screen.FG_Group = SceneManager.Template(GroupTemplate);
    }
}
