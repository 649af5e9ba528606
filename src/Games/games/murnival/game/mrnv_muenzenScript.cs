using SlotKiosk.Engine;

namespace murnival;

/// <summary>The coins the bottom skeleton sets off: one run of their frames, then hidden.</summary>
public sealed class mrnv_muenzenScript : Behaviour
{
    private UISpriteAnimationMRNVstone animScript = null!;
    private UISprite sprite = null!;

    protected override void OnCreate()
    {
        animScript = GetComponent<UISpriteAnimationMRNVstone>()!;
        sprite = GetComponent<UISprite>()!;
    }

    public bool IsShowing => sprite.Enabled;

    public void animate()
    {
        sprite.Enabled = true;
        animScript.resetAnim();
        animScript.mPlay = true;
    }

    public void stop(string mod)
    {
        MrnvDebugScript.Log("muenzen stop");
        sprite.Enabled = false;
    }
}
