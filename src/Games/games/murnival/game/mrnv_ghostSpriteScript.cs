using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// A pooled ghost of a cleared wild: it plays the wild's rising frames, then flies to its corner of the screen while
/// it grows and fades, sets the ivy growing, and hides and is free again.
/// </summary>
public sealed class mrnv_ghostSpriteScript : Behaviour
{
    public const float FlySeconds = 0.3f;

    public int id;
    public bool isInUse;
    public int slideFrameNum = MurnivalSymbolFrames.GhostFrames;
    public UIAtlas? blastAnim;
    public string blastName = "";
    public string ghostName = "";

    /// <summary>Fly-away targets in scene coordinates, one per ghost id; set in the template.</summary>
    public List<Vector2> cornerList = [];

    private mrnv_mainControl mainCon = null!;
    public UISpriteAnimationMRNV animScript = null!;
    private UISprite sprite = null!;

    protected override void OnCreate()
    {
        mainCon = GameObject.Find("main")!.GetComponent<mrnv_mainControl>()!;
        animScript = GetComponent<UISpriteAnimationMRNV>()!;
        sprite = GetComponent<UISprite>()!;
    }

    public UISprite Sprite => sprite;

    public void setID(int idx) => id = idx;

    public int getID() => id;

    /// <summary>Takes the ghost of wild <paramref name="nr"/> in the controller's look; another number keeps the last one.</summary>
    public void setSymbol(int nr, string mode)
    {
        if (MurnivalSymbols.IsWild(nr))
        {
            ghostName = MurnivalSymbolAtlases.FrameName(nr, MurnivalSymbolFrames.GhostFrames);
            blastName = MurnivalSymbolAtlases.FrameName(nr, 1);
            blastAnim = mainCon.BurstAtlas(nr, mainCon.gameMode == "freegame");
            animScript.namePrefix = "";
            slideFrameNum = MurnivalSymbolFrames.GhostFrames;
        }
        sprite.Atlas = blastAnim;
        animScript.RebuildSpriteList();
    }

    public void animate()
    {
        isInUse = true;
        sprite.Enabled = true;
        sprite.Alpha = 1;
        sprite.SpriteName = blastName;
        animScript.mSlideFrameNum = slideFrameNum;
        MakePixelPerfect();
        animScript.mFPS = 30;
        animScript.mSliding = true;
        animScript.mPlay = true;
    }

    public void stop(string para)
    {
        if (para == "blast")
        {
            flyAway();
            return;
        }
        MakePixelPerfect();
        animScript.mIndex = 0;
        isInUse = false;
        sprite.Enabled = false;
    }

    public void flyAway()
    {
        sprite.SpriteName = ghostName;
        animScript.RebuildSpriteList();
        animScript.mIndex = slideFrameNum;
        MakePixelPerfect();
        Vector2 corner = cornerList[getID()];
        Tweens.MoveTo(GameObject, new Vector3(corner.X, corner.Y, Transform.Position.Z), new TweenOptions
        {
            Duration = FlySeconds, Ease = "easeInCubic", OnComplete = nameof(stop), OnCompleteArgument = "fly",
        });
        Tweens.ValueTo(GameObject, 1, 5, new TweenOptions { Duration = FlySeconds, OnUpdate = nameof(scaleMe) });
        mainCon.animateIvy();
    }

    /// <summary>The sprite at its natural size: the picture's pixels, and a fly-away's growth undone.</summary>
    private void MakePixelPerfect()
    {
        sprite.MakePixelPerfect();
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>The growth adds up from update to update; the ghost is transparent at 5.</summary>
    public void scaleMe(float val)
    {
        if (mainCon.paused)
        {
            return;
        }
        Transform.LocalScale += new Vector3(val * 1.42f, val, 0);
        sprite.Alpha = 1 - 0.2f * val;
    }
}
