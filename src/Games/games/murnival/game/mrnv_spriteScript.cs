using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// One symbol of a reel: its number, strip position and reel, shown in the normal or the free-game look; it plays
/// its win animation, hands itself over to a pooled burst or ghost when it is cleared, takes refills, and while the
/// reels run recycles itself from below the window to the top with the next symbol of its reel.
/// </summary>
public sealed class mrnv_spriteScript : Behaviour
{
    /// <summary>Scene y below which a running symbol has left row 0 and wraps to the top.</summary>
    public const float RecycleLine = -0.7f;

    public const int RowUnits = 136;

    public bool willAnimate;
    public int nr;
    public int id;
    public int parentReel;
    public List<int> patternNum = [];
    public int blastAnimYoffset = 17;
    public int frameNum = MurnivalSymbolFrames.WinFrames;
    public bool blastAnimOffsetApplied;
    public string symbolName = "";

    private mrnv_mainControl mainCon = null!;
    private UISprite sprite = null!;
    private UIAtlas? symbolAtlas;
    private UIAtlas? symbolAnim;
    private string prefix = "";

    /// <summary>The running win animation's frames and its rate.</summary>
    private IReadOnlyList<string> playing = [];
    private float playFps;
    private float playTime;

    protected override void OnCreate()
    {
        mainCon = GameObject.Find("main")!.GetComponent<mrnv_mainControl>()!;
        sprite = GameObject.GetComponent<UISprite>()!;
    }

    public bool IsAnimating => playing.Count > 0;

    public void setNR(int nrx) => nr = nrx;

    public int getNR() => nr;

    public void setID(int idx) => id = idx;

    public int getID() => id;

    public void setReel(int reel) => parentReel = reel;

    public int getReel() => parentReel;

    public void setSymbol(int symbol, string gameMod)
    {
        if (symbol is >= 1 and <= 13)
        {
            bool freeGame = gameMod == "freegame" && !MurnivalSymbols.IsWild(symbol);
            symbolAtlas = mainCon.StillAtlas(symbol, freeGame);
            symbolAnim = mainCon.AnimationAtlas(symbol, freeGame);
            prefix = MurnivalSymbolAtlases.Prefix(symbol);
            frameNum = MurnivalSymbols.IsWild(symbol) ? MurnivalSymbolFrames.WildWinFrames : MurnivalSymbolFrames.WinFrames;
            sprite.SpriteName = MurnivalSymbolAtlases.FrameName(symbol, 0);
        }
        sprite.Atlas = symbolAtlas;
        symbolName = sprite.SpriteName;
        sprite.MakePixelPerfect();
        RemoveWildShift();
        sprite.Enabled = true;
    }

    /// <summary>The next refill of the reel's free-game strip, in the look of the current mode.</summary>
    public void changeSymboleFGArray(int reel)
    {
        int symbol = mainCon.Walk.TakeRefill(reel);
        setSymbol(symbol, mainCon.gameMode);
        setNR(symbol);
        sprite.Enabled = true;
    }

    public void animate()
    {
        if (MurnivalSymbols.IsWild(nr) && !blastAnimOffsetApplied)
        {
            Transform.LocalPosition += new Vector3(0, blastAnimYoffset, 0);
            blastAnimOffsetApplied = true;
        }
        Play(symbolAnim, frameNum, nr <= 4 ? 24 : nr <= 10 ? 45 : 25);
    }

    /// <summary>Scene units above a cleared symbol at which its burst or its ghost takes over.</summary>
    public const float BlastRaise = 0.22f, GhostRaise = 0.052f;

    /// <summary>
    /// The cleared symbol hides until it is refilled and hands itself over to a free burst of the pool (a wild to a
    /// free ghost); with none free it just disappears.
    /// </summary>
    public void blast()
    {
        if (MurnivalSymbols.IsWild(nr))
        {
            mainCon.playGhostSound();
        }
        sprite.Enabled = false;
        if (MurnivalSymbols.IsWild(nr))
        {
            if (mainCon.FreeGhost() is { } ghost)
            {
                ghost.isInUse = true;
                ghost.setSymbol(nr, mainCon.gameMode);
                PlaceOver(ghost.Transform, GhostRaise);
                ghost.animate();
            }
        }
        else if (mainCon.FreeBlast() is { } burst)
        {
            burst.isInUse = true;
            burst.setSymbol(nr, mainCon.gameMode);
            PlaceOver(burst.Transform, BlastRaise);
            burst.blast();
        }
    }

    private void PlaceOver(Transform effect, float raise) =>
        effect.Position = new Vector3(Transform.Position.X, Transform.Position.Y + raise, -0.1f);

    public void stop(string mode)
    {
        if (mode != "norm")
        {
            return;
        }
        playing = [];
        sprite.Atlas = symbolAtlas;
        sprite.SpriteName = symbolName;
        sprite.MakePixelPerfect();
        RemoveWildShift();
    }

    private void Play(UIAtlas? atlas, int frames, float fps)
    {
        if (atlas == null)
        {
            return;
        }
        sprite.Atlas = atlas;
        playing = atlas.SpriteNames.Where(name => name.StartsWith(prefix + "_", StringComparison.Ordinal)).Take(frames).ToList();
        playFps = fps;
        playTime = 0;
        if (playing.Count > 0)
        {
            sprite.SpriteName = playing[0];
        }
    }

    private void RemoveWildShift()
    {
        if (blastAnimOffsetApplied)
        {
            Transform.LocalPosition -= new Vector3(0, blastAnimYoffset, 0);
            blastAnimOffsetApplied = false;
        }
    }

    protected override void OnFrame()
    {
        StepAnimation();
        Recycle();
    }

    private void StepAnimation()
    {
        if (playing.Count == 0)
        {
            return;
        }
        playTime += Time.DeltaTime;
        int frame = (int)(playTime * playFps);
        if (frame >= playing.Count)
        {
            stop("norm");
            return;
        }
        sprite.SpriteName = playing[frame];
    }

    /// <summary>A running symbol below the line wraps five rows up and takes the next symbol of its reel.</summary>
    public void Recycle()
    {
        if (!mainCon.roundStarted || Transform.Position.Y >= RecycleLine)
        {
            return;
        }
        // The lowest symbol of the reel goes first, so the list's order follows the wraps. The reel's own symbols,
        // not its list: until a run has wrapped five of them the list holds some twice and misses others, and a long
        // frame takes a reel several rows at once.
        foreach (mrnv_spriteScript other in Transform.Parent!.GameObject.GetComponentsInChildren<mrnv_spriteScript>())
        {
            if (other != this && other.Transform.Position.Y < Transform.Position.Y)
            {
                other.Recycle();
            }
        }
        if (Transform.Position.Y >= RecycleLine)
        {
            return;
        }
        Transform.LocalPosition += new Vector3(0, 5 * RowUnits, 0);
        bool? freeGame = mainCon.gameMode switch { "normal" => false, "freegame" => true, _ => null };
        if (freeGame is bool look)
        {
            int symbol = mainCon.Walk.TakeRecycled(parentReel, look);
            setSymbol(symbol, look ? "freegame" : "normal");
            setNR(symbol);
            setID(mainCon.Walk.LastIndex[parentReel] - 1);
        }
        mainCon.stepSymbolList(parentReel, nr, GameObject);
    }
}
