/// <summary>
/// The Ferolind reel's column. The strip counts from the bottom; after a stop the visible cell is position 1, the
/// symbol below it stays for the next roll and the one above it rolls in from the padding.
/// </summary>
public sealed class FerolindReelScript : RollOverReelScript
{

    protected override float SymbolHeight => BaseSymbolScript.Height;

    public List<FerolindSymbolScript> GetAllSymbols() => GetSymbols<FerolindSymbolScript>(0, 1);

    public List<FerolindSymbolScript> GetResultSymbols() => GetSymbols<FerolindSymbolScript>(1, 1);

    public List<FerolindSymbolScript> GetResultSymbolsBSpinStop() => GetSymbols<FerolindSymbolScript>(7, 1);

    public List<FerolindSymbolScript> GetResultSymbolsBSpinStopFS() => GetSymbols<FerolindSymbolScript>(6, 1);

    /// <summary>The symbol in the cell: position 0 until the first roll, position 1 after it.</summary>
    public FerolindSymbolScript? ShownSymbol() => GetSymbols<FerolindSymbolScript>(FirstRollOver ? 1 : 0, 1).FirstOrDefault();

    /// <summary>One cell height apart; a sprite of another height is centred on its cell.</summary>
    protected override void PosSymbols(int startIndex)
    {
        float h = FerolindReelGameScript.GetSymbolHeight();
        for (int i = startIndex; i < mSymbolStrip.Count; i++)
        {
            BaseSymbolScript symbol = mSymbolStrip[i];
            float y = i * h;
            if (symbol.GetComponent<SpriteScript>() is { } sprite && sprite.Height != h && sprite.Height > 0)
            {
                y += (h - sprite.Height) * 0.5f;
            }
            symbol.Transform.LocalPosition = new Vector3(0, y, 0);
            if (symbol.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }
        }
    }

    protected override IEnumerator RollingCoR()
    {
        float h = FerolindReelGameScript.GetSymbolHeight();
        Transform.LocalPosition = new Vector3(mXpos, RollStartY, 0);
        mTransAniScript!.MoveDistance = new Vector3(0, -mStripHeight, 0);
        bool stopSoundPlayed = false;
        while (mTransAniScript.IsMovingFlag)
        {
            if (!stopSoundPlayed && !mQuickStopFlag && Transform.LocalPosition.Y - mTransAniScript.MoveTo.Y <= AdjustStopSnd * h)
            {
                msDisableQuickStopFlag = true;
                SoundsScript.Play(FerolindSounds.Stop, true, false, 0);
                stopSoundPlayed = true;
            }
            yield return null;
        }
    }
}
