using SlotKiosk.Games.Nuvorim.Art;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The lamp on a reel: in a scatter win it shows its frame round its cell and plays its scatter look; when lamps
/// add free games during free games the look is the lamp's glow, shown through a 200 × 200 clip.
/// </summary>
public sealed class NvrmLampSymbolScript : NvrmSymbolScript
{
    public const string TEXTURE_NAME = NvrmAtlasArt.Lamp, TEXTURE_NAME_GLOW = NvrmAtlasArt.LampGlow;

    /// <summary>The glow's clip: 200 × 200, lying 14.8 below its frame.</summary>
    public static readonly Rect GlowClip = new(0, NvrmAtlasArt.GlowClipY, NvrmAtlasArt.GlowClip, NvrmAtlasArt.GlowClip);

    public GameObject? ScatterWinFrame;
    public TexAtlasScript? ScatterTexAtlas;
    public TexAtlasScript? ScatterGlowTexAtlas;

    /// <summary>The scatter look, or with <paramref name="isRetrigger"/> the glow; the animation runs over all its frames.</summary>
    public void SetScatterAnim(bool isRetrigger)
    {
        if (!IsAlive(mSprite))
        {
            return;
        }
        SpriteScript sprite = mSprite!;
        sprite.TextureAtlas = isRetrigger ? ScatterGlowTexAtlas : ScatterTexAtlas;
        sprite.TextureName = isRetrigger ? TEXTURE_NAME_GLOW : TEXTURE_NAME;
        // the plain look is the whole frame again, should a glow have come before
        sprite.ClippingFlag = isRetrigger;
        if (isRetrigger)
        {
            sprite.MarginFlag = false;
            sprite.AdjustFrameSizeFlag = false;
            sprite.ClippingRect = GlowClip;
        }
        sprite.Apply();
        if (IsAlive(mAniScript))
        {
            mAniScript!.EndFrameNr = sprite.NrOfFrames - 1;
        }
    }

    public void ShowScatterWinFrame(bool showFlag) => ScatterWinFrame?.SetActive(showFlag);
}
