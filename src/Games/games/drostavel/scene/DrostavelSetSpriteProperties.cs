namespace SlotKiosk.Games.Drostavel;

/// <summary>Switches an animated symbol's frame grid and animation end by mode; the caller applies the sprite.</summary>
public sealed class DrostavelSetSpriteProperties : Behaviour
{
    public DrostavelStoreSpriteProperties[] spriteProperties = [];

    private SpriteScript? mSprite;
    private SpriteFrameAniScript? mAnimation;

    /// <summary>Takes the last record of <paramref name="mode"/>; a mode without a record changes nothing.</summary>
    public void setProperties(int mode)
    {
        mSprite ??= GetComponent<SpriteScript>();
        mAnimation ??= GetComponent<SpriteFrameAniScript>();
        foreach (DrostavelStoreSpriteProperties record in spriteProperties)
        {
            if ((int)record.mode != mode)
            {
                continue;
            }
            if (IsAlive(mSprite))
            {
                mSprite!.NrOfFrames = record.NumberOfTotalFrames;
                mSprite.Xframes = record.NumberOfXFrames;
                mSprite.Yframes = record.NumberOfYFrames;
            }
            if (IsAlive(mAnimation))
            {
                mAnimation!.EndFrameNr = record.NumberOfTotalFrames - 1;
            }
        }
    }
}
