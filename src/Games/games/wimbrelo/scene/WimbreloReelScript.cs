/// <summary>
/// One Wimbrelo reel: the strip rolls down by the column added for the spin, sounds its stop (or the cap's teaser,
/// with the cap's wiggle) when it nears it, and is trimmed afterwards to five symbols, the visible three at 1 to 3.
/// Jokers stand a little lower and nearer than their cell, but for the highest symbol of the strip.
/// </summary>
public sealed class WimbreloReelScript : RestingReelScript
{
    public const float Height = 128;
    public const float JokerDrop = 8;
    public const float JokerNearer = 0.1f;

    protected override float SymbolHeight => Height;

    /// <summary>The three symbols from strip index 3 down: the rows once the reel has rolled (the win lines use the reel set's).</summary>
    public override List<BaseSymbolScript> Get3Symbols() => Get3Symbols(3);

    /// <summary>The cap's teaser look: its morph frames once, on the teaser atlas.</summary>
    public void PlayTeaserAnim()
    {
        for (int i = mSymbolStrip.Count - 1; i >= 0; i--)
        {
            if (mSymbolStrip[i] is WimbreloSymbolScript cap && cap.GameObject.Name.Contains("Cap", StringComparison.Ordinal))
            {
                cap.UseLook(cap.morphCapAtlas, WimbreloAtlasArt.Prefix + "Cap", SymbolMode.MORPH);
                cap.ApplySprite();
                cap.playWinAnimation(true);
                return;
            }
        }
    }

    protected override void PosSymbols(int startIndex)
    {
        int highest = mSymbolStrip.Count - 1;
        for (int k = startIndex; k < mSymbolStrip.Count; k++)
        {
            BaseSymbolScript symbol = mSymbolStrip[k];
            var position = new Vector3(0, SymbolHeight * k, 0);
            // the highest symbol waits above the window: lowered, a joker's foot would stand over the top row
            if (k < highest && symbol.GameObject.Name.Contains("Joker", StringComparison.Ordinal))
            {
                position += new Vector3(0, -JokerDrop, -JokerNearer);
            }
            symbol.Transform.LocalPosition = position;
            if (symbol.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }
        }
    }

    protected override IEnumerator RollingCoR()
    {
        Transform.LocalPosition = new Vector3(mXpos, RollStartY, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        while (true)
        {
            if (!mTransAniScript.IsMovingFlag)
            {
                yield break;
            }
            if (!mQuickStopFlag && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * SymbolHeight)
            {
                break;
            }
            yield return null;
        }
        msDisableQuickStopFlag = true;
        if (WimbreloReelsScript.getTeaser(int.Parse(GameObject.Name, CultureInfo.InvariantCulture)))
        {
            SoundsScript.Play(WimbreloSounds.Teaser);
            PlayTeaserAnim();
        }
        else
        {
            SoundsScript.Play(WimbreloSounds.QuickStop);
        }
        while (mTransAniScript.IsMovingFlag)
        {
            yield return null;
        }
    }
}
