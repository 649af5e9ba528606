/*
 * Builds one hidden table whose displays start at 0 and are found again by name. Three rows stand
 * for 5, 4 and 3 symbols, four rows add 2; a row count other than 4 gets the three-row plate.
 */
using SlotKiosk.Games.Zendralo.Art;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// A special symbol's small pay table: its plate and one digit display per count from 5 down, named "Digits" +
/// count, which <see cref="ZendraloReelGameScript.SetMiniPaytable"/> fills.
/// </summary>
public static class ZendraloMiniPaytable
{
    public const string DigitsName = "Digits";

    public static GameObject Build(string name, GameObject parent, TexAtlasScript sheet, Texture2D digits, int rows, Vector3 at)
    {
        var table = new GameObject(name, parent);
        table.Transform.LocalPosition = at;
        SpriteScript plate = table.AddComponent<SpriteScript>();
        plate.TextureAtlas = sheet;
        plate.TextureName = rows == 4 ? ZendraloFeatureArt.MiniPayFour : ZendraloFeatureArt.MiniPayThree;
        // Leaves a margin of 6 at the top and at the bottom and shares the rest equally among the
        // rows.
        float rowHeight = (ZendraloFeatureArt.MiniPayHeight - 12) / (float)rows;
        for (int i = 0; i < rows; i++)
        {
            int count = 5 - i;
            SpriteDigitsScript display = SpriteDigitsFactory.Create(DigitsName + count, table, 6, digits, 0, d => d.HideUnusedDigitsFlag = true);
            // The half step puts each display in the middle of its row, 22 in from the plate's
            // right edge.
            display.Transform.LocalPosition = new Vector3(ZendraloFeatureArt.MiniPayWidth / 2f - 22, ZendraloFeatureArt.MiniPayHeight / 2f - 6 - rowHeight * (i + 0.5f), -0.1f);
            display.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        }
        table.SetActive(false);
        return table;
    }
}
