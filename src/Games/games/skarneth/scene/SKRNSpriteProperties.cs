namespace SlotKiosk.Games.Skarneth;

/// <summary>One alternative look of a sprite: its atlas texture, rectangle size and, with an animation, its frame layout.</summary>
public sealed class SKRNSpriteProperties
{
    public string TextureName = "";
    public int TexWidth;
    public int TexHeight;
    public bool bHasAnim;
    public int NumberOfTotalFrames = 1;
    public int NumberOfXFrames = 1;
    public int NumberOfYFrames = 1;
    public int LastFrameNumber;
}
