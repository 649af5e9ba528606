/*
 * Copies one of the stored looks, picked by its index, onto the sprite of the same object and
 * remembers the index.
 */
namespace SlotKiosk.Games.Kobrenhal;

/// <summary>Switches a sprite between stored looks: a win-line frame between its one-cell and its whole-reel form.</summary>
public sealed class KobrenhalAlterMaterial : Behaviour
{
    public KobrenhalSpriteProperties[] spriteProperties = [];

    public int Current { get; private set; }

    public void changeMaterial(int MaterialNumber)
    {
        // A number outside the array, or an object without a sprite, changes nothing, so Current
        // stays at the look last applied.
        if (MaterialNumber < 0 || MaterialNumber >= spriteProperties.Length || GetComponent<SpriteScript>() is not { } sprite)
        {
            return;
        }
        KobrenhalSpriteProperties look = spriteProperties[MaterialNumber];
        sprite.TextureName = look.TextureName;
        sprite.TexWidth = look.TexWidth;
        sprite.TexHeight = look.TexHeight;
        sprite.TexOffsetX = look.OffsetX;
        sprite.TexOffsetY = look.OffsetY;
        sprite.Apply();
        Current = MaterialNumber;
    }
}
