/*
 * Prepares, plays and clears one burst: setSymbol loads the pictures, blast starts frames and fall
 * together, and stop puts the object back to rest. The symbol's atlas and names are kept in
 * fields, so stop can restore the first frame, and a number outside the ordinary symbols reuses
 * the previous ones.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// A pooled burst of a cleared ordinary symbol: it plays the symbol's burst frames while it falls out of the reel,
/// then hides and is free again.
/// </summary>
public sealed class mrnv_blastSpriteScript : Behaviour
{
    /// <summary>Local units a burst falls.</summary>
    public const int FallUnits = 272;

    public int id;
    /// <summary>
    /// Cleared by stop but set nowhere in this class, so whoever takes a burst must mark it.
    /// </summary>
    public bool isInUse;
    public UIAtlas? symbolSlide;
    public int blastAnimYoffset = -2;
    public int frameNum = MurnivalSymbolFrames.BurstFrames;
    public int slideFrameNum = MurnivalSymbolFrames.BurstFrames;
    public string symbolName = "";
    public string aniPrefix = "";

    private UISpriteAnimationMRNV animScript = null!;
    private mrnv_mainControl mainCon = null!;
    private UISprite sprite = null!;

    protected override void OnCreate()
    {
        animScript = GetComponent<UISpriteAnimationMRNV>()!;
        mainCon = GameObject.Find("main")!.GetComponent<mrnv_mainControl>()!;
        sprite = GetComponent<UISprite>()!;
    }

    public UISprite Sprite => sprite;

    public void setID(int idx) => id = idx;

    public int getID() => id;

    /// <summary>Takes the burst of symbol <paramref name="nr"/> in the controller's look; another number keeps the last one.</summary>
    public void setSymbol(int nr, string mode)
    {
        sprite.Enabled = false;
        // The range test relies on the ordinary symbols being numbered without gaps from Schloss
        // to Nine.
        if (nr is >= MurnivalSymbols.Schloss and <= MurnivalSymbols.Nine)
        {
            aniPrefix = MurnivalSymbolAtlases.Prefix(nr);
            symbolName = MurnivalSymbolAtlases.FrameName(nr, 0);
            symbolSlide = mainCon.BurstAtlas(nr, mainCon.gameMode == "freegame");
            slideFrameNum = MurnivalSymbolFrames.BurstFrames;
            blastAnimYoffset = -2;
        }
        sprite.Enabled = true;
        animScript.mFrameNum = frameNum;
        animScript.mSlideFrameNum = slideFrameNum;
        sprite.Atlas = symbolSlide;
        sprite.SpriteName = symbolName;
        animScript.namePrefix = aniPrefix;
        sprite.MakePixelPerfect();
        // Comes last, after the atlas and the name prefix have been set for the new symbol.
        animScript.RebuildSpriteList();
    }

    public void blast()
    {
        animScript.mFPS = 25;
        animScript.mIndex = 0;
        animScript.mSliding = true;
        Transform.LocalPosition += new Vector3(0, blastAnimYoffset, 0);
        animScript.mPlay = true;
        // The target is cut to a whole number: from Y 100 the offset gives 98 and the fall ends at
        // -174. Delay and fall take 0.6 seconds together.
        Tweens.MoveTo(GameObject, Transform.LocalPosition with { Y = (int)(Transform.LocalPosition.Y - FallUnits) }, new TweenOptions
        {
            Delay = 0.1f, Duration = 0.5f, Ease = "easeInCubic", Local = true,
        });
    }

    public void stop(string mode)
    {
        if (mode != "blast")
        {
            return;
        }
        // Takes back only the small offset added by blast, not the fall, so the object must be
        // placed anew before its next use.
        Transform.LocalPosition -= new Vector3(0, blastAnimYoffset, 0);
        animScript.mSliding = false;
        animScript.mPlay = false;
        sprite.SpriteName = symbolName;
        sprite.MakePixelPerfect();
        sprite.Enabled = false;
        isInUse = false;
    }
}
