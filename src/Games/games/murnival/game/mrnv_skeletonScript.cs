using SlotKiosk.Engine;

namespace murnival;

/// <summary>The skeleton at the top that throws the stone of each slide; the stone flies at its 17th frame.</summary>
public sealed class mrnv_skeletonScript : Behaviour
{
    public const int ThrowFrame = 17;

    public bool isPlaying;
    public bool stoneTriggered;

    private UISpriteAnimationMRNV animScript = null!;
    private UISprite sprite = null!;
    private mrnv_mainControl mainCon = null!;

    protected override void OnCreate()
    {
        animScript = GetComponent<UISpriteAnimationMRNV>()!;
        sprite = GetComponent<UISprite>()!;
    }

    protected override void OnStart() => mainCon = GameObject.Find("main")!.GetComponent<mrnv_mainControl>()!;

    /// <summary>Stands further left the more slides there are; past eight it only moves.</summary>
    public void animate()
    {
        int count = mainCon.slideCounter;
        float x = count switch { 0 => -412, 1 => -424, 2 => -440, 3 => -450, _ => -20 * count - 400 };
        Transform.LocalPosition = Transform.LocalPosition with { X = x };
        if (count > 8)
        {
            return;
        }
        animScript.RebuildSpriteList();
        sprite.Enabled = true;
        animScript.mPlay = true;
        isPlaying = true;
    }

    protected override void OnFrame()
    {
        if (isPlaying && !stoneTriggered && animScript.mIndex >= ThrowFrame)
        {
            mainCon.animateStones(mainCon.slideCounter);
            stoneTriggered = true;
        }
    }

    public void stop(string mode)
    {
        isPlaying = false;
        animScript.mPlay = false;
        animScript.RebuildSpriteList();
        sprite.MakePixelPerfect();
        stoneTriggered = false;
        sprite.Enabled = false;
    }
}
