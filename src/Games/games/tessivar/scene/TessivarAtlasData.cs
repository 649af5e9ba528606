namespace SlotKiosk.Games.Tessivar;

/// <summary>One frame-animation atlas of the octopus: the atlas and its entry, its grid and its frame size.</summary>
[Serializable]
public sealed class TessivarAtlasData
{
    public TexAtlasScript? atlas;
    public string textureName = "";
    public int xFrames;
    public int yFrames;
    public int totalNrOfFrames;
    public int texWidth;
    public int textHeight;

    /// <summary>Puts the atlas on the sprite and lets the animation run over its frames from the first.</summary>
    public void ApplyTo(SpriteScript sprite, SpriteFrameAniScript animation)
    {
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = totalNrOfFrames - 1;
        animation.Apply();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = textureName;
        sprite.Xframes = xFrames;
        sprite.Yframes = yFrames;
        sprite.NrOfFrames = totalNrOfFrames;
        sprite.TexWidth = texWidth;
        sprite.TexHeight = textHeight;
        sprite.FrameNr = 0;
        sprite.Apply();
    }
}
