namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A win line laid out from a template as most games lay theirs: the line graphic on the object itself, a number
/// tag at either end (children "Nr_Left" and "Nr_Right") and an outline per reel ("Frame0" on); it shows and hides
/// the graphic and the tags as the win show asks.
/// </summary>
public abstract class TaggedWinLineScript : Behaviour, ITaggedWinLine
{
    public const string LeftTag = "Nr_Left";
    public const string RightTag = "Nr_Right";
    public const string FramePrefix = "Frame";

    public SpriteScript? mNrLeft;
    public SpriteScript? mNrRight;
    public int mNrOfFrames;

    public void ShowLine(bool showFlag) => LineSprite.Visible = showFlag;

    public void ShowLineTag(bool showFlag)
    {
        foreach (SpriteScript tag in Tags)
        {
            tag.Visible = showFlag;
        }
    }

    /// <summary>The second (set) or first texture of both tags: the last character of their names becomes 2 or 1.</summary>
    public void ChangeLineTag(bool showFlag)
    {
        foreach (SpriteScript tag in Tags.Where(tag => tag.TextureName.Length > 0))
        {
            tag.TextureName = tag.TextureName[..^1] + (showFlag ? "2" : "1");
            tag.Apply();
        }
    }

    protected SpriteScript LineSprite => GetComponent<SpriteScript>()!;

    /// <summary>The tags that stand, left first.</summary>
    protected IEnumerable<SpriteScript> Tags => new[] { mNrLeft, mNrRight }.Where(tag => IsAlive(tag)).Select(tag => tag!);
}
