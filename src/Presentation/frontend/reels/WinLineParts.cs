namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The steps the win lines that draw their parts by renderer take on them: a part shown or hidden, the first frames
/// of a line shown, and a sprite dressed in an atlas picture.
/// </summary>
public static class WinLineParts
{
    public static MeshRenderer? RendererOf(Transform? part) => part?.GameObject.GetComponent<MeshRenderer>();

    /// <summary>Draws the part or leaves it out; a part without a renderer stays as it is.</summary>
    public static void SetShown(Transform? part, bool showFlag)
    {
        if (RendererOf(part) is { } renderer)
        {
            renderer.Enabled = showFlag;
        }
    }

    /// <summary>Shows or hides the first <paramref name="count"/> frames.</summary>
    public static void SetFramesShown(Transform?[] frames, int count, bool showFlag)
    {
        for (int k = 0; k < count && k < frames.Length; k++)
        {
            SetShown(frames[k], showFlag);
        }
    }

    /// <summary>The sprite takes that picture of the atlas; no sprite, nothing to dress.</summary>
    public static void Dress(SpriteScript? sprite, TexAtlasScript atlas, string picture)
    {
        if (sprite is null)
        {
            return;
        }
        sprite.TextureAtlas = atlas;
        sprite.TextureName = picture;
        sprite.Apply();
    }
}
