using SlotKiosk.Games.Nuvorim.Art;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>The buy button's hover look: lit while the pointer rests on it (applied only on a change), dim once it leaves.</summary>
public sealed class NvrmDurvanFeatureBtnHandlerScript : Behaviour
{
    public SpriteScript? FeatureBtnSpriteScript;

    public void OnMouseOver()
    {
        if (FeatureBtnSpriteScript is not null && FeatureBtnSpriteScript.TextureName != NvrmAtlasArt.BuyOn)
        {
            FeatureBtnSpriteScript.TextureName = NvrmAtlasArt.BuyOn;
            FeatureBtnSpriteScript.Apply();
        }
    }

    public void OnMouseExit()
    {
        if (FeatureBtnSpriteScript is not null)
        {
            FeatureBtnSpriteScript.TextureName = NvrmAtlasArt.BuyOff;
            FeatureBtnSpriteScript.Apply();
        }
    }
}
