using zyq.server.gamingbase.model.game.risk.ladder;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The ladder gamble screen: shows the 15 levels, turns each press into one game-server action and ends with
/// FINISH_GAME, giving the panel's button receiver back and deactivating its root. Its routines are the engine's.
/// </summary>
public sealed class LadderRiskScript : LadderScreenBase<LadderRiskSegmentScript>
{
    static readonly PerEngineSlot<LadderRiskScript, LadderRiskScript?> msInstance = new(() => null);
    static readonly PerEngineSlot<LadderRiskScript, bool[]> msNullSegmentToggle = new(() => new bool[1]);

    public GameObject? LadderRiskSegment;
    public GameObject? LadderRiskFireworks;
    public GameObject? DivideButton;

    /// <summary>The captions of the win at stake, of the next step's two outcomes and of the remainder a win between rungs risks.</summary>
    public TextMesh? StakeText;
    public TextMesh? OutcomeText;
    public TextMesh? RemainderText;
    public float Velocity = 2000;
    public float ToggleTime = 0.3125f;
    public float FastToggleTime = 0.1f;
    public float MovingLightTime = 0.03f;

    /// <summary>The ladder's depth in the screen: a template that must stand in front of a game's own rows sets it nearer.</summary>
    public float LadderZ = -4;

    GameObject? mLadder;
    TransformAnimationScript? mLadderAni;

    /// <summary>True while the loss level being flashed is level 0; chooses the lamp sounds.</summary>
    public static bool NullSegmentToggleFlag
    {
        get => msNullSegmentToggle.Value[0];
        set => msNullSegmentToggle.Value[0] = value;
    }

    public static LadderRiskScript? Instance => IsAlive(msInstance.Value) ? msInstance.Value : null;

    public GameObject? Ladder => mLadder;

    protected override GameObject? DivideButtonObject => DivideButton;

    protected override void OnCreate()
    {
        if (Instance is not null)
            throw new InvalidOperationException("LadderRiskScript is a Singleton");
        msInstance.Value = this;
        mLrsList = [];
        Transform? root = Transform.Parent;
        if (DandBScript.GetTransform() is { } panel && root is not null)
        {
            root.LocalPosition = panel.LocalPosition;
            root.LocalRotation = panel.LocalRotation;
        }
        TakeOverPanel();
        CreateBackground();
        CreateLadder();
    }

    // A refused second screen stays idle: only the registered one talks to the game server.
    protected override void OnStart()
    {
        if (!ReferenceEquals(Instance, this))
            return;
        KeepStripAbovePanelDisplays();
        StandBeforeTheGame();
        GambleParts.KeepScreenButtonBehindPanel(Transform);
        StartRoutine("MainCoR");
    }

    /// <summary>
    /// Brings the screen forward until its dimming backdrop stands in front of everything the game draws behind it
    /// (a win's frames and lifted symbols, a game's own buttons and plates would shine through it undimmed). The panel
    /// it took over comes forward with it, so the panel's displays and buttons stay in front of the backdrop as at the
    /// panel's own depth. The nearest piece of both stays behind the camera's near plane; where that leaves the
    /// backdrop short, the backdrop alone comes nearer, still behind the screen's other pieces, its lower edge then
    /// above the panel's displays.
    /// </summary>
    void StandBeforeTheGame()
    {
        if (Transform.Parent is not { } root || SpriteScript.Find(mBackground)?.GetRenderer() is not { } veil
            || GambleBackdrops.FrontOfGame(root.GameObject, veil.Bounds) is not { } front || front > veil.Bounds.Min.Z)
            return;
        Transform? panel = DandBScript.GetTransform();
        List<Renderer> own = [.. root.GameObject.GetComponentsInChildren<Renderer>().Where(r => !ReferenceEquals(r, veil))];
        IEnumerable<Renderer> panelPieces = panel?.GameObject.GetComponentsInChildren<Renderer>() ?? [];
        float shift = front - FrontGap - veil.Bounds.Min.Z;
        if (Camera.Main is { } camera)
        {
            float nearest = own.Concat(panelPieces).Select(r => r.Bounds.Min.Z).Append(veil.Bounds.Min.Z).Min();
            shift = Math.Max(shift, camera.Transform.Position.Z + camera.NearClip + 1 - nearest);
        }
        shift = Math.Min(0, shift);
        Vector3 p = root.Position;
        root.Position = new Vector3(p.X, p.Y, p.Z + shift);
        if (mPanelDepth is not null)
            mPanelDepth.Add(shift);
        else if (panel is not null)
            mPanelDepth = new GamblePanelDepth(panel, shift);
        float rest = front - FrontGap - veil.Bounds.Min.Z;
        if (rest >= 0)
            return;
        float farthestOwn = own.Select(r => r.Bounds.Max.Z).Where(z => z < veil.Bounds.Min.Z).DefaultIfEmpty(veil.Bounds.Min.Z - FrontGap).Max();
        Vector3 v = veil.Transform.Position;
        veil.Transform.Position = new Vector3(v.X, v.Y, v.Z + Math.Max(rest, farthestOwn + FrontGap / 2 - veil.Bounds.Min.Z));
        GambleBackdrops.KeepAboveDisplays(veil.Transform, SpriteScript.Find(mBackground)!.Height);
    }

    /// <summary>The panel brought forward with the screen, until the screen goes.</summary>
    GamblePanelDepth? mPanelDepth;

    protected override void OnDisabled()
    {
        mPanelDepth?.Restore();
        mPanelDepth = null;
    }

    /// <summary>How far the backdrop stands in front of the game's nearest piece.</summary>
    const float FrontGap = 1;

    /// <summary>
    /// Lifts the lower strip (and with it the line below which rungs vanish) as far as the strip at its shared place
    /// needs to clear the panel's displays and their captions, so no black band covers "Gewinn" or "Einsatz" in a game
    /// whose panel reaches higher than the screen assumes. A game that placed or stretched the strip keeps its own
    /// offset from that place.
    /// </summary>
    void KeepStripAbovePanelDisplays()
    {
        if (!IsAlive(mBackground2) || DandBScript.DisplaysTop is not { } top)
            return;
        Transform strip = mBackground2!.Transform;
        float bottom = Transform.TransformPoint(new Vector3(0, StripY - StripHeight / 2, 0)).Y;
        if (bottom >= top)
            return;
        Vector3 p = strip.LocalPosition;
        strip.LocalPosition = new Vector3(p.X, p.Y + (top - bottom) / Math.Max(0.0001f, Transform.LossyScale.Y), p.Z);
    }

    /// <summary>
    /// Moves a ladder screen just made along the view so its dimming backdrop stands at world depth <paramref name="z"/>,
    /// the ladder, its captions and its buttons with it: a game whose own rows stand nearer than its panel puts the
    /// backdrop in front of them, so it dims them. The backdrop's lower edge stays above the panel's displays.
    /// </summary>
    public static void PlaceBackdropAt(GameObject screen, float z)
    {
        if (screen.Transform.Find(LadderRiskTemplates.ScriptObject) is not { } holder)
            return;
        Vector3 p = screen.Transform.Position;
        screen.Transform.Position = new Vector3(p.X, p.Y, p.Z + z - holder.Position.Z);
        if (holder.Find(BackgroundName) is { } backdrop && SpriteScript.Find(backdrop.GameObject) is { } sprite)
            GambleBackdrops.KeepAboveDisplays(backdrop, sprite.Height);
    }

    /// <summary>
    /// Moves a ladder screen's "Teilen" button to <paramref name="localPosition"/> in the screen's own units (the stake
    /// panel at <see cref="LadderRiskTemplates.StakePanelPosition"/>), for a game whose own figures stand where the
    /// button would cover them.
    /// </summary>
    public static void MoveDivideButton(GameObject screen, Vector2 localPosition)
    {
        if (screen.Transform.Find(LadderRiskTemplates.ScriptObject + "/" + GambleParts.DivideButtonName) is { } divide)
            divide.LocalPosition = new Vector3(localPosition.X, localPosition.Y, divide.LocalPosition.Z);
    }

    /// <summary>
    /// Moves a ladder screen's stake panel with its captions across to <paramref name="x"/> in the screen's own units
    /// (<see cref="LadderRiskTemplates.StakePanelPosition"/> by default), for a game whose own buttons stand where the
    /// panel would cover them.
    /// </summary>
    public static void MoveStakePanel(GameObject screen, float x)
    {
        if (screen.Transform.Find(LadderRiskTemplates.ScriptObject) is not { } holder)
            return;
        float dx = x - LadderRiskTemplates.StakePanelPosition.X;
        foreach (string part in new[] { LadderRiskTemplates.StakePanelName, "StakeText", "OutcomeText", "RemainderText" })
        {
            if (holder.Find(part) is { } piece)
                piece.LocalPosition += new Vector3(dx, 0, 0);
        }
    }

    /// <summary>
    /// Shortens a ladder screen's ladder (its height scale, never above the template's) so that its top rung stays
    /// below <paramref name="ceiling"/> (world y), for a game whose title or plate stands lower than the ladder's top
    /// would reach.
    /// </summary>
    public static void FitUnder(GameObject screen, float ceiling)
    {
        if (screen.GetComponentInChildren<LadderRiskScript>(true) is not { mLadder: { } ladder } script || script.mLrsList.Count < 2)
            return;
        IReadOnlyList<LadderRiskSegmentScript> rungs = script.mLrsList;
        float lowest = script.LowestPairMid - rungs[0].Transform.LocalPosition.Y - 20;
        float top = rungs[^1].Transform.LocalPosition.Y + rungs[^1].Height / 2 + CeilingGap;
        float room = script.Transform.InverseTransformPoint(new Vector3(0, ceiling, 0)).Y;
        Vector3 scale = ladder.Transform.LocalScale;
        if (top > lowest && room / (top - lowest) < scale.Y)
            ladder.Transform.LocalScale = new Vector3(scale.X, Math.Max(0.1f, room / (top - lowest)), scale.Z);
    }

    /// <summary>The clear band above the top rung's lamp, in the ladder's units: its glow reaches past its height.</summary>
    const float CeilingGap = 12;

    /// <summary>Midway between the two lowest rungs, in the ladder's units: where the ladder stands.</summary>
    float LowestPairMid => (mLrsList[0].Transform.LocalPosition.Y + mLrsList[1].Transform.LocalPosition.Y) / 2;

    /// <summary>Just under the stake panel, in the screen's own units.</summary>
    public static readonly Vector2 UnderStakePanel = new(LadderRiskTemplates.StakePanelPosition.X,
        LadderRiskTemplates.StakePanelPosition.Y - LadderRiskTemplates.StakePanelSize.Y / 2 - 40);

    public const string BackgroundName = "LadderRiskBackground", Background2Name = "LadderRiskBackground2", LadderName = "Ladder";

    protected override void OnDestroying()
    {
        ReleaseBackdrops();
        if (ReferenceEquals(msInstance.Value, this))
            msInstance.Value = null;
    }

    /// <summary>Where the lower strip stands in the screen, and its height, before a game moves it.</summary>
    public const float StripY = -251, StripHeight = 130;

    /// <summary>The dimming backdrop's lower edge: the lower strip's.</summary>
    const float BackgroundBottom = StripY - StripHeight / 2;

    // The dimming backdrop reaches from the lower strip's bottom up to the top of the screen and across it, so it
    // dims a game's whole reel window wherever the screen stands over the panel (the pixel camera looks at the
    // world's origin, as the ladder-plus screen's backdrop assumes too).
    void CreateBackground()
    {
        Vector3 topLeft = Transform.InverseTransformPoint(new Vector3(-Screen.Width / 2f, Screen.Height / 2f, 0));
        Vector3 right = Transform.InverseTransformPoint(new Vector3(Screen.Width / 2f, 0, 0));
        float width = right.X - topLeft.X, height = topLeft.Y - BackgroundBottom;
        mBackground = Backdrop(BackgroundName, new Vector3(topLeft.X + width / 2, BackgroundBottom + height / 2, 0), 4, _ => 0.6f,
            width, height);
        mBackground2 = Backdrop(Background2Name, new Vector3(0, StripY, -12), 128, GambleBackdrops.StripAlpha, 1200, StripHeight);
        // The strip only marks the line below which rungs vanish: drawn, it stands as a black band over a game's
        // lowest reel row or its panel, wherever the game's layout puts it.
        mBackground2.SetActive(false);
    }

    void CreateLadder()
    {
        mLadder = new GameObject(LadderName, GameObject);
        mLadder.Transform.LocalRotation = Quaternion.Identity;
        mLadderAni = mLadder.AddComponent<TransformAnimationScript>();
        mLadderAni.LinearVelocity = Velocity;
        mLadderAni.UseLocalPositionFlag = true;
        float stacked = 0;
        for (int n = 0; n < LadderData.Items.Length; n++)
        {
            GameObject copy = GameObject.Instantiate(LadderRiskSegment!, mLadder.Transform);
            copy.SetActive(true);
            LadderRiskSegmentScript segment = copy.GetComponent<LadderRiskSegmentScript>()
                ?? throw new InvalidOperationException("The ladder segment template has no LadderRiskSegmentScript");
            segment.Init(n, LadderData.Items[n].Value, LadderData.Items[n].IsPlayOff);
            copy.Transform.LocalRotation = Quaternion.Identity;
            copy.Transform.LocalPosition = new Vector3(0, stacked + segment.Height / 2, 0);
            stacked += segment.Height;
            mLrsList.Add(segment);
        }
        mLadder.Transform.LocalPosition = new Vector3(0, 1000, LadderZ);
        mLadder.Transform.LocalScale = new Vector3(1, 0.75f, 1);
    }

    // A rung that slides below the lower strip's opaque part is not drawn, so nothing of the ladder shows over the
    // panel beneath the screen. A win show that lights a line only while the screen stands (its frames were not
    // there when it opened) is stood before as well.
    protected override void OnAfterFrame()
    {
        if (!IsAlive(mLadder))
            return;
        if (ReferenceEquals(Instance, this))
            StandBeforeTheGame();
        float stripTop = IsAlive(mBackground2)
            ? mBackground2!.Transform.TransformPoint(new Vector3(0, -StripHeight / 2 + StripHeight * StripOpaqueRows / GambleBackdrops.StripRows, 0)).Y
            : float.MinValue;
        foreach (LadderRiskSegmentScript segment in mLrsList)
            segment.Transform.LocalScale = segment.Transform.Position.Y < stripTop ? Vector3.Zero : Vector3.One;
    }

    const int StripOpaqueRows = 112;

    protected override object Wait(float seconds) => new WaitSeconds(seconds);

    protected override object EndWait() => new WaitSeconds(1);

    protected override object Nested(Func<IEnumerator> routine) => routine();

    protected override void SetLevels() =>
        LadderLevels.Read(Slotgame.GetLadderItem(), Slotgame.GetInitLadderData()?.getInitialLadderItems() ?? [],
            ref mLastRoundLevel, ref mLevel, ref mLossLevel, ref mWinLevel);

    protected override bool IsPlayOff(int level) => LadderData.Items[level].IsPlayOff;

    protected override bool EndsWon => mLevel > 0 && mWinLevel > 0;

    protected override float FlashTime(bool fastFlag) => fastFlag ? FastToggleTime : ToggleTime;

    protected override float RunningLightStep => MovingLightTime;

    protected override bool NullSegmentToggle
    {
        set => NullSegmentToggleFlag = value;
    }

    protected override IEnumerator PlaceLadderCoR()
    {
        StopRoutine("SetLadderCoR");
        StartRoutine("SetLadderCoR");
        while (mLadderAni!.IsMovingFlag)
            yield return null;
    }

    protected override IEnumerator ShowRoundCoR()
    {
        if (mWinLevel == -1)
            yield return FireworksCoR();
        else
            DandBScript.LightActiveButtons(false, false);
    }

    protected override void OnLevelsRead()
    {
        (string stake, string outcome, string remainder) = LadderStakeTexts.Of(Slotgame.GetWinSum(), Slotgame.GetLadderItem(),
            Slotgame.GetInitLadderData()?.getInitialLadderItems() ?? []);
        Caption(StakeText, stake);
        Caption(OutcomeText, outcome);
        Caption(RemainderText, remainder);
    }

    static void Caption(TextMesh? mesh, string text)
    {
        if (IsAlive(mesh))
            mesh!.Text = text;
    }

    protected override void ShowFinished(bool collectedFlag)
    {
        if (collectedFlag)
            AllSegmentsOff();
    }

    IEnumerator SetLadderCoR()
    {
        if (mWinLevel >= 0)
            PlaceLadder();
        return LightLevelsCoR(LadderRiskSegmentScript.PlayoffSegment, mLrsList.Count - 1);
    }

    /// <summary>
    /// Slides the ladder in to where its two lowest rungs stand just above the panel, whatever the rungs in play: the
    /// whole ladder stays in view, down to the level a loss leads to. Slid further down to centre higher rungs, the
    /// lower ones would vanish in mid-air, well above the panel, where the screen no longer draws its opaque strip.
    /// </summary>
    void PlaceLadder()
    {
        float t = (LowestPairMid - mLrsList[0].Transform.LocalPosition.Y - 20) * mLadder!.Transform.LocalScale.Y;
        mLadderAni!.MoveTo = new Vector3(0, -t, mLadder.Transform.LocalPosition.Z);
    }

    IEnumerator FireworksCoR()
    {
        mPressedButton = EnumPressedButtons.NONE;
        SoundsScript.Stop("LrLoop");
        SoundsScript.Play("LrPeakWin");
        StartRoutine("PeakFlashingCoR");
        while (SoundsScript.IsPlaying("LrPeakWin"))
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.Stop("LrPeakWin", 0.3f);
                yield break;
            }
            Burst();
            yield return new WaitSeconds(RandomNumbers.Range(0.1f, 0.5f));
        }
    }

    void Burst()
    {
        if (!IsAlive(LadderRiskFireworks))
            return;
        GameObject burst = GameObject.Instantiate(LadderRiskFireworks!, Transform);
        burst.SetActive(true);
        burst.Transform.LocalRotation = Quaternion.Identity;
        burst.Transform.LocalPosition = new Vector3(RandomNumbers.Range(-150, 150),
            RandomNumbers.Range(150, 250) - Transform.LocalPosition.Y, -15);
    }

    IEnumerator PeakFlashingCoR()
    {
        yield return new WaitSeconds(6.5f);
        LadderRiskSegmentScript top = mLrsList[^1];
        while (true)
        {
            top.OnOff(true);
            yield return new WaitSeconds(0.08f);
            top.OnOff(false);
            yield return new WaitSeconds(0.08f);
        }
    }
}
