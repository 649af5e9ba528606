using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// One Nocrath reel: the strip rolls down by the column added for the spin and sounds its stop, its scatter sound
/// or the teaser when it nears it; in the free games every new symbol takes its free-game look, and one on a
/// converted strip position its wild look.
/// </summary>
public sealed class NocrathReelScript : RestingReelScript
{
    public static int teaserCounter;
    public static bool bTeaserSpinSound;

    public const float Height = 150;

    // The strip indices of the symbols of the run being appended, in the order the base appends them.
    private readonly Queue<int> mPendingStripIndices = new();
    private SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>>? mWildReelPoints;
    private int mReelSet;
    private bool mFreeLooks;

    protected override float SymbolHeight => Height;

    public override List<BaseSymbolScript> Get3Symbols() => FirstRollOver ? Get3Symbols(3) : base.Get3Symbols();

    public override List<MT> Get3Symbols<MT>() => FirstRollOver ? Get3Symbols<MT>(3) : base.Get3Symbols<MT>();

    /// <summary>The symbol above the window and the three visible rows, top first.</summary>
    public List<NocrathSymbolScript> GetAllSymbols() =>
        FirstRollOver ? GetSymbols<NocrathSymbolScript>(4, 4) : GetSymbols<NocrathSymbolScript>(StripLength - 1, Math.Min(4, StripLength));

    /// <summary>
    /// Appends a run's symbols; in the free games from round 1 on each new symbol gets its free-game look and, on a
    /// strip position of <paramref name="wildReelPoints"/>, its converted-wild look.
    /// </summary>
    public void AddSymbolsExt(List<ReelSymbol?> symbolsList, SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>>? wildReelPoints,
        int Reelset, int ReelID, int[] SymbolIndex, int swingOffSize)
    {
        mWildReelPoints = wildReelPoints;
        mReelSet = Reelset;
        mFreeLooks = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && GetSlotGameResult()?.FreeGameRound > 0;
        mPendingStripIndices.Clear();
        for (int p = symbolsList.Count - 1; p >= 0; p--)
        {
            mPendingStripIndices.Enqueue(p < SymbolIndex.Length ? SymbolIndex[p] : -1);
        }
        AddSymbols(symbolsList);
        mPendingStripIndices.Clear();
    }

    protected override void AddedSymbol(Transform symbolObj)
    {
        int stripIndex = mPendingStripIndices.Count > 0 ? mPendingStripIndices.Dequeue() : -1;
        if (mFreeLooks && symbolObj.GameObject.GetComponent<NocrathSymbolScript>() is { } symbol)
        {
            evaluateSymbol(symbol, mWildReelPoints, mReelSet, ReelNr, stripIndex);
        }
    }

    public static void evaluateSymbol(NocrathSymbolScript symbol, SortedDictionary<int, SortedDictionary<int, SortedDictionary<int, int>>>? wildReelPoints,
        int Reelset, int ReelID, int SymbolIndex)
    {
        freeModeTexture(symbol);
        if (wildReelPoints is not null && wildReelPoints.TryGetValue(Reelset, out var reels)
            && reels.TryGetValue(ReelID, out var positions) && positions.ContainsKey(SymbolIndex))
        {
            freeModeWildTexture(symbol);
        }
    }

    public static void freeModeTexture(NocrathSymbolScript symbol) => ChangeLook(symbol, NocrathSymbolCodes.FreePart);

    public static void freeModeWildTexture(NocrathSymbolScript symbol) => ChangeLook(symbol, NocrathSymbolCodes.WildPart);

    protected override IEnumerator RollingCoR()
    {
        int reel = int.Parse(GameObject.Name, CultureInfo.InvariantCulture);
        return RollStripDown(() => PlayStopSound(reel));
    }

    /// <summary>A teased reel sounds its scatter number and, in the main game from the second teased reel on, the teaser of reels 2 to 4.</summary>
    private static void PlayStopSound(int reel)
    {
        if (!NocrathReelsScript.getTeaser(reel))
        {
            SoundsScript.Play(NocrathSounds.WheelStop, true, false, 0);
            return;
        }
        SoundsScript.Play(NocrathSounds.ScatterPrefix + (reel + 1).ToString(CultureInfo.InvariantCulture));
        if (GlobalGameState.CurState != GlobalGameState.Type.GS_MAINGAME)
        {
            return;
        }
        teaserCounter++;
        if (teaserCounter < 2)
        {
            return;
        }
        if (reel == 1 || (reel is 2 or 3 && !bTeaserSpinSound))
        {
            bTeaserSpinSound = true;
            SoundsScript.Play(NocrathSounds.TeaserPrefix + reel.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void ChangeLook(NocrathSymbolScript symbol, string part)
    {
        string code = symbol.Code;
        NocrathFreeGameScript.NocrFGSInstance?.RetrieveTexture(symbol.Sprite, code, part + code);
        symbol.KeepOwnMaterial();
        if (symbol.FrameAnimation is { } animation && symbol.Sprite is { } sprite)
        {
            animation.EndFrameNr = sprite.NrOfFrames - 1;
            animation.NrOfFramesToPlay = -1;
        }
    }
}
