using SlotKiosk.Engine;

namespace murnival;

/// <summary>One stone of the slide count: tumbles onto the pile when its slide is thrown, and goes back to rest.</summary>
public sealed class mrnv_stoneScript : Behaviour
{
    /// <summary>The stone's rest picture; it also selects the atlas of its tumbling frames.</summary>
    public string symbolName = "";

    private mrnv_mainControl mainCon = null!;
    private UISpriteAnimationMRNVstone animScript = null!;
    private UISprite sprite = null!;

    protected override void OnStart()
    {
        mainCon = GameObject.Find("main")!.GetComponent<mrnv_mainControl>()!;
        animScript = GetComponent<UISpriteAnimationMRNVstone>()!;
        sprite = GetComponent<UISprite>()!;
    }

    public void animate()
    {
        TakeTumblingFrames();
        animScript.mPlay = true;
    }

    /// <summary>The stone as it lies once its tumble has ended (a restored round's slides).</summary>
    public void showThrown()
    {
        TakeTumblingFrames();
        animScript.showLastFrame();
    }

    private void TakeTumblingFrames()
    {
        sprite.Atlas = symbolName switch
        {
            "1steine_000" or "2steine_0010" or "3steine_010" or "50steine_000" => mainCon.stones12350,
            "10steine_010" or "20steine_000" or "30steine_000" or "40steine_000" => mainCon.stones10203040,
            _ => sprite.Atlas,
        };
        animScript.RebuildSpriteList();
    }

    public void stop(string mode) => animScript.mPlay = false;

    public void resetAnim()
    {
        animScript.resetAnim();
        sprite.Atlas = mainCon.stoneAtlas;
        sprite.SpriteName = symbolName;
        sprite.MakePixelPerfect();
    }
}
