/*
 * Drives one ladder gamble from creation to end. OnCreate builds both columns of levels, OnStart
 * starts the inherited MainCoR and a routine that fits the layout to the screen's shape, and
 * OnFrame steps these and all routines they start. The overrides supply levels, waits, flash times
 * and the stages of a round. A round that stands on level 14 goes through OpenPlusLadderCoR, which
 * moves the play to level 16; PlayWinAnimationCoR then closes a plus level with its show. The
 * routines share mLevel, mWinLevel, mPressedButton and mLrsList, whose index is the level number.
 */
using zyq.server.gamingbase.model.game.risk.ladderplus;
using GameActionId = SlotKiosk.Presentation.Frontend.Slotgame.GameActionId;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The ladder-plus gamble screen: the base ladder up to 14000 and, once its top is held, the plus ladder up to
/// 30000 with a big-win show per plus level. All its routines run on its own scheduler.
/// </summary>
public sealed class LadderPlusRiskScript : LadderScreenBase<ILadderPlusRiskSegment>
{
    /// <summary>
    /// Levels index both LadderPlusData.Items and mLrsList, so 0 to 14 are the base column and 15
    /// starts the plus column.
    /// </summary>
    public const int BaseTopLevel = 14;
    public const int FirstPlusLevel = 15;
    /// <summary>
    /// OpenPlusLadderCoR sets mLevel to this, so the play enters the plus ladder one above its
    /// lowest level.
    /// </summary>
    public const int PlusEntryLevel = 16;
    public const float mcVelocity = 2000;
    public const float mcToggleTime = 0.3125f;
    public const float mcFastToggleTime = 0.1f;
    public const float mcMovingLightTime = 0.03f;

    /// <summary>Announcement, music and show length of each plus level that can be collected or reached.</summary>
    public static readonly IReadOnlyDictionary<int, (string Announcement, string Music, float Length)> Shows =
        new Dictionary<int, (string, string, float)>
        {
            // The length in seconds equals that of the music clip made in GambleSounds (15 here),
            // so change both together or music and fireworks end at different times.
            [16] = ("RisPlus140", "MaxRisStep0_15s", 15),
            [17] = ("RisPlus180", "MaxRisStep1_24s", 24),
            [18] = ("RisPlus220", "MaxRisStep2_34s", 34),
            [19] = ("RisPlus260", "MaxRisStep3_42s", 42),
            [20] = ("RisPlus300", "MaxRisStep4_44s", 44),
        };

    /// <summary>
    /// The slot holds a one-element array, so the flag is changed in place.
    /// </summary>
    static readonly PerEngineSlot<LadderPlusRiskScript, bool[]> msNullSegmentToggle = new(() => new bool[1]);

    public GameObject? LadderPlusRiskSegment;
    public GameObject? LadderPlusRiskSegmentPlus;
    public SpriteFrameAniScript? AniArrow;
    public SpriteFrameAniScript? AniArrowGlitter;
    public SpriteFrameAniScript? AniArrowGlitter2;
    public SpriteFrameAniScript? FireworkLeft;
    public SpriteFrameAniScript? FireworkRight;
    public SpriteFrameAniScript? FireworkTop;
    public SpriteFrameAniScript? SmallFirework;
    public GameObject? Container;
    public GameObject? Scaler;
    public GameObject? DivideButton;

    /// <summary>
    /// Holds the copied levels; mTransAni moves its parent, the container, so both columns move as
    /// one.
    /// </summary>
    GameObject? mLadder;
    TransformAnimationScript? mTransAni;
    bool mPlusFlag;
    /// <summary>
    /// OnCreate puts a new scheduler here before it starts the first routine; routines advance only
    /// while OnFrame steps it.
    /// </summary>
    CoroutineScheduler mCors = CoroutineScheduler.Create();

    /// <summary>True while the loss level being flashed is level 0; the segments choose their lamp sounds by it.</summary>
    public static bool msNullSegmentToggleFlag
    {
        get => msNullSegmentToggle.Value[0];
        set => msNullSegmentToggle.Value[0] = value;
    }

    /// <summary>
    /// Goes true when the plus ladder opens and stays so for the life of this screen, which also
    /// ends dividing.
    /// </summary>
    public bool PlusFlag => mPlusFlag;

    /// <summary>The plus level whose big-win show runs now; -1 when none.</summary>
    public int ShowLevel { get; private set; } = -1;

    protected override void OnCreate()
    {
        mCors = CoroutineScheduler.Create();
        mLrsList = [];
        Transform? root = Transform.Parent;
        if (DandBScript.GetTransform() is { } panel && root is not null)
        {
            // X, Z and rotation follow the panel while Y is set to -575; with no panel or no
            // parent the root stays where it is.
            Vector3 p = panel.LocalPosition;
            root.LocalPosition = new Vector3(p.X, -575, p.Z);
            root.LocalRotation = panel.LocalRotation;
        }
        TakeOverPanel();
        CreateBackground();
        CreateLadder();
        foreach (SpriteFrameAniScript? ani in new[] { AniArrow, AniArrowGlitter, AniArrowGlitter2, FireworkLeft, FireworkRight, FireworkTop, SmallFirework })
            SetActive(ani, false);
        // The base ladder starts clear and the plus ladder dimmed to 0.9, until FireworkLeftCoR
        // clears it during the transition.
        LadderDarken(0, 0, false, true);
        PlusLadderDarken(0.9f, 0, true);
    }

    protected override void OnStart()
    {
        mCors.StartCoroutine(MainCoR);
        mCors.StartCoroutine(CheckPositionCoR);
    }

    protected override void OnFrame() => mCors.Update(CoroutineScheduler.UpdateType.NORMAL);

    protected override GameObject? DivideButtonObject => DivideButton;

    /// <summary>
    /// Excluding the peak ends the range at level 13, so the held level 14 keeps its brightness
    /// while the rest dims.
    /// </summary>
    public void LadderDarken(float darkValue, float fadeTime, bool excludePeakLevelFlag, bool forceFlag) =>
        mCors.StartCoroutine(() => DarkenCoR(0, excludePeakLevelFlag ? BaseTopLevel - 1 : BaseTopLevel, darkValue, fadeTime, forceFlag, 0.05f));

    public void PlusLadderDarken(float darkValue, float fadeTime, bool forceFlag) =>
        mCors.StartCoroutine(() => DarkenCoR(FirstPlusLevel, mLrsList.Count - 1, darkValue, fadeTime, forceFlag, 0.067f));

    /// <summary>
    /// Dims the levels from first to last, both included. With forceFlag there is no wait, so all
    /// change in one step; without it they follow one another, and the six plus levels at 0.067 s
    /// take about 0.4 s.
    /// </summary>
    IEnumerator DarkenCoR(int from, int to, float darkValue, float fadeTime, bool forceFlag, float step)
    {
        for (int n = from; n <= to && n < mLrsList.Count; n++)
        {
            mLrsList[n].Darken(darkValue, fadeTime);
            if (!forceFlag)
                yield return new YIWaitForSeconds(step);
        }
    }

    void CreateBackground()
    {
        mBackground = Backdrop("LadderRiskBackground", Vector3.Zero, 4, _ => 0.6f, 1200, 2000);
        // World Y is set to 0 after creation, so the large backdrop does not follow the root down
        // to -575.
        Vector3 world = mBackground.Transform.Position;
        mBackground.Transform.Position = new Vector3(world.X, 0, world.Z);
        mBackground2 = Backdrop("LadderRiskBackground2", new Vector3(0, -61, -13), 128, GambleBackdrops.StripAlpha, 1200, 130);
    }

    protected override void OnDestroying() => ReleaseBackdrops();

    /// <summary>
    /// Stacks the levels bottom up in two columns and fills mLrsList in level order, which every
    /// lookup by level relies on. A template without a segment component throws, as no later step
    /// could drive that level.
    /// </summary>
    void CreateLadder()
    {
        GameObject container = Container ?? GameObject;
        mLadder = new GameObject("Ladder", container);
        mLadder.Transform.LocalRotation = Quaternion.Identity;
        mTransAni = container.AddComponent<TransformAnimationScript>();
        mTransAni.LinearVelocity = mcVelocity;
        mTransAni.UseLocalPositionFlag = true;
        float y = 0;
        int last = LadderPlusData.Items.Length - 1;
        for (int n = 0; n <= last; n++)
        {
            GameObject template = (n <= BaseTopLevel ? LadderPlusRiskSegment : LadderPlusRiskSegmentPlus)!;
            GameObject copy = GameObject.Instantiate(template, mLadder.Transform);
            copy.SetActive(true);
            ILadderPlusRiskSegment segment = copy.GetComponent<ILadderPlusRiskSegment>()
                ?? throw new InvalidOperationException("A ladder-plus segment template has no segment component");
            // Init must come before Height is read, because it computes the size from the level's
            // scale.
            segment.Init(n, LadderPlusData.Items[n].Value, LadderPlusData.Items[n].IsPlayOff, n == last);
            copy.Transform.LocalRotation = Quaternion.Identity;
            // The second column starts again near the bottom instead of on top of level 14.
            if (n == FirstPlusLevel)
                y = 50;
            // Half the height is added before placing and half after, so y is the level's centre:
            // heights of 40 and 60 from 0 give centres at 20 and 70.
            y += segment.Height / 2;
            copy.Transform.LocalPosition = new Vector3(n <= BaseTopLevel ? -8 : -444, y, 0);
            y += segment.Height / 2;
            mLrsList.Add(segment);
        }
        // With the container at x 260 the columns stand at 260 - 8 = 252 and 260 - 444 = -184,
        // where the fireworks are placed too. Y 1000 is only the start; CheckPositionCoR sets the
        // target.
        container.Transform.LocalPosition = new Vector3(260, 1000, 0);
        mLadder.Transform.LocalPosition = new Vector3(0, 0, -6);
        mLadder.Transform.LocalScale = new Vector3(1, 0.75f, 1);
    }

    /// <summary>
    /// Checks the screen's shape every frame, so a turn of the screen during a round is followed.
    /// It needs mTransAni and therefore runs only after CreateLadder.
    /// </summary>
    IEnumerator CheckPositionCoR()
    {
        Vector3 lastTarget = mTransAni!.NewPosition;
        Transform container = (Container ?? GameObject).Transform;
        while (true)
        {
            bool landscape = Screen.Width > Screen.Height;
            if (IsAlive(Scaler))
                Scaler!.Transform.LocalScale = landscape ? new Vector3(0.6f, 0.6f, 1) : Vector3.One;
            float height = landscape ? 0 : 150;
            SetLocalY(FireworkRight?.Transform, landscape ? 155 : 0);
            SetLocalY(LadderPlusRiskSegmentPlusScript.LogoSegment?.Logo?.Transform, landscape ? 225 : 268);
            SetLocalY(DivideButton?.Transform, 130);
            SetLocalY(FireworkLeft?.Transform, 0);
            SetLocalY(FireworkTop?.Transform, 0);
            var target = new Vector3(container.LocalPosition.X, height, container.LocalPosition.Z);
            if (target != lastTarget)
            {
                // Set only on a change, so a move under way is not given the same target again
                // each frame; a turn to landscape changes the height from 150 to 0.
                mTransAni.MoveTo = target;
                lastTarget = target;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Leaves X and Z alone and skips parts that are missing or already destroyed.
    /// </summary>
    static void SetLocalY(Transform? transform, float y)
    {
        if (transform is null || !IsAlive(transform.GameObject))
            return;
        Vector3 p = transform.LocalPosition;
        transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    protected override object Wait(float seconds) => new YIWaitForSeconds(seconds);

    /// <summary>
    /// Waits one second of real time, whatever length is passed in.
    /// </summary>
    protected override object EndWait() => new YIWaitForSecondsRealTime(1);

    /// <summary>
    /// The true flag makes the caller wait for the routine's end; false, as for
    /// PlusPeakFlashingCoR, lets it go on beside it.
    /// </summary>
    protected override object Nested(Func<IEnumerator> routine) => new YIStartCoroutine(routine, true);

    /// <summary>
    /// Missing opening data is read as an empty list; with no current rung either, only
    /// mLastRoundLevel changes, to -1.
    /// </summary>
    protected override void SetLevels() =>
        LadderLevels.Read(Slotgame.GetLadderPlusItem(), Slotgame.GetInitLadderPlusData()?.getInitialLadderPlusItems() ?? [],
            ref mLastRoundLevel, ref mLevel, ref mLossLevel, ref mWinLevel);

    /// <summary>
    /// The level must be a valid index; -1, the place between two rungs, would throw.
    /// </summary>
    protected override bool IsPlayOff(int level) => LadderPlusData.Items[level].IsPlayOff;

    protected override float FlashTime(bool fastFlag) => fastFlag ? mcFastToggleTime : mcToggleTime;

    protected override float RunningLightStep => mcMovingLightTime;

    protected override bool NullSegmentToggle
    {
        set => msNullSegmentToggleFlag = value;
    }

    protected override bool DivideAllowed => !mPlusFlag;

    /// <summary>
    /// Level 15 counts as won even without a win level above it, while 0 and -1 do not.
    /// </summary>
    protected override bool EndsWon => mLevel > 0 && (mWinLevel > 0 || mLevel == FirstPlusLevel);

    IEnumerator SetLadderCoR()
    {
        yield return new YIBreakIfNew("SetLadderCoR", false);
        // stepped here, as the scheduler does not nest a routine that is yielded
        IEnumerator lights = LightLevelsCoR(LadderPlusRiskSegmentScript.PlayoffSegment, BaseTopLevel);
        // Each yielded value is handed on, so the waits inside the light routine still reach the
        // scheduler.
        while (lights.MoveNext())
            yield return lights.Current;
    }

    /// <summary>At the base top the plus ladder opens; the ladder stands still in either case before the round goes on.</summary>
    protected override IEnumerator PlaceLadderCoR()
    {
        // Below the top the lights run beside the round; at the top the round waits for the whole
        // transition and then finds mLevel at 16.
        if (mLevel != BaseTopLevel)
            mCors.StartCoroutine(SetLadderCoR);
        else
            yield return new YIStartCoroutine(OpenPlusLadderCoR, true);
        while (mTransAni!.IsMovingFlag)
            yield return null;
    }

    protected override IEnumerator ShowRoundCoR() => PlayWinAnimationCoR(false);

    protected override void LightForChoice() => DandBScript.LightActiveButtons(false, false);

    /// <summary>
    /// The lamps go off here because PlayWinAnimationCoR may leave at once: collecting on level 7
    /// with level 8 still to win shows nothing more.
    /// </summary>
    protected override IEnumerator CollectCoR()
    {
        AllSegmentsOff();
        yield return new YIStartCoroutine(() => PlayWinAnimationCoR(true), true);
    }

    IEnumerator OpenPlusLadderCoR()
    {
        mPlusFlag = true;
        AllSegmentsOff();
        mLrsList[BaseTopLevel].OnOff(true);
        // Only level 14 stays bright, as the peak is excluded.
        LadderDarken(1, 0, true, true);
        SoundsScript.Stop("LrLoop", 0.5f);
        // The loop fades for half a second, and the fireworks wait until it is silent.
        while (SoundsScript.IsPlaying("LrLoop"))
            yield return null;
        yield return new YIStartCoroutine(SmallFireworksCoR, true);
        LadderDarken(0, 0, false, true);
        yield return new YIStartCoroutine(ArrowAniCoR, true);
        LadderDarken(0.8f, 0.1f, false, true);
        // Set before SetLadderCoR starts and before the round goes on, so both work with level 16
        // instead of 14.
        mLevel = PlusEntryLevel;
        SoundsScript.Play("LrLoop", true);
        mCors.StartCoroutine(SetLadderCoR);
    }

    IEnumerator SmallFireworksCoR()
    {
        mPressedButton = EnumPressedButtons.NONE;
        Start(SmallFirework);
        while (Playing(SmallFirework))
            yield return null;
        SetActive(SmallFirework, false);
        yield return new YIWaitForSeconds(0.4f);
    }

    /// <summary>
    /// Chains three animations and blinks the entry level's lamp at chosen frames, while two
    /// fireworks run beside them: the right one dims the base ladder, the left one clears the plus
    /// ladder.
    /// </summary>
    IEnumerator ArrowAniCoR()
    {
        SoundsScript.Play("RisPlusPfeil");
        AllSegmentsOff();
        mLrsList[BaseTopLevel].OnOff(true);
        LadderDarken(0, 0, false, true);
        ILadderPlusRiskSegment entry = mLrsList[PlusEntryLevel];
        Start(AniArrow);
        // The Playing test ends the wait if the animation stops before the frame is reached;
        // without it the loop could run forever.
        while (FrameOf(AniArrow) < 30 && Playing(AniArrow))
            yield return null;
        mCors.StartCoroutine(FireworkRightCoR);
        while (FrameOf(AniArrow) < 38 && Playing(AniArrow))
            yield return null;
        entry.OnOff(true);
        while (Playing(AniArrow))
            yield return null;
        Start(AniArrowGlitter);
        while (FrameOf(AniArrowGlitter) < 1 && Playing(AniArrowGlitter))
            yield return null;
        entry.OnOff(false);
        while (FrameOf(AniArrowGlitter) < 10 && Playing(AniArrowGlitter))
            yield return null;
        mCors.StartCoroutine(FireworkLeftCoR);
        while (FrameOf(AniArrowGlitter) < 39 && Playing(AniArrowGlitter))
            yield return null;
        entry.OnOff(true);
        Start(AniArrowGlitter2);
        while (FrameOf(AniArrowGlitter2) < 15 && Playing(AniArrowGlitter2))
            yield return null;
        entry.OnOff(false);
        // The animation has 40 frames numbered from 0, so 39 is its last.
        while (FrameOf(AniArrowGlitter2) < 39 && Playing(AniArrowGlitter2))
            yield return null;
        entry.OnOff(true);
        while (Playing(AniArrowGlitter2))
            yield return null;
        SetActive(AniArrow, false);
        SetActive(AniArrowGlitter, false);
        SetActive(AniArrowGlitter2, false);
        entry.OnOff(true);
    }

    IEnumerator FireworkRightCoR()
    {
        yield return new YIBreakIfBusy("FireworkRightCoR", false, null, false);
        Start(FireworkRight);
        while (FrameOf(FireworkRight) < 8 && Playing(FireworkRight))
            yield return null;
        // Dims levels 0 to 13 one by one, leaving the held top bright.
        LadderDarken(0.8f, 0.2f, true, false);
        while (Playing(FireworkRight))
            yield return null;
        SetActive(FireworkRight, false);
    }

    IEnumerator FireworkLeftCoR()
    {
        Start(FireworkLeft);
        while (FrameOf(FireworkLeft) < 16 && Playing(FireworkLeft))
            yield return null;
        // Takes the dimming off the plus levels from 15 upwards, one after another.
        PlusLadderDarken(0, 0.34f, false);
        while (Playing(FireworkLeft))
            yield return null;
        SetActive(FireworkLeft, false);
    }

    /// <summary>
    /// Lights the reached level and, on levels 16 to 20, runs its show; any other level ends after
    /// the lamp.
    /// </summary>
    IEnumerator PlayWinAnimationCoR(bool collectedFlag)
    {
        // Goes on when nothing higher can be won, or when a plus level is collected. A round on
        // level 17 with 18 still to win leaves here, but collecting on 17 passes.
        if (mWinLevel != -1 && !(collectedFlag && mLevel >= FirstPlusLevel))
            yield break;
        SoundsScript.Stop("LrLoop");
        AllSegmentsOff();
        if (mLevel >= 0)
            mLrsList[mLevel].OnOff(true);
        if (!Shows.TryGetValue(mLevel, out var show))
            yield break;
        ShowLevel = mLevel;
        SoundsScript.Play(show.Announcement);
        // The music comes in after 60 % of the announcement, so the two overlap.
        yield return new YIWaitForSecondsRealTime(0.6f * SoundsScript.GetClipLength(show.Announcement));
        SoundsScript.Play(show.Music);
        yield return new YIStartCoroutine(() => FireworkTopCoR(show.Length), true);
        SoundsScript.Stop(show.Music, 0.4f);
        while (SoundsScript.IsPlaying(show.Music))
            yield return null;
        ShowLevel = -1;
    }

    /// <summary>
    /// Repeats the top firework with its sound until the duration is over or the screen is pressed.
    /// It runs on real time.
    /// </summary>
    IEnumerator FireworkTopCoR(float duration)
    {
        // Forgets an earlier press, which would otherwise end the show at once.
        mPressedButton = EnumPressedButtons.NONE;
        // A child: it stops when this routine ends.
        yield return new YIStartCoroutine(PlusPeakFlashingCoR, false);
        float start = Time.RealTimeSinceStartup;
        while (true)
        {
            float elapsed = Time.RealTimeSinceStartup - start;
            if (elapsed >= duration || mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.Stop("RisPlusAni", 0.4f);
                SetActive(FireworkTop, false);
                yield break;
            }
            // No new burst starts in the last three seconds: of a 15 s show, bursts start only
            // before second 12 and the rest passes frame by frame.
            if (elapsed + 3 < duration)
            {
                SoundsScript.Play("RisPlusAni");
                Start(FireworkTop);
                // A press leaves this wait, and the check at the top of the loop then ends the
                // show in the same step.
                while ((Playing(FireworkTop) || SoundsScript.IsPlaying("RisPlusAni")) && mPressedButton != EnumPressedButtons.SCREEN)
                    yield return null;
            }
            else
            {
                yield return null;
            }
        }
    }

    IEnumerator PlusPeakFlashingCoR()
    {
        // The index is valid because a show runs only for a level found in Shows.
        ILadderPlusRiskSegment peak = mLrsList[mLevel];
        ILadderPlusRiskSegment? logo = LadderPlusRiskSegmentPlusScript.LogoSegment;
        while (true)
        {
            peak.OnOff(true);
            logo?.LogoOnOff(true);
            yield return new YIWaitForSeconds(0.5f);
            peak.OnOff(false);
            logo?.LogoOnOff(false);
            yield return new YIWaitForSeconds(0.5f);
        }
    }

    static void Start(SpriteFrameAniScript? ani)
    {
        if (!IsAlive(ani))
            return;
        ani!.GameObject.SetActive(true);
        ani.RunFromBegin();
    }

    static bool Playing(SpriteFrameAniScript? ani) => IsAlive(ani) && ani!.IsPlaying;

    /// <summary>
    /// A missing animation or sprite counts as past every frame, so the waits for a frame number
    /// end at once.
    /// </summary>
    static int FrameOf(SpriteFrameAniScript? ani) =>
        IsAlive(ani) && IsAlive(ani!.DestSpriteScript) ? ani.DestSpriteScript!.FrameNr : int.MaxValue;

    static void SetActive(SpriteFrameAniScript? ani, bool activeFlag)
    {
        if (IsAlive(ani))
            ani!.GameObject.SetActive(activeFlag);
    }
}
