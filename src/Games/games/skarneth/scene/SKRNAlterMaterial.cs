/*
 * Puts one of several prepared looks onto the object's sprite by index. The sprite and its frame
 * animation are looked up on the object itself unless already assigned, and a change takes effect
 * only through the final Apply.
 */
namespace SlotKiosk.Games.Skarneth;

/// <summary>Switches its sprite between alternative looks: the win-line frames swap the normal and the taller volcano frame.</summary>
public sealed class SKRNAlterMaterial : Behaviour
{
    public SKRNSpriteProperties[] spriteProperties = [];
    public SpriteScript? spriteScriptObj;
    public SpriteFrameAniScript? spriteFrameAniScriptObj;

    /// <summary>The alternative shown last, -1 before any.</summary>
    public int Current { get; private set; } = -1;

    protected override void OnStart() => findParts();

    public void changeMaterial(int MaterialNumber)
    {
        // Repeats the lookup of OnStart, so a call that comes before it still finds the sprite.
        findParts();
        if (spriteScriptObj is null || MaterialNumber < 0 || MaterialNumber >= spriteProperties.Length)
        {
            return;
        }
        SKRNSpriteProperties p = spriteProperties[MaterialNumber];
        spriteScriptObj.TextureName = p.TextureName;
        // A look without animation changes the texture only and keeps the frame layout set before
        // it.
        if (p.bHasAnim)
        {
            spriteScriptObj.NrOfFrames = p.NumberOfTotalFrames;
            spriteScriptObj.Xframes = p.NumberOfXFrames;
            spriteScriptObj.Yframes = p.NumberOfYFrames;
            if (spriteFrameAniScriptObj is not null)
            {
                spriteFrameAniScriptObj.EndFrameNr = p.LastFrameNumber;
            }
        }
        spriteScriptObj.Apply();
        Current = MaterialNumber;
    }

    private void findParts()
    {
        spriteScriptObj ??= GetComponent<SpriteScript>();
        spriteFrameAniScriptObj ??= GetComponent<SpriteFrameAniScript>();
    }
}
