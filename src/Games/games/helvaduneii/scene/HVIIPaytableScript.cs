using SlotKiosk.Games.HelvaduneII.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using static zyq.server.hvd2.HVIIConfiguration;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// The pay table: every display shows the line stake (a fifth of the total stake) times its symbol's factor for its
/// count; in free games its page is the free-game one and the pair in play fades in over it.
/// </summary>
public sealed class HVIIPaytableScript : BasePaytableScript<HVIIPaytableScript>
{
    public const string MainPage = "Paytable_HQD_2", FreeGamePage = "Paytable_HQD_2_FG", GroupPicture = "FG_Group";
    public const int LinesPlayed = 5;
    public const float GroupFadeRate = 5;

    /// <summary>The rows of the screen: the display objects' names, the symbol whose factors they show and their counts.</summary>
    public static readonly (string Name, ReelSymbol Symbol, int[] Counts)[] Rows =
    [
        ("Siegfried", SIEGFRIED, [5, 4, 3, 2]),
        ("Dragon", DRAGON, [5, 4, 3]),
        ("Hagen", HAGEN, [5, 4, 3, 2]),
        ("Chest", CHEST, [5, 4, 3, 2]),
        ("Sword", SWORD, [5, 4, 3, 2]),
        ("_A_K", _A, [5, 4, 3]),
        ("_Q_J", _J, [5, 4, 3]),
    ];

    public GameObject? FG_Group;
    public GameObject? groupGenerated;
    public SpriteScript? Page;

    /// <summary>The display object of a row for a count.</summary>
    public static string DigitsName(string row, int count) => row + "_DigitsObj" + count + "X";

    public override void SetPaytableValues()
    {
        int lineStake = GetWager() / LinesPlayed;
        DandBScript.ShowHighscoreHint(false);
        if (GetPayTable() is PayTable payTable)
        {
            foreach ((string row, ReelSymbol symbol, int[] counts) in Rows)
            {
                foreach (int count in counts)
                {
                    SpriteDigitsScript.Find(descendant(Transform, DigitsName(row, count)))?
                        .SetValue((long)lineStake * payTable.getWinFactor(symbol, count), false);
                }
            }
        }
        bool free = GameState == GlobalGameState.Type.GS_FREEGAME;
        retexture(Page, free ? FreeGamePage : MainPage);
        if (free && FG_Group is not null)
        {
            groupGenerated = GameObject.Instantiate(FG_Group, Transform);
            if (groupGenerated.GetComponent<Renderer>()?.Material is { } material)
            {
                FadeInOut.Fade(material, 1 / GroupFadeRate, 1);
            }
            retexture(SpriteScript.Find(groupGenerated), GroupPicture + HVIIReelGameScript.chosenGroupNumber);
        }
    }

    protected override void OnDestroying()
    {
        base.OnDestroying();
        Destroy(groupGenerated);
        DandBScript.EnableDropDownMenu(true);
    }

    private static GameObject? descendant(Transform parent, string name)
    {
        foreach (Transform child in parent)
        {
            if (child.GameObject.Name == name)
            {
                return child.GameObject;
            }
            if (descendant(child, name) is { } below)
            {
                return below;
            }
        }
        return null;
    }

    private static void retexture(SpriteScript? sprite, string texture)
    {
        if (sprite is not null)
        {
            sprite.TextureName = texture;
            sprite.Apply();
        }
    }
}
