namespace SlotKiosk.Games.Drostavel;

/// <summary>Swaps a knight's sprite between its normal look and its wild look, on the message "changeSpr".</summary>
public sealed class DrostavelChangeSprite : Behaviour
{
    public string NewTexName = "";
    public int NewFrameEndNo;
    public bool doesChangePos;
    public Vector3 newPosition;

    private string mOrgTexName = "";
    private int OrgFrameEndNo;
    private Vector3 originalPosition;
    private SpriteScript? mSprite;
    private SpriteFrameAniScript? mAnimation;

    /// <summary>false: the wild look; true: the look the symbol was made with.</summary>
    public void changeSpr(bool bIsNormalMode)
    {
        if (!IsAlive(mSprite))
        {
            return;
        }
        mSprite!.TextureName = bIsNormalMode ? mOrgTexName : NewTexName;
        if (IsAlive(mAnimation))
        {
            mAnimation!.EndFrameNr = bIsNormalMode ? OrgFrameEndNo : NewFrameEndNo;
        }
        mSprite.Apply();
        if (doesChangePos)
        {
            Transform.LocalPosition = bIsNormalMode ? originalPosition : newPosition;
        }
    }

    protected override void OnCreate()
    {
        mSprite = GetComponent<SpriteScript>();
        mAnimation = GetComponent<SpriteFrameAniScript>();
        mOrgTexName = mSprite?.TextureName ?? "";
        OrgFrameEndNo = mAnimation?.EndFrameNr ?? 0;
        originalPosition = Transform.LocalPosition;
    }
}
