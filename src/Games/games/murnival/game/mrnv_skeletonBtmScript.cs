using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The skeleton that walks along the bottom when the free games end: it waits at its start, steps up, walks across
/// waving in the middle, and sets off the coins as it passes x 200.
/// </summary>
public sealed class mrnv_skeletonBtmScript : Behaviour
{
    public const float Start = -630, Band = 140, CoinsAt = 200;

    public bool coinsTriggered;
    /// <summary>0 before the middle band, 1 inside it, 2 after it.</summary>
    public int animState;

    private UISpriteAnimationMRNVstone animScript = null!;
    private mrnv_muenzenScript coinScript = null!;
    private UISprite sprite = null!;

    protected override void OnCreate()
    {
        animScript = GetComponent<UISpriteAnimationMRNVstone>()!;
        sprite = GetComponent<UISprite>()!;
        coinScript = GameObject.Find("muenzen")!.GetComponent<mrnv_muenzenScript>()!;
    }

    public void animate()
    {
        sprite.Enabled = true;
        Transform.LocalPosition = Transform.LocalPosition with { X = Start, Y = -185 };
        // A new move replaces a pending one on the same object, so the walk starts when the step up has ended.
        Tweens.MoveTo(GameObject, Transform.LocalPosition with { X = -330, Y = -137 }, new TweenOptions
        {
            Delay = 0.8f, Duration = 0.8f, Ease = "linear", Local = true, CallbackTarget = GameObject, OnComplete = nameof(walk),
        });
        walkCycle();
    }

    public void walk() => Tweens.MoveTo(GameObject, Transform.LocalPosition with { X = 630 }, new TweenOptions
    {
        Duration = 3, Ease = "linear", Local = true, Axes = TweenAxes.X, CallbackTarget = GameObject, OnComplete = nameof(animDone),
    });

    public void walkCycle()
    {
        animScript.resetAnim();
        animScript.mPlay = true;
    }

    public void stop(string mod) => walkCycle();

    protected override void OnFrame()
    {
        float x = Transform.LocalPosition.X;
        if (x <= -Band || x >= Band)
        {
            if (animState == 1)
            {
                animScript.namePrefix = MurnivalDecorArt.WalkPrefix;
                animScript.RebuildSpriteList();
                animState = 2;
            }
        }
        else if (animState == 0)
        {
            animScript.namePrefix = MurnivalDecorArt.WavePrefix;
            animScript.RebuildSpriteList();
            animState = 1;
        }
        if (!coinsTriggered && x >= CoinsAt)
        {
            coinsTriggered = true;
            coinScript.animate();
        }
    }

    public void animDone()
    {
        Transform.LocalPosition = Transform.LocalPosition with { X = Start };
        coinsTriggered = false;
        animScript.mPlay = false;
        animScript.mIndex = 0;
        sprite.Enabled = false;
        animState = 0;
    }
}
