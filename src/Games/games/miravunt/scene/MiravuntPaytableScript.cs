/*
 * Fills the pay-table screen with the amounts for the current stake. OnCreate gathers the screen's
 * transforms once; SetPaytableValues then matches them to symbols by object name, picks the
 * backdrop for the game state and, in the free games with a known clone symbol, dresses the clone
 * part. The two texture-name fields carry the clone's picture names from
 * SetCloneSymbolTextureNames to retexture.
 */
using SlotKiosk.Games.Miravunt.Art;
using zyq.server.Miravunt;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// The pay-table screen: every display named symbol + "Digits" shows three of that symbol on a line at the current
/// stake; in the free games the clone symbol's pictures and what a full window of it pays on five lines.
/// </summary>
public sealed class MiravuntPaytableScript : BasePaytableScript<MiravuntPaytableScript>
{
    public const string DigitsMark = "Digits", SmallSymbol = "FGSmallSymbol", Symbols = "FGSymbols", CloneDigit = "CloneSymbolDigit";
    public const int LinesPlayed = 5;

    public GameObject? FGSymbolsContainerGO;
    public MeshRenderer? PaytableBackdrop;
    public string mCloneSmallSymTextureName = "";
    public string mCloneSymbolTextureName = "";

    private readonly List<Transform> mPaytableDigitsTransform = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        mPaytableDigitsTransform.Add(Transform);
        // The list is filled only here, so a display added to the tree later gets no value.
        mPaytableDigitsTransform.AddRange(Descendants(Transform));
    }

    /// <summary>
    /// A name outside CLONE_SYMBOLS leaves both fields as they were; while they are still empty,
    /// retexture does nothing.
    /// </summary>
    public void SetCloneSymbolTextureNames(string cloneSymbolName)
    {
        if (MiravuntConfiguration.CLONE_SYMBOLS.Any(s => s.Name == cloneSymbolName))
        {
            mCloneSmallSymTextureName = "Mrv2_S" + cloneSymbolName;
            mCloneSymbolTextureName = "Mrv2_" + cloneSymbolName;
        }
    }

    public override void SetPaytableValues()
    {
        // Whole-number division: a wager of 10 gives 2 per line, and 7 gives 1.
        int perLine = GetWager() / LinesPlayed;
        if (GetPayTable() is not { } payTable)
        {
            return;
        }
        foreach (Transform transform in mPaytableDigitsTransform)
        {
            string name = transform.GameObject.Name;
            int mark = name.IndexOf(DigitsMark, StringComparison.Ordinal);
            if (mark < 0 || transform.GameObject.GetComponent<SpriteDigitsScript>() is not { } digits)
            {
                continue;
            }
            // Only the text before the mark is searched. Where several symbol names occur in it,
            // the last one in SYMBOLS order sets the value.
            foreach (ReelSymbol symbol in MiravuntConfiguration.SYMBOLS.Where(s => name[..mark].Contains(s.Name, StringComparison.Ordinal)))
            {
                digits.Value = (long)perLine * payTable.getWinFactor(symbol, 3);
            }
        }
        bool free = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;
        if (PaytableBackdrop?.Material is { } backdrop)
        {
            backdrop.MainTexture = free ? MiravuntArt.PaytableFree : MiravuntArt.Paytable;
        }
        ReelSymbol? clone = MiravuntReelGameScript.Instance?.CloneSymbol;
        // Runs on every refresh that has a pay table, so the part disappears again after the free
        // games.
        FGSymbolsContainerGO?.SetActive(free && clone is not null);
        if (!free || clone is null || FGSymbolsContainerGO is null)
        {
            return;
        }
        SetCloneSymbolTextureNames(clone.Name);
        if (FGSymbolsContainerGO.Transform.Find(CloneDigit)?.GetComponentInChildren<SpriteDigitsScript>() is { } cloneDigit)
        {
            cloneDigit.Value = (long)perLine * payTable.getWinFactor(MiravuntConfiguration.SYMBOLS[clone.Id], 3) * LinesPlayed;
        }
        retexture(SpriteScript.Find(FGSymbolsContainerGO.Transform.Find(SmallSymbol)?.GameObject), mCloneSmallSymTextureName);
        if (FGSymbolsContainerGO.Transform.Find(Symbols) is { } large)
        {
            foreach (SpriteScript sprite in large.GameObject.GetComponentsInChildren<SpriteScript>(includeInactive: true))
            {
                retexture(sprite, mCloneSymbolTextureName);
            }
        }
    }

    /// <summary>The clone symbol's large pictures now shown, for the checks of a driven run.</summary>
    public IEnumerable<string> CloneTextures => FGSymbolsContainerGO?.Transform.Find(Symbols)?.GameObject
        .GetComponentsInChildren<SpriteScript>(includeInactive: true).Select(s => s.TextureName) ?? [];

    private static void retexture(SpriteScript? sprite, string texture)
    {
        if (sprite is null || texture.Length == 0)
        {
            return;
        }
        // The atlas is changed only when the current one lacks the texture, and before Apply; if
        // no atlas is found, the current one stays.
        if (sprite.TextureAtlas?.GetPropertiesByName(texture)?.Name != texture)
        {
            sprite.TextureAtlas = MiravuntAtlas.Holding(texture) ?? sprite.TextureAtlas;
        }
        sprite.TextureName = texture;
        sprite.Apply();
    }
}
