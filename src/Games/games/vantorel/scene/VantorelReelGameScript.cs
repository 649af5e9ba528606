using SlotKiosk.Games.Vantorel.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// Runs the Vantorel scene on the framework's round: the left button steps stake and lines together (5 on 5
/// lines, 10 on 10, 20 to 200 on 20); after a spin the Spiral zooms over its block, the wins are shown one by one
/// with their sounds and then together, loop until the next action, and collect or gamble is offered.
/// </summary>
public sealed class VantorelReelGameScript : BaseReelGameScript<VantorelReelGameScript, VantorelReelsScript>
{
    /// <summary>The stake list; 5 plays the five-line set, 10 the ten-line set, the rest the twenty-line set.</summary>
    public static readonly int[] GameWager = [5, 10, 20, 40, 60, 80, 100, 200];

    public const float ZoomHold = 1.1f;
    public const float SpiralLift = 30;
    public const int LoopBeginFrame = 10, LoopEndFrame = 15;

    /// <summary>Odds of more than this many stakes ring the bell.</summary>
    public const long BellOdds = 40;

    /// <summary>The name the zoom's phases are logged under.</summary>
    public const string SpiralFeature = "spiral";

    public Texture2D?[] spiralMasks = [];

    public int mWagerIndex;

    private GameObject? _spiralSymObj;

    /// <summary>The Spiral zoomed in the last spin with wins, or null.</summary>
    public GameObject? SpiralSymbol => IsAlive(_spiralSymObj) ? _spiralSymObj : null;

    protected override string IntroSound => VantorelSounds.Intro;

    protected override void InitWinLines() => VantorelWinLinesScript.InitWinLines();

    /// <summary>The line pictures on or off; the lines in use follow the stake.</summary>
    protected override void ShowWinLines(bool showFlag)
    {
        VantorelWinLinesScript.ShowWinLines(showFlag);
        VantorelWinLinesScript.SetWinLines();
    }

    /// <summary>Black/red opens a second after its fade began, the 0.7 s fade long over.</summary>
    public const float BlackRedOpenSeconds = 1;

    protected override IEnumerator GambleFadeOutCoR()
    {
        CrossFadeScript.FadeOut();
        yield return new WaitSeconds(BlackRedOpenSeconds);
    }

    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Paytable" && !DandBScript.IsDropDownMenuOpen ? null : base.PressedButtonOf(buttonName);

    /// <summary>A restored game finds its place in the stake list from its line set, or else from its stake.</summary>
    protected override void OnOpening(bool restored)
    {
        if (!restored)
        {
            mWagerIndex = 0;
            return;
        }
        int set = GetWagerPositionSetNr();
        if (set is 0 or 1)
        {
            mWagerIndex = set;
            return;
        }
        int index = Array.IndexOf(GameWager, GetWager());
        if (index >= 0)
        {
            mWagerIndex = index;
        }
    }

    /// <summary>The highest stake plays on twenty lines.</summary>
    protected override void OnStakeButton()
    {
        if (mPressedButton == EnumPressedButtons.RIGHT && GetWagerPositionSetNr() != 2)
        {
            SetWagerPositionSet(2);
        }
    }

    /// <summary>
    /// The next stake of the list, its line set with it: the server stepped within the old set, and a new set starts
    /// at its smallest stake, which is the list's next one.
    /// </summary>
    protected override void OnStakeChanged()
    {
        if (mPressedButton == EnumPressedButtons.RIGHT)
        {
            mWagerIndex = GameWager.Length - 1;
            return;
        }
        if (mWagerIndex == GameWager.Length - 1)
        {
            mWagerIndex = 0;
            SetWagerPositionSet(0);
            return;
        }
        mWagerIndex++;
        switch (GameWager[mWagerIndex])
        {
            case 5:
                SetWagerPositionSet(0);
                break;
            case 10:
                SetWagerPositionSet(1);
                break;
            default:
                if (GetWagerPositionSetNr() != 2)
                {
                    SetWagerPositionSet(2);
                }
                break;
        }
    }

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        resetSpiralPosition();
        VantorelWinLinesScript.StopAnimationOnSymbols(false);
        if (!VantorelWinLinesScript.bStopLoopWins)
        {
            VantorelWinLinesScript.ShowAllWinnings(winnings, false);
        }
        VantorelWinLinesScript.RestoreLineTags(true);
    }

    /// <summary>The Spiral zoomed over its block and the wins' loop, as the round's show ended.</summary>
    protected override void ShowSettledOutcome(SlotGameResult result)
    {
        if (findSpiral() is { } cell && _spiralSymObj is { } spiral)
        {
            startZoom(spiral, cell);
            standZoomed(spiral, cell);
        }
        StartRoutine(VantorelWinLinesScript.ShowLoopWins(TakeLineWinsToShow()));
    }

    protected override IEnumerator PresentSpinCoR()
    {
        List<SlotLineWin> winnings = TakeLineWinsToShow();
        if (winnings.Count == 0)
        {
            yield break;
        }
        yield return specialAnimation(winnings);
        float bell = ringBellForBigWin();
        VantorelWinLinesScript.AnimateWinningSymbols(winnings, true);
        if (bell > 0)
        {
            yield return new WaitSeconds(bell);
        }
        yield return showLineByLine(winnings);
        SettledOutcome.End(GetSlotGameResult());
        yield return SummaryCoR(VantorelWinLinesScript.ShowAllWinnings(winnings, true), VantorelWinLinesScript.GetmCurrentSoundName,
            () => VantorelWinLinesScript.ShowAllWinnings(winnings, false));
        yield return LoopThenCollectOrBet(VantorelWinLinesScript.ShowLoopWins(winnings));
    }

    /// <summary>
    /// The zoom of the visible Spiral (of the rightmost column showing one, the lowest): nearer, masked to the
    /// window, its picture grows over the block and then turns there, cut to the window. Without a Spiral a frame.
    /// </summary>
    public IEnumerator specialAnimation(List<SlotLineWin> winnings)
    {
        if (findSpiral() is not { } cell || _spiralSymObj is null)
        {
            yield return null;
            yield break;
        }
        SettledOutcome.Begin(GetSlotGameResult());
        GameObject spiral = _spiralSymObj;
        startZoom(spiral, cell);
        SoundsScript.Play(VantorelSounds.Zoom);
        float soundLength = SoundsScript.GetClipLength(VantorelSounds.Zoom);
        FeaturePhaseLog.Reached(SpiralFeature, FeaturePhase.Start);
        yield return new WaitSeconds(ZoomHold);
        standZoomed(spiral, cell);
        FeaturePhaseLog.Reached(SpiralFeature, FeaturePhase.Middle);
        yield return new WaitSeconds(soundLength);
        yield return null;
        FeaturePhaseLog.Reached(SpiralFeature, FeaturePhase.End);
    }

    /// <summary>The visible Spiral's cell (of the rightmost column showing one, the lowest), its object kept for the zoom.</summary>
    private Point? findSpiral()
    {
        List<List<VantorelSymbolScript>> symbols = VantorelReelsScript.GetResultSymbols();
        _spiralSymObj = null;
        Point? cell = null;
        for (int x = 0; x < symbols.Count; x++)
        {
            for (int y = 0; y < symbols[x].Count; y++)
            {
                if (symbols[x][y].GameObject.Name.Contains(VantorelSymbolArt.Spiral, StringComparison.Ordinal))
                {
                    cell = new Point(x, y);
                    _spiralSymObj = symbols[x][y].GameObject;
                }
            }
        }
        return cell;
    }

    /// <summary>The Spiral lifted and masked to the window, its zoom's frames run from the first.</summary>
    private void startZoom(GameObject spiral, Point cell)
    {
        SpriteFrameAniScript? animation = spiral.GetComponent<SpriteFrameAniScript>();
        if (animation is not null && SpriteScript.Find(spiral) is { } sprite)
        {
            animation.EndFrameNr = sprite.NrOfFrames - 1;
            animation.NrOfFramesToPlay = sprite.NrOfFrames;
            animation.Apply();
        }
        liftSpiral(spiral, true);
        maskSpiral(spiral, getMaskTexture(cell));
        animation?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
    }

    /// <summary>The zoomed Spiral turning over its block, cut to the window, as the zoom leaves it.</summary>
    private static void standZoomed(GameObject spiral, Point cell)
    {
        if (spiral.GetComponent<SpriteFrameAniScript>() is { } animation && IsAlive(animation))
        {
            animation.BeginFrameNr = LoopBeginFrame;
            animation.EndFrameNr = LoopEndFrame;
            animation.NrOfFramesToPlay = 0;
            animation.Apply();
            animation.Run();
        }
        if (IsAlive(spiral))
        {
            VantorelWinLinesScript.Instance?.ClipSpiralSymbol(spiral, cell);
        }
    }

    /// <summary>The zoom's mask for the Spiral's cell, by the name of the window's side the cell lies at.</summary>
    public Texture2D? getMaskTexture(Point p)
    {
        string name = MaskNameOf(p);
        return spiralMasks.LastOrDefault(mask => mask is not null && mask.Name == name);
    }

    /// <summary>The mask name of a cell: left or right column, top or bottom row, "Unmask" in the middle.</summary>
    public static string MaskNameOf(Point p) => (p.X, p.Y) switch
    {
        (0, 0) => "sprial_Left_top",
        (0, 1) => "sprial_Left_mid",
        (0, 2) => "sprial_Left_bot",
        (4, 0) => "sprial_Right_top",
        (4, 1) => "sprial_Right_mid",
        (4, 2) => "sprial_Right_bot",
        (_, 0) => "sprial__top",
        (_, 2) => "sprial__bot",
        _ => "Unmask",
    };

    /// <summary>Puts the zoomed Spiral back to its depth.</summary>
    public void resetSpiralPosition()
    {
        if (IsAlive(_spiralSymObj))
        {
            liftSpiral(_spiralSymObj!, false);
        }
    }

    /// <summary>
    /// The zoomed Spiral stands 30 units nearer than at rest, in front of the fruits of its block, which come forward
    /// as their lines are shown. Its script puts it at its own depth after every frame, so the lift goes there too.
    /// </summary>
    private static void liftSpiral(GameObject spiral, bool lifted)
    {
        float depth = lifted ? VantorelSymbolScript.SpiralZoomDepth : VantorelSymbolScript.SpiralRestDepth;
        if (spiral.GetComponent<VantorelSymbolScript>() is { } symbol)
        {
            symbol.mZ = depth;
        }
        Vector3 position = spiral.Transform.LocalPosition;
        spiral.Transform.LocalPosition = position with { Z = depth };
    }

    /// <summary>The Spiral draws through the mask on a material of its own.</summary>
    private static void maskSpiral(GameObject spiral, Texture2D? mask)
    {
        if (spiral.GetComponent<MeshRenderer>() is not { } renderer || renderer.SharedMaterial is not { } own)
        {
            return;
        }
        if (Shader.Find("SlotKiosk/AlphaMask") is { } masked)
        {
            own.Shader = masked;
        }
        own.SetTexture(Shader.AlphaMaskProperty, mask);
    }

    /// <summary>
    /// Adds each win to the winnings display and shows it for its sound's length; a screen press adds the rest
    /// without showing them and goes on to the summary. One win stays shown into the summary.
    /// </summary>
    private IEnumerator showLineByLine(List<SlotLineWin> winnings)
    {
        mPressedButton = EnumPressedButtons.NONE;
        if (VantorelWinLinesScript.Instance is { } lines)
        {
            lines.spiralPoint = null;
        }
        long shown = DandBScript.WinningDigits?.Value ?? 0;
        SlotLineWin? marked = null;
        foreach (SlotLineWin win in winnings)
        {
            shown += win.WinSum;
            DandBScript.WinningDigits?.SetValue(shown, true);
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float showTime = VantorelWinLinesScript.ShowWinning(winnings, win, true, true);
            yield return WaitUnlessScreenCoR(showTime);
            if (mPressedButton == EnumPressedButtons.SCREEN || win == winnings[^1])
            {
                marked = win;
            }
            if (marked is null && winnings.Count >= 2)
            {
                VantorelWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
        TakeScreenPress();
        if (winnings.Count >= 2 && marked is not null)
        {
            VantorelWinLinesScript.ShowWinning(winnings, marked, false, true);
        }
    }

    /// <summary>More than 40 times the stake (rounded up) rings the bell; returns how long the show waits for it.</summary>
    private static float ringBellForBigWin() => WinOdds() > BellOdds ? RingBell(VantorelSounds.Bell) : 0;
}
