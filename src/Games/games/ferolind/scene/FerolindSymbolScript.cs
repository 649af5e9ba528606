/// <summary>One symbol on the Ferolind reel: its frame animation runs once or on for the win shows.</summary>
public sealed class FerolindSymbolScript : TintedSymbolScript
{
    public const float WinningDepth = -30;

    public Color LosingColor = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The symbol's name as the game server gives it, taken from its object's name.</summary>
    public string SymbolName => GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    public bool IsAnimating => IsAlive(mAniScript) && mAniScript!.IsPlaying;

    /// <summary>Runs the animation from its first frame, once (it pauses back on frame 0) or on; or stops it there.</summary>
    public void SymbolAnimation(bool showFlag, bool loop)
    {
        if (!IsAlive(mAniScript))
        {
            return;
        }
        mAniScript!.PauseFrameNr = loop ? -1 : 0;
        if (showFlag)
        {
            mAniScript.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            mAniScript.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        else
        {
            mAniScript.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
    }

    public override void ShowWinning(bool showFlag)
    {
        ShowLosing(false);
        Vector3 position = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, showFlag ? WinningDepth : 0);
        SymbolAnimation(showFlag, false);
    }

    public override void ShowLosing(bool showFlag)
    {
        SetColor(showFlag ? LosingColor : Color.White);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        msHeight = FerolindReelGameScript.GetSymbolHeight();
        TakeOwnMaterial();
    }
}
