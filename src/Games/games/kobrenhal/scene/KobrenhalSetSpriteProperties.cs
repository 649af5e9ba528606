namespace SlotKiosk.Games.Kobrenhal;

/// <summary>Switches a symbol sprite's frame layout by symbol mode (the sprite is applied by the caller).</summary>
public sealed class KobrenhalSetSpriteProperties : Behaviour
{
    public KobrenhalStoreSpriteProperties[] spriteProperties = [];

    private SpriteScript? spriteScriptObj;
    private SpriteFrameAniScript? spriteFrameAniScriptObj;

    /// <summary>Takes the layout of the last record of that mode; a mode no record carries changes nothing.</summary>
    public void setProperties(KobrenhalSymbolMode mode)
    {
        foreach (KobrenhalStoreSpriteProperties record in spriteProperties.Where(r => r.mode == mode))
        {
            if (IsAlive(spriteScriptObj))
            {
                spriteScriptObj!.NrOfFrames = record.NumberOfTotalFrames;
                spriteScriptObj.Xframes = record.NumberOfXFrames;
                spriteScriptObj.Yframes = record.NumberOfYFrames;
            }
            if (IsAlive(spriteFrameAniScriptObj))
            {
                spriteFrameAniScriptObj!.EndFrameNr = record.NumberOfTotalFrames - 1;
            }
        }
    }

    protected override void OnCreate()
    {
        spriteScriptObj = GetComponent<SpriteScript>();
        spriteFrameAniScriptObj = GetComponent<SpriteFrameAniScript>();
    }
}
