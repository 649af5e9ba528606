namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// While a symbol's win animation runs, takes a rocket sprite through its stages START, SWIPE, BURST and FIREWORKS,
/// one pass each and the last endlessly; when the win animation ends the sprite is back at its first stage, and the
/// component stays idle from then on.
/// </summary>
public sealed class RocketAnim : Behaviour
{
    /// <summary>The stages, each recognised by its word in the name of the picture shown.</summary>
    public enum animSeq
    {
        START = 0,
        SWIPE = 1,
        BURST = 2,
        FIREWORKS = 3,
    }

    public const float StartDelay = 0.1f;

    /// <summary>The pictures of the four stages, in stage order, each name holding its stage's word.</summary>
    public string[] textureNames = [];

    public SpriteFrameAniScript? thisFrameAni;
    public SpriteScript? thisSprite;
    public CindravelSymbolScript? thisSmybolScript;

    /// <summary>The stage stepping is active.</summary>
    public bool shouldCheck;

    protected override void OnStart() => StartRoutine(WaitForWinCoR());

    private IEnumerator WaitForWinCoR()
    {
        shouldCheck = false;
        while (!(IsAlive(thisSmybolScript) && thisSmybolScript!.playFlag))
        {
            yield return null;
        }
        thisFrameAni?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        yield return new WaitSeconds(StartDelay);
        shouldCheck = true;
        yield return null;
    }

    protected override void OnFrame()
    {
        if (!shouldCheck || !IsAlive(thisFrameAni) || !IsAlive(thisSprite))
        {
            return;
        }
        if (!(IsAlive(thisSmybolScript) && thisSmybolScript!.playFlag))
        {
            thisFrameAni!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            thisSprite!.TextureName = textureNames[(int)animSeq.START];
            thisSprite.Apply();
            shouldCheck = false;
            return;
        }
        if (thisFrameAni!.IsPlaying)
        {
            return;
        }
        string shown = thisSprite!.TextureName;
        thisSprite.TextureName = Contains(shown, animSeq.START) ? textureNames[(int)animSeq.SWIPE]
            : Contains(shown, animSeq.SWIPE) ? textureNames[(int)animSeq.BURST]
            : Contains(shown, animSeq.BURST) ? textureNames[(int)animSeq.FIREWORKS]
            : shown;
        thisSprite.Apply();
        thisFrameAni.BeginFrameNr = 0;
        thisFrameAni.EndFrameNr = thisSprite.NrOfFrames - 1;
        thisFrameAni.NrOfFramesToPlay = Contains(thisSprite.TextureName, animSeq.FIREWORKS) ? -1 : thisFrameAni.EndFrameNr;
        thisFrameAni.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
    }

    private static bool Contains(string picture, animSeq stage) => picture.Contains(stage.ToString(), StringComparison.Ordinal);
}
