namespace SlotKiosk.Presentation.Widgets;

/// <summary>Switches its object's sprite grid and animation end by symbol mode; the caller applies the sprite.</summary>
public sealed class SetSpriteProperties : Behaviour
{
    public StoreSpriteProperties[] spriteProperties = [];
    public SpriteScript? spriteScriptObj;
    public SpriteFrameAniScript? spriteFrameAniScriptObj;
    public int thisMode;

    protected override void OnStart()
    {
        spriteScriptObj = GetComponent<SpriteScript>();
        spriteFrameAniScriptObj = GetComponent<SpriteFrameAniScript>();
    }

    /// <summary>Takes the last record of <paramref name="mode"/>; a mode without a record changes nothing.</summary>
    public void setProperties(SymbolMode mode)
    {
        foreach (StoreSpriteProperties record in spriteProperties)
        {
            if (record is null || record.mode != mode)
                continue;
            thisMode = (int)mode;
            if (IsAlive(spriteScriptObj))
            {
                spriteScriptObj!.NrOfFrames = record.NumberOfTotalFrames;
                spriteScriptObj.Xframes = record.NumberOfXFrames;
                spriteScriptObj.Yframes = record.NumberOfYFrames;
            }
            if (IsAlive(spriteFrameAniScriptObj))
                spriteFrameAniScriptObj!.EndFrameNr = record.NumberOfTotalFrames - 1;
        }
    }

    public int GetMode() => thisMode;
}
