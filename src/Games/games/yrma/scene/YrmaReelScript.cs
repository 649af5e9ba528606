using SlotKiosk.Games.Yrma.Art;

namespace SlotKiosk.Games.Yrma;

/// <summary>
/// One Yrma reel: every symbol stands on its background tile, and at the start of a spin the reel copies the
/// planks and shields that land on new held cells; the copies ride down with their symbols and stay on their cells
/// once the reel has stopped, while later re-spins roll behind them. Reel 0 turns the plank copies golden as it
/// stops on the spin that starts the re-spins.
/// </summary>
public sealed class YrmaReelScript : RestingReelScript
{
    public const float Height = YrmaSymbolArt.Size;
    public const float CopyDepthStep = 0.1f;
    public const float GoldenFrameSeconds = 0.05f;

    public static int teaserCounter;

    public bool UseBackground = true;
    public float BackgroundDistance = 5;
    public GameObject? SymbolBackground;

    protected override float SymbolHeight => Height;

    public int ReelNumber => int.Parse(GameObject.Name, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The visible symbols top to bottom; before the first roll they stand two below the strip's top.</summary>
    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    /// <summary>The three visible rows of the result just added, top first.</summary>
    public List<YrmaSymbolScript> GetPreResultSymbols() => GetSymbols<YrmaSymbolScript>(mSymbolStrip.Count - 2, 3);

    /// <summary>Every symbol of the strip, top first.</summary>
    public List<YrmaSymbolScript> GetAllSymbols() => GetSymbols<YrmaSymbolScript>(mSymbolStrip.Count - 1, mSymbolStrip.Count);

    public override void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        SymbolBackground ??= SceneManager.Template(YrmaScene.SymbolBackgroundTemplate);
        base.InitReel(symbolsList, reelNr);
        foreach (BaseSymbolScript symbol in mSymbolStrip)
        {
            AddTile(symbol);
        }
    }

    /// <summary>The reel stands on another picture at once, before its first roll: the last draw of a restored request.</summary>
    public void ShowPicture(List<ReelSymbol?> symbolsList)
    {
        foreach (BaseSymbolScript symbol in mSymbolStrip)
        {
            Destroy(symbol.GameObject);
        }
        mSymbolStrip.Clear();
        InitReel(symbolsList, ReelNumber);
    }

    public override void AddSymbols(List<ReelSymbol?> symbolsList)
    {
        int start = mSymbolStrip.Count;
        base.AddSymbols(symbolsList);
        bool respin = !YrmaReelGameScript.GetMainSpin();
        bool golden = YrmaReelGameScript.GetGoldenAnim() && ReelNumber >= 1;
        for (int i = start; i < mSymbolStrip.Count; i++)
        {
            var symbol = (YrmaSymbolScript)mSymbolStrip[i];
            if (golden || (respin && symbol.GameObject.Name.Contains("Plank", StringComparison.Ordinal)))
            {
                symbol.ShowLastFrame();
            }
            AddTile(symbol);
        }
        DuplicateSymbols(YrmaReelGameScript.GetPlankPoints());
        DuplicateSymbols(YrmaReelGameScript.GetShieldPoints());
    }

    /// <summary>Sticky copies of the landing planks or shields on this reel's cells of the set that none holds yet.</summary>
    public void DuplicateSymbols(HashSet<Point> points)
    {
        int reel = ReelNumber;
        List<YrmaSymbolScript> rows = GetPreResultSymbols();
        float depth = -CopyDepthStep;
        foreach (Point p in points.Where(p => p.X == reel).OrderBy(p => p.Y))
        {
            if (p.Y >= rows.Count || YrmaReelGameScript.GetShieldPlankPoints().Contains(p))
            {
                continue;
            }
            YrmaSymbolScript symbol = rows[p.Y];
            bool shield = symbol.GameObject.Name.Contains("Shield", StringComparison.Ordinal);
            if (shield && !YrmaReelGameScript.GetHasChildResult() && YrmaReelGameScript.GetMainSpin())
            {
                continue;
            }
            GameObject copy = GameObject.Instantiate(symbol.GameObject, symbol.Transform);
            copy.Transform.LocalPosition = new Vector3(0, 0, depth);
            if (shield && copy.Transform.ChildCount > 0 && copy.Transform.GetChild(0).GameObject.GetComponent<Renderer>() is { } tile)
            {
                tile.Enabled = false;
            }
            if (copy.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }
            YrmaReelGameScript.GetDupSymbols().Add(copy);
            YrmaReelGameScript.GetNewDupSymbols().Add(copy);
            YrmaReelGameScript.GetPointToGameObj()[new Point(p.X, p.Y)] = copy;
            depth -= CopyDepthStep;
        }
    }

    /// <summary>The copies made in this spin leave their symbols and stay where they stopped.</summary>
    public void detachSymbols()
    {
        foreach (GameObject copy in YrmaReelGameScript.GetNewDupSymbols())
        {
            if (IsAlive(copy) && copy.Transform.IsChildOf(Transform))
            {
                copy.Transform.SetParent(null, true);
            }
        }
    }

    /// <summary>The plank copies of the reel play into their golden last frame, under the golden-plank sound.</summary>
    public static void RunPlankGoldenAnim(int reelNumber)
    {
        for (int row = 0; row < 3; row++)
        {
            if (!YrmaReelGameScript.GetPointToGameObj().TryGetValue(new Point(reelNumber, row), out GameObject? copy)
                || !copy.Name.Contains("Plank", StringComparison.Ordinal) || copy.GetComponent<YrmaSymbolScript>() is not { } symbol)
            {
                continue;
            }
            symbol.PrepareAnimation(GoldenFrameSeconds);
            symbol.Animation?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            if (!SoundsScript.IsPlaying(YrmaSounds.GoldWandel))
            {
                SoundsScript.Play(YrmaSounds.GoldWandel);
            }
        }
    }

    protected override void EndRolling()
    {
        detachSymbols();
        base.EndRolling();
    }

    protected override IEnumerator RollingCoR()
    {
        int reel = ReelNumber;
        bool teaser = YrmaReelsScript.getTeaser(reel);
        if (teaser)
        {
            teaserCounter++;
        }
        yield return RollStripDown(() =>
        {
            SoundsScript.Play(StopSoundOf(reel, teaser), true, false, 0);
            if (YrmaReelGameScript.GetGoldenAnim() && reel == 0)
            {
                RunPlankGoldenAnim(0);
            }
        });
    }

    /// <summary>
    /// The stop sound of a reel: a rising scatter tone while every reel up to it (of the first four) shows a fire
    /// bowl, else the plain stop, none for a reel held whole under copies.
    /// </summary>
    public static string StopSoundOf(int reel, bool teaser)
    {
        if (teaser && reel <= 3 && Enumerable.Range(0, reel + 1).All(YrmaReelsScript.getTeaser))
        {
            return YrmaSounds.Scatter + (reel + 1);
        }
        return YrmaReelGameScript.reelStatus(reel) ? "" : YrmaSounds.ReelStop;
    }

    private void AddTile(BaseSymbolScript symbol)
    {
        if (!UseBackground || SymbolBackground is null)
        {
            return;
        }
        GameObject tile = GameObject.Instantiate(SymbolBackground, symbol.Transform);
        tile.Transform.LocalPosition = new Vector3(0, 0, BackgroundDistance);
        if (tile.GetComponent<SpriteScript>() is { } sprite)
        {
            sprite.TextureName = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME ? YrmaTextures.FreeTile : YrmaTextures.Tile;
            sprite.Apply();
        }
        tile.Transform.SetAsFirstSibling();
    }
}
