using SlotKiosk.Games.Zendralo.Art;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// One Zendralo reel: it rolls down by the column added for the spin, sounds its stop (or a tease, or a spin
/// teaser) as it nears its stop, and gives the symbols of a spin their animation container, their special-symbol
/// texture form and the man overlay.
/// </summary>
public sealed class ZendraloReelScript : BaseReelScript
{
    public bool FirstRollOver;
    public string mSpinTeaserSound = "";

    protected override float SymbolHeight => ZendraloReelGameScript.GetSymbolHeight();

    /// <summary>The three visible symbols, top row first: strip entries count - 2 down to count - 4.</summary>
    public List<ZendraloSymbolScript> GetResultSymbols() => Get3Symbols<ZendraloSymbolScript>();

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        FirstRollOver = false;
        base.InitReel(symbolsList, reelNr);
        foreach (ZendraloSymbolScript symbol in mSymbolStrip.Cast<ZendraloSymbolScript>())
        {
            symbol.Symbol = ZendraloConfiguration.SYMBOLS[symbol.SymbolId];
        }
    }

    protected override void AddedSymbol(Transform symbolObj)
    {
        ZendraloSymbolScript symbol = symbolObj.GameObject.GetComponent<ZendraloSymbolScript>()!;
        symbol.Symbol = ZendraloConfiguration.SYMBOLS[symbol.SymbolId];
        symbol.ManClone = ManOverlay(symbolObj.GameObject);
        Dress(symbol);
    }

    /// <summary>
    /// The animation container of the symbol's id and its texture in the form of the special symbols: part 1, then
    /// "_", "_F" for the first or "_FF" for the second special symbol, then part 2.
    /// </summary>
    public static void Dress(ZendraloSymbolScript symbol)
    {
        if (ZendraloReelGameScript.Instance is not { } game || symbol.Sprite is not { } sprite)
        {
            return;
        }
        int id = symbol.SymbolId;
        if (symbol.Animation is { } animation && game.ContainerOf(id) is { } container)
        {
            animation.FrameAniContainer = container;
            animation.Apply();
        }
        sprite.TextureName = FormOf(sprite.TextureName, id, game.SelectedSymbol1, game.SelectedSymbol2);
        sprite.Apply();
    }

    /// <summary>The texture name of a symbol of that id in the form the special symbols give it.</summary>
    public static string FormOf(string textureName, int id, int selectedSymbol1, int selectedSymbol2)
    {
        string[] parts = textureName.Split('_');
        if (parts.Length < 2)
        {
            return textureName;
        }
        // a name in a special form already loses it first (no symbol's name starts with "F")
        string name = parts[1].TrimStart(ZendraloAtlasArt.FirstForm[0]);
        string middle = "_";
        if (id == selectedSymbol1)
        {
            middle = "_" + ZendraloAtlasArt.FirstForm;
        }
        if (id == selectedSymbol2)
        {
            middle = "_" + ZendraloAtlasArt.SecondForm;
        }
        return parts[0] + middle + name;
    }

    /// <summary>A free-standing symbol of that id far off screen, dressed like those of a spin; its user destroys it.</summary>
    public ZendraloSymbolScript GetNewSymbols(int symId)
    {
        ReelSymbol symbol = ZendraloConfiguration.SYMBOLS[symId];
        GameObject copy = GameObject.Instantiate(mSymbolTemplates[symbol.Name]);
        copy.Transform.Position = new Vector3(1000, 1000, 100);
        ZendraloSymbolScript script = copy.GetComponent<ZendraloSymbolScript>()!;
        script.SymbolId = symId;
        script.Symbol = symbol;
        Dress(script);
        return script;
    }

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, mYpos, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool stopped = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!stopped && !mQuickStopFlag && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                stopped = true;
                msDisableQuickStopFlag = true;
                ZendraloReelsScript reels = ZendraloReelsScript.Instance!;
                reels.ReelSound(mReelNr, false);
                if (mReelNr == 4)
                {
                    SoundsScript.Stop(ZendraloReelsScript.ReelRunSound);
                }
                if (IsSpinTeaser(mReelNr))
                {
                    SoundsScript.Stop(ZendraloReelsScript.ReelRunSound);
                    SoundsScript.Play(mSpinTeaserSound);
                }
            }
            yield return null;
        }
    }

    /// <summary>Counts the reel's Books; the second Book on reel 1, 2 or 3 chooses that reel's spin teaser.</summary>
    public bool IsSpinTeaser(int reelNr)
    {
        ZendraloReelsScript reels = ZendraloReelsScript.Instance!;
        foreach (ZendraloSymbolScript _ in GetResultSymbols().Where(s => s.IsBook))
        {
            reels.Scattercount++;
            string? sound = (reelNr, reels.Scattercount) switch
            {
                (1, 2) => "Book_Spin3",
                (2, 2) => "Book_Spin2",
                (3, 2) => "Book_Spin1",
                _ => null,
            };
            if (sound is not null)
            {
                mSpinTeaserSound = sound;
                return true;
            }
        }
        return false;
    }

    protected override void EndRolling()
    {
        base.EndRolling();
        FirstRollOver = true;
    }

    /// <summary>An inactive copy of the man's plain picture just behind the symbol.</summary>
    private static GameObject? ManOverlay(GameObject symbolObj)
    {
        if (ZendraloReelGameScript.Instance?.ManOverlayAtlas is not { } atlas)
        {
            return null;
        }
        var overlay = new GameObject(ZendraloSymbolScript.ManCloneName, symbolObj);
        overlay.SetActive(false);
        overlay.Transform.LocalPosition = new Vector3(0, 0, 0.01f);
        overlay.Layer = symbolObj.Layer;
        SpriteScript sprite = overlay.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = ZendraloAtlasArt.TextureOf("Man");
        sprite.Xframes = ZendraloAtlasArt.SymbolFrames;
        sprite.NrOfFrames = ZendraloAtlasArt.SymbolFrames;
        sprite.Apply();
        return overlay;
    }
}
