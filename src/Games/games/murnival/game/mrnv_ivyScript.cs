using SlotKiosk.Engine;

namespace murnival;

/// <summary>An ivy plant beside the reels that grows once when a ghost flies away.</summary>
public sealed class mrnv_ivyScript : Behaviour
{
    private UISpriteAnimationMRNV animScript = null!;

    protected override void OnStart()
    {
        animScript = GetComponent<UISpriteAnimationMRNV>()!;
        animScript.mSliding = false;
    }

    public void animate()
    {
        animScript.RebuildSpriteList();
        animScript.mPlay = true;
    }

    public void stop(string mode)
    {
        animScript.mPlay = false;
        animScript.RebuildSpriteList();
        GetComponent<UISprite>()!.MakePixelPerfect();
    }
}
