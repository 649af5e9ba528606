namespace SlotKiosk.Presentation.Frontend;

/// <summary>Base of one symbol standing on a reel: its sprite, its frame animation and the id it shows.</summary>
public abstract class BaseSymbolScript : Behaviour
{
    static readonly PerEngineSlot<BaseSymbolScript, float> msHeightSlot = new(() => 0f);

    protected SpriteScript? mSprite;
    protected SpriteFrameAniScript? mAniScript;
    protected float mIndividualHeight;
    protected int mSymbolID;

    /// <summary>The sprite height of the symbol created last; several games take it as their cell height.</summary>
    public static float Height => msHeight;

    public float IndividualHeight => mIndividualHeight;

    public int SymbolId
    {
        get => mSymbolID;
        set => mSymbolID = value;
    }

    protected static float msHeight
    {
        get => msHeightSlot.Value;
        set => msHeightSlot.Value = value;
    }

    public virtual void ShowLosing(bool showFlag)
    {
    }

    public virtual void ShowWinning(bool showFlag)
    {
    }

    protected override void OnCreate()
    {
        mSprite = GetComponent<SpriteScript>();
        mAniScript = GetComponent<SpriteFrameAniScript>();
        if (!IsAlive(mSprite))
            return;
        msHeight = mSprite!.Height;
        mIndividualHeight = mSprite.Height;
    }
}
