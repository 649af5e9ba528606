using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Base of one reel: a vertical strip of symbol objects (index 0 at the bottom). Each spin stacks the next column
/// above the strip, the game's rolling routine moves the reel down by that column's height, the reel bounces and
/// the symbols that left the window are destroyed, so the strip starts again at the reel's rest position.
/// </summary>
public abstract class BaseReelScript : Behaviour
{
    /// <summary>What all reels of one scene share; kept per engine so parallel hosts never mix their reels.</summary>
    sealed class SharedSpinState
    {
        public int RollingReelsCount;
        public int QuickStopReelsCount;
        public float QuickStopTime;
        public bool QuickStopFlag;
        public bool DisableQuickStopFlag;
    }

    static readonly PerEngineSlot<BaseReelScript, SharedSpinState> msShared = new(() => new SharedSpinState());

    public GameObject[] Symbols = [];
    public float AdjustStopSnd;

    protected SortedDictionary<string, GameObject> mSymbolTemplates = new(StringComparer.Ordinal);
    protected List<BaseSymbolScript> mSymbolStrip = [];
    protected TransformAnimationScript? mTransAniScript;
    protected float mStripHeight;
    protected float mXpos;
    protected float mYpos;
    protected int mNrOfSymbols;
    protected float mOrgVelocity;
    protected float mOrgFadeAcc;
    protected bool mQuickStopFlag;
    protected bool mIsRollingFlag;
    protected bool mHasStoppedFlag = true;
    protected int mReelNr = -1;
    protected bool mFirstSpinFlag = true;

    protected static ref int msRollingReelsCount => ref msShared.Value.RollingReelsCount;

    protected static ref int msQuickStopReelsCount => ref msShared.Value.QuickStopReelsCount;

    protected static ref float msQuickStopTime => ref msShared.Value.QuickStopTime;

    protected static ref bool msQuickStopFlag => ref msShared.Value.QuickStopFlag;

    protected static ref bool msDisableQuickStopFlag => ref msShared.Value.DisableQuickStopFlag;

    /// <summary>Reels counted as rolling in this spin (goes below 0 as reels settle one by one).</summary>
    public static int RollingReelsCount => msRollingReelsCount;

    public bool FirstSpinFlag => mFirstSpinFlag;

    public bool IsRollingFlag => mIsRollingFlag;

    public bool HasStoppedFlag => mHasStoppedFlag;

    public int ReelNr => mReelNr;

    /// <summary>The strip length, bottom to top.</summary>
    public int StripLength => mSymbolStrip.Count;

    protected abstract float SymbolHeight { get; }

    protected abstract IEnumerator RollingCoR();

    public virtual List<BaseSymbolScript> Get3Symbols() => Get3Symbols<BaseSymbolScript>();

    public virtual List<BaseSymbolScript> Get3Symbols(int startIndex) => Get3Symbols<BaseSymbolScript>(startIndex);

    public virtual List<BaseSymbolScript> Get4Symbols() => Get4Symbols<BaseSymbolScript>();

    public virtual List<BaseSymbolScript> Get4Symbols(int startIndex) => Get4Symbols<BaseSymbolScript>(startIndex);

    public virtual List<BaseSymbolScript> GetSymbols() => GetSymbols(mSymbolStrip.Count - 1, mSymbolStrip.Count);

    public virtual List<MT> Get3Symbols<MT>() where MT : BaseSymbolScript =>
        Get3Symbols<MT>(mSymbolStrip.Count >= 4 ? mSymbolStrip.Count - 2 : 2);

    public virtual List<MT> Get3Symbols<MT>(int startIndex) where MT : BaseSymbolScript => GetSymbols<MT>(startIndex, 3);

    public virtual List<MT> Get4Symbols<MT>() where MT : BaseSymbolScript => Get4Symbols<MT>(mSymbolStrip.Count - 1);

    public virtual List<MT> Get4Symbols<MT>(int startIndex) where MT : BaseSymbolScript => GetSymbols<MT>(startIndex, 4);

    public List<BaseSymbolScript> GetSymbols(int startIndex, int nrOfSymbols) => GetSymbols<BaseSymbolScript>(startIndex, nrOfSymbols);

    /// <summary>The symbols at strip indices startIndex down to startIndex - n + 1 (top to bottom); empty outside the strip.</summary>
    public List<MT> GetSymbols<MT>(int startIndex, int nrOfSymbols) where MT : BaseSymbolScript
    {
        var symbols = new List<MT>();
        if (startIndex < nrOfSymbols - 1 || startIndex >= mSymbolStrip.Count)
            return symbols;
        for (var i = startIndex; i > startIndex - nrOfSymbols; i--)
            symbols.Add((MT)mSymbolStrip[i]);
        return symbols;
    }

    public virtual void InitReel(List<ReelSymbol?> symbolsList, int reelNr)
    {
        mReelNr = reelNr;
        var position = Transform.LocalPosition;
        mXpos = position.X;
        mYpos = position.Y;
        for (var i = symbolsList.Count - 1; i >= 0; i--)
            CreateSymbol(symbolsList[i]);
        PosSymbols(0);
    }

    public virtual void AddSymbols(List<ReelSymbol?> symbolsList)
    {
        mStripHeight = symbolsList.Count * SymbolHeight;
        mNrOfSymbols = symbolsList.Count;
        var startIndex = mSymbolStrip.Count;
        for (var i = symbolsList.Count - 1; i >= 0; i--)
            AddedSymbol(CreateSymbol(symbolsList[i]).Transform);
        PosSymbols(startIndex);
    }

    public void Play()
    {
        mTransAniScript!.LinearVelocity = mOrgVelocity;
        mTransAniScript.LinearFadeAcc = mOrgFadeAcc;
        mQuickStopFlag = false;
        msQuickStopFlag = false;
        msRollingReelsCount = 0;
        msDisableQuickStopFlag = false;
        ReelEventManagerScript.InvokeOnPlay(this);
        StartRoutine(MainRollingCoR());
    }

    /// <summary>
    /// Speeds this reel up to stop soon: the first accepting reel at <paramref name="linearVelocity"/>, each
    /// further one <paramref name="reelDtime"/> seconds after the one before. False when refused.
    /// </summary>
    public bool QuickStop(float linearVelocity, float reelDtime)
    {
        if (msDisableQuickStopFlag || mQuickStopFlag || mHasStoppedFlag)
            return false;
        var distance = Transform.LocalPosition.Y - mTransAniScript!.MoveTo.Y;
        if (!msQuickStopFlag)
        {
            mTransAniScript.LinearVelocity = linearVelocity;
            msQuickStopTime = distance / linearVelocity;
            msQuickStopFlag = true;
            msQuickStopReelsCount = 0;
        }
        else
        {
            msQuickStopReelsCount += 1;
            mTransAniScript.LinearVelocity = distance / (msQuickStopTime + msQuickStopReelsCount * reelDtime);
        }
        mTransAniScript.LinearFadeAcc = -1f;
        mQuickStopFlag = true;
        return true;
    }

    protected override void OnCreate()
    {
        mTransAniScript = GetComponent<TransformAnimationScript>();
        if (IsAlive(mTransAniScript))
        {
            mOrgVelocity = mTransAniScript!.LinearVelocity;
            mOrgFadeAcc = mTransAniScript.LinearFadeAcc;
        }
        // copies of a reel template share its collections until they make their own
        mSymbolTemplates = new SortedDictionary<string, GameObject>(StringComparer.Ordinal);
        mSymbolStrip = [];
        foreach (var template in Symbols)
            mSymbolTemplates.Add(template.Name, template);
    }

    protected virtual void PosSymbols(int startIndex)
    {
        var y = startIndex * SymbolHeight;
        for (var i = startIndex; i < mSymbolStrip.Count; i++)
        {
            mSymbolStrip[i].Transform.LocalPosition = new Vector3(0, y, 0);
            SetRendererVisible(mSymbolStrip[i], true);
            y += SymbolHeight;
        }
    }

    protected virtual void EndRolling()
    {
        DropRolledOut(mFirstSpinFlag ? mNrOfSymbols - 1 : mNrOfSymbols);
        if (mFirstSpinFlag)
            mYpos -= SymbolHeight;
        Transform.LocalPosition = new Vector3(mXpos, mYpos, 0);
    }

    /// <summary>Stacks the strip from <paramref name="startIndex"/> up one cell apart at depth <paramref name="z"/>, every symbol shown.</summary>
    protected void StackStrip(int startIndex, float z)
    {
        float height = SymbolHeight;
        for (int i = startIndex; i < mSymbolStrip.Count; i++)
        {
            BaseSymbolScript symbol = mSymbolStrip[i];
            symbol.Transform.LocalPosition = new Vector3(0, i * height, z);
            if (symbol.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }
        }
    }

    /// <summary>Destroys that many symbols from the bottom of the strip (at most all of them) and stacks the rest anew.</summary>
    protected void DropRolledOut(int count)
    {
        int removed = Math.Clamp(count, 0, mSymbolStrip.Count);
        for (int i = 0; i < removed; i++)
        {
            Destroy(mSymbolStrip[i].GameObject);
        }
        mSymbolStrip.RemoveRange(0, removed);
        PosSymbols(0);
    }

    protected virtual void AddedSymbol(Transform symbolObj)
    {
    }

    /// <summary>
    /// A symbol copy's name without the engine's copy suffix "(Clone)", so it bears its symbol's name; a name without
    /// the suffix stays as it is.
    /// </summary>
    protected static string NameWithoutCopySuffix(string name) =>
        name.EndsWith(CopySuffix, StringComparison.Ordinal) ? name[..^CopySuffix.Length] : name;

    const string CopySuffix = "(Clone)";

    /// <summary>Where a roll starts: the reel's home.</summary>
    protected virtual Vector3 RollStart => new(mXpos, mYpos, 0);

    /// <summary>
    /// The rolling motion all games share: from the rest position down by the last column's height, playing the
    /// stop sound once when the reel comes within <see cref="AdjustStopSnd"/> cells of its stop (unless quick-stopped).
    /// </summary>
    protected IEnumerator RollStripDown(Action playStopSound)
    {
        Transform.LocalPosition = RollStart;
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        var stopSoundPlayed = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!stopSoundPlayed && !mQuickStopFlag
                && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                msDisableQuickStopFlag = true;
                playStopSound();
                stopSoundPlayed = true;
            }
            yield return null;
        }
    }

    IEnumerator MainRollingCoR()
    {
        msRollingReelsCount += 1;
        mIsRollingFlag = true;
        mHasStoppedFlag = false;
        yield return RollingCoR();
        mHasStoppedFlag = true;
        mTransAniScript!.Spring();
        while (mTransAniScript.IsMovingFlag)
            yield return null;
        msRollingReelsCount -= 1;
        while (msRollingReelsCount > 0)
            yield return null;
        EndRolling();
        mIsRollingFlag = false;
        mFirstSpinFlag = false;
    }

    BaseSymbolScript CreateSymbol(ReelSymbol? symbol)
    {
        if (symbol is null)
            throw new InvalidOperationException($"Reel {mReelNr} got an empty symbol slot");
        if (!mSymbolTemplates.TryGetValue(symbol.Name, out var template))
            throw new InvalidOperationException($"Reel {mReelNr} has no symbol template named '{symbol.Name}'");
        var copy = GameObject.Instantiate(template, Transform);
        var symbolScript = copy.GetComponent<BaseSymbolScript>()
            ?? throw new InvalidOperationException($"Symbol template '{symbol.Name}' carries no symbol component");
        SetRendererVisible(symbolScript, false);
        symbolScript.SymbolId = symbol.Id;
        mSymbolStrip.Add(symbolScript);
        return symbolScript;
    }

    static void SetRendererVisible(BaseSymbolScript symbol, bool visible)
    {
        var renderer = symbol.GetComponent<Renderer>();
        if (IsAlive(renderer))
            renderer!.Enabled = visible;
    }
}
