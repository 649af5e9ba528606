/*
 * Runs the ladder gamble from opening to close. OnCreate takes the panel's presses and builds the
 * dimmed backdrop and the segments; MainCoR then loops, showing the engine's current result
 * through SetLadderCoR, waiting for the ladder to stop moving, getting a command and dispatching
 * it, which yields the next result. The loop ends when the player collects or the engine leaves
 * the ladder state. LrsList is indexed by level throughout, and NullSegmentToggleFlag tells the
 * segments which lamp sounds to play.
 */
using System.Collections;
using SlotKiosk.Engine;
using static murnival.LadderResult;

namespace murnival;

/// <summary>
/// The ladder gamble on fifteen lamp segments, one per level of the engine's ladder: the light alternates between a
/// lower and a higher level, Left or Right lets the engine decide, the play-off runs a light upwards by itself, the
/// top plays fireworks, Divide pays out part and steps down, Start collects. At the end the panel's receiver goes
/// back and the screen deactivates its own object. It dims the picture between the panel and the title, and draws
/// its segments only there; it lays no opaque band under the ladder, which would cover the lowest reel row.
/// </summary>
public sealed class MrnvLadderRiskScript : MrnvGambleScreen
{
    public GameObject? LadderRiskSegment;
    public GameObject? LadderRiskFireworks;
    public float Velocity = 2000;
    public float ToggleTime = 0.3125f;
    public float FastToggleTime = 0.1f;
    public float MovingLightTime = 0.03f;

    /// <summary>
    /// World heights between which a segment is drawn: the panel's top and the title's lower edge. The moves carry
    /// the ladder's lower or upper segments out of it.
    /// </summary>
    public float Floor = DimBottom, Ceiling = TitleBottom;

    /// <summary>
    /// True while the lower of the two alternating levels is level 0. SetLadderCoR sets it and the
    /// segments read it in OnFrameAni to choose their tick.
    /// </summary>
    public static bool NullSegmentToggleFlag;
    public static MrnvLadderRiskScript? msSingleton;

    public readonly List<LadderRiskSegmentScript> LrsList = [];

    private Material? mBackgroundMat;
    private KioskTransformAnimationScript? mTransAni;
    private GameObject? mLadder;
    private LadderResult? mLastResult;

    static MrnvLadderRiskScript() => StaticResets.Register(() =>
    {
        msSingleton = null;
        NullSegmentToggleFlag = false;
    });

    private static LadderResult Current => Slotgame.ladderRiskGame.currentResult!;

    private LadderRiskSegmentScript Top => LrsList[^1];

    public void AllSegmentsOff()
    {
        foreach (LadderRiskSegmentScript segment in LrsList)
            segment.OnOff(false);
    }

    protected override void OnCreate()
    {
        // Checked before TakeReceiver, so a second screen throws without having taken the panel's
        // presses from the first.
        if (IsAlive(msSingleton) && !ReferenceEquals(msSingleton, this))
            throw new InvalidOperationException("LadderRiskScript is a Singleton");
        msSingleton = this;
        TakeReceiver();
        // Created for this screen alone and destroyed with it in OnDestroying.
        mBackgroundMat = new Material(Shader.Find("Transparent/Diffuse")!)
        {
            MainTexture = MrnvKitArt.Plain("mrnv_ladder_background"),
            Color = new Color(0, 0, 0, DimAlpha),
        };
        // across the screen over the band, whatever height the screen stands at
        Backdrop("LadderRiskBackground", mBackgroundMat, new Vector3(0, (DimTop + DimBottom) / 2 - Transform.Position.Y, 0), 1280,
            (int)(DimTop - DimBottom));
        BuildLadder();
    }

    protected override void OnStart() => StartRoutine(nameof(MainCoR));

    protected override void OnDestroying()
    {
        EngineObject.Destroy(mBackgroundMat);
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }

    /// <summary>
    /// Builds the object inactive and activates it last, so material and size are in place by then.
    /// The one call passes a world centre of (268 - 240) / 2 = 14 and a height of 508.
    /// </summary>
    private void Backdrop(string name, Material material, Vector3 at, int width, int height)
    {
        var obj = new GameObject(name, GameObject) { Layer = GameObject.Layer };
        obj.SetActive(false);
        obj.Transform.LocalPosition = at;
        obj.AddComponent<MeshRenderer>().SharedMaterial = material;
        MrnvSpriteScript sprite = obj.AddComponent<MrnvSpriteScript>();
        sprite.TexWidth = width;
        sprite.TexHeight = height;
        obj.SetActive(true);
    }

    private void BuildLadder()
    {
        mLadder = new GameObject("Ladder", GameObject);
        mTransAni = mLadder.AddComponent<KioskTransformAnimationScript>();
        mTransAni.LinearVelocity = Velocity;
        mTransAni.UseLocalPositionFlag = true;
        float s = 0;
        // Goes upwards from level 0 because Init's scale depends on whether the play-off segment
        // has been met, and because a segment's place in LrsList must equal its level. Each is
        // centred on its own height above the sum so far: heights of 90 and 60 give centres at 45
        // and 120.
        for (int level = 0; level < LadderRiskGame.LEVELS.GetLength(0) && IsAlive(LadderRiskSegment); level++)
        {
            GameObject copy = GameObject.Instantiate(LadderRiskSegment!, mLadder.Transform);
            copy.Name = "Segment" + level;
            copy.SetActive(true);
            LadderRiskSegmentScript segment = copy.GetComponent<LadderRiskSegmentScript>()!;
            segment.Init(level, LadderRiskGame.LEVELS[level, LadderRiskGame.Value]);
            copy.Transform.LocalPosition = new Vector3(0, s + segment.Height / 2, 0);
            s += segment.Height;
            LrsList.Add(segment);
        }
        mLadder.Transform.LocalPosition = new Vector3(0, 1000, -10);
        mLadder.Transform.LocalScale = new Vector3(1, 0.75f, 1);
    }

    // A segment the moves carry below the floor or over the ceiling is not drawn.
    protected override void OnAfterFrame()
    {
        foreach (LadderRiskSegmentScript segment in LrsList)
        {
            // Height is unscaled, so the ladder's scale is applied: a height of 60 at 0.75 gives
            // half = 22.5, and with the floor at -240 the segment vanishes once its centre is
            // below -217.5. The segment's own scale cannot be used here, as it is zero while
            // hidden; its position is unaffected, so it can reappear.
            float y = segment.Transform.Position.Y, half = segment.Height * (mLadder?.Transform.LossyScale.Y ?? 1) / 2;
            segment.Transform.LocalScale = y - half < Floor || y + half > Ceiling ? Vector3.Zero : Vector3.One;
        }
    }

    public IEnumerator MainCoR()
    {
        MrnvSoundsScript.Play("LrLoop", true);
        mCollectedFlag = false;
        while (true)
        {
            LadderResult result = Current;
            mLastResult = result;
            if (MrnvDandBScript.WinningDigits is { } winnings)
                winnings.Value = result.GetTotalWin();
            PlayProgressSound(result.progress);
            MrnvDandBScript.UnlightButtons();
            while (DivideTips)
                yield return null;
            mDivideButtonScript?.Enable(false);
            // The play-off light in SetLadderCoR loops without end, so the routine of the previous
            // result has to be stopped before a new one starts.
            StopRoutine(nameof(SetLadderCoR));
            StartRoutine(nameof(SetLadderCoR));
            while (mTransAni!.IsMovingFlag)
                yield return null;
            EnableDivideByOffer();
            if (result.ladderState == LadderState.PEAK)
                yield return FireworksCoR();
            else
                MrnvDandBScript.LightActiveButtons();
            // Tested only after the result has been shown, so a final fall or the peak is still
            // seen before the screen closes.
            if (Slotgame.stateMachine.currentState.type != State.Type.PLAYING_LADDERRISK)
                break;
            mPressedButton = EnumPressedButtons.NONE;
            if (result.ladderState == LadderState.PLAYOFF)
            {
                MrnvDandBScript.UnlightButtons();
                MrnvSoundsScript.Play("LrAusspielung");
                yield return new WaitSeconds(1.8f);
                // The play-off needs no press: after the pause the Left command is sent for the
                // player. ChooseCommandCoR is not run on this path, so the collected flag is set
                // here.
                mChosenCommand = Slotgame.stateMachine.GetCommandByButton(Command.Button.LEFT);
                mCollectedFlag = false;
            }
            else
            {
                EngineLog.Info(Slotgame.gameName + " ladder waits for a press");
                yield return ChooseCommandCoR();
            }
            DispatchChosenCommand(State.Type.PLAYING_LADDERRISK);
            mPressedButton = EnumPressedButtons.NONE;
            // Leaves before Current is read again, so mLastResult remains the result the player
            // collected on and picks the closing sound below.
            if (mCollectedFlag)
            {
                AllSegmentsOff();
                break;
            }
        }
        HandBackPresses();
        MrnvSoundsScript.Stop("LrLoop");
        if (mLastResult?.progress == ProgressType.FALLEN_TO_ZERO)
            MrnvSoundsScript.Play("LrLost");
        else if (mLastResult?.ladderState != LadderState.PEAK)
            MrnvSoundsScript.Play("LrWon");
        MrnvDandBScript.UnlightButtons();
        yield return new WaitSeconds(1);
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Other kinds of progress stay silent here; FALLEN_TO_ZERO gets its sound from MainCoR once
    /// the loop has ended.
    /// </summary>
    private static void PlayProgressSound(ProgressType progress)
    {
        string? sound = progress switch
        {
            ProgressType.INIT_FALLEN or ProgressType.INIT_RAISED or ProgressType.RAISED_TO_DOUBLE or ProgressType.RAISED => "LrPositiv",
            ProgressType.FALLEN => "LrNeg",
            ProgressType.FALLEN_BY_DIVIDE => "LrDivide",
            _ => null,
        };
        if (sound is not null)
            MrnvSoundsScript.Play(sound);
    }

    public IEnumerator SetLadderCoR()
    {
        AllSegmentsOff();
        NullSegmentToggleFlag = false;
        LadderResult result = Current;
        bool alternates = result.alternatingLowerLevel >= 0 && result.alternatingHigherLevel >= 0;
        if (result.ladderState != LadderState.PEAK)
        {
            (LadderRiskSegmentScript lower, LadderRiskSegmentScript upper) = result.ladderState == LadderState.PLAYOFF
                ? (LadderRiskSegmentScript.PlayoffSegment ?? LrsList[LadderRiskGame.PLAYOFF_LEVEL], Top)
                : alternates
                    ? (LrsList[result.alternatingLowerLevel], LrsList[result.alternatingHigherLevel])
                    : (LrsList[Math.Max(0, result.currentLevel)], LrsList[Math.Max(0, result.currentLevel)]);
            // Measures the pair's midpoint from level 0, so the target does not depend on where
            // the ladder stands now. With centres 200 and 260 above level 0, middle is 230 - 20 =
            // 210 and the ladder moves to y = -210. At the peak no move is set and the ladder
            // stays put.
            float middle = (upper.Transform.Position.Y + lower.Transform.Position.Y) / 2 - LrsList[0].Transform.Position.Y - 20;
            mTransAni!.MoveTo = new Vector3(0, -middle, mLadder!.Transform.LocalPosition.Z);
        }
        if (result.ladderState != LadderState.PLAYOFF)
        {
            if (result.currentLevel >= 0)
                LrsList[result.currentLevel].OnOff(true);
            if (alternates)
            {
                // With no current level the pair alternates at the fast time, which is also short
                // enough to keep OnFrameAni silent.
                float time = result.currentLevel < 0 ? FastToggleTime : ToggleTime;
                LrsList[result.alternatingLowerLevel].FlashLow(time);
                LrsList[result.alternatingHigherLevel].FlashHigh(time);
                NullSegmentToggleFlag = result.alternatingLowerLevel == 0;
            }
            yield break;
        }
        LadderRiskSegmentScript playoff = LadderRiskSegmentScript.PlayoffSegment ?? LrsList[LadderRiskGame.PLAYOFF_LEVEL];
        playoff.OnOff(true);
        int first = LrsList.IndexOf(playoff) + 1;
        // Sweeps one lit lamp from just above the play-off segment to the top, over and over; four
        // segments take about 0.12 s. A stop in mid-sweep can leave a lamp lit, which
        // AllSegmentsOff clears when the next result is shown.
        while (true)
        {
            for (int level = first; level < LrsList.Count; level++)
            {
                LrsList[level].OnOff(true);
                yield return new WaitSeconds(MovingLightTime);
                LrsList[level].OnOff(false);
            }
        }
    }

    public IEnumerator FireworksCoR()
    {
        // Forgets earlier presses, so only a screen tap made during the peak sound cuts the
        // fireworks short.
        mPressedButton = EnumPressedButtons.NONE;
        MrnvSoundsScript.Stop("LrLoop");
        MrnvSoundsScript.Play("LrPeakWin");
        StartRoutine(nameof(PeakFlashingCoR));
        while (MrnvSoundsScript.IsPlaying("LrPeakWin"))
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                MrnvSoundsScript.Stop("LrPeakWin");
                yield break;
            }
            if (IsAlive(LadderRiskFireworks))
            {
                GameObject firework = GameObject.Instantiate(LadderRiskFireworks!, Transform);
                // Subtracting the screen's own height keeps the bursts 150 to 250 above its
                // parent's origin, wherever the screen stands.
                firework.Transform.LocalPosition = new Vector3(RandomNumbers.Range(-150, 150), RandomNumbers.Range(150, 250) - Transform.LocalPosition.Y, -20);
                firework.SetActive(true);
            }
            yield return new WaitSeconds(RandomNumbers.Range(0.1f, 0.5f));
        }
    }

    /// <summary>
    /// Blinks the top segment after a 6.5 s lead. The loop has no end of its own and FireworksCoR
    /// does not stop it, so the blinking can go on after the fireworks are over.
    /// </summary>
    public IEnumerator PeakFlashingCoR()
    {
        yield return new WaitSeconds(6.5f);
        bool on = false;
        while (true)
        {
            on = !on;
            Top.OnOff(on);
            yield return new WaitSeconds(0.08f);
        }
    }
}
