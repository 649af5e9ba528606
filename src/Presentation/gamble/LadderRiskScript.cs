using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.game.risk.ladder;
using GameActionId = SlotKiosk.Presentation.Frontend.Slotgame.GameActionId;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The ladder gamble screen: shows the 15 levels, turns each press into one game-server action and ends with
/// FINISH_GAME, giving the panel's button receiver back and deactivating its root.
/// </summary>
public sealed class LadderRiskScript : Behaviour
{
    public const int PollCount = 300;
    public const float PollTime = 0.1f;

    static readonly PerEngineSlot<LadderRiskScript, LadderRiskScript?> msInstance = new(() => null);
    static readonly PerEngineSlot<LadderRiskScript, bool[]> msNullSegmentToggle = new(() => new bool[1]);

    public GameObject? LadderRiskSegment;
    public GameObject? LadderRiskFireworks;
    public GameObject? DivideButton;
    public float Velocity = 2000;
    public float ToggleTime = 0.3125f;
    public float FastToggleTime = 0.1f;
    public float MovingLightTime = 0.03f;

    GameObject? mMemButtonMsgReceivingObject;
    GameObject? mBackground;
    GameObject? mBackground2;
    GameObject? mLadder;
    TransformAnimationScript? mLadderAni;
    List<LadderRiskSegmentScript> mLrsList = [];
    DivideButtonScript? mDivideButtonScript;
    int mLevel = -1;
    int mLossLevel = -1;
    int mWinLevel = -1;
    int mLastRoundLevel = -1;
    EnumPressedButtons mPressedButton = EnumPressedButtons.NONE;

    /// <summary>True while the loss level being flashed is level 0; chooses the lamp sounds.</summary>
    public static bool NullSegmentToggleFlag
    {
        get => msNullSegmentToggle.Value[0];
        set => msNullSegmentToggle.Value[0] = value;
    }

    public static LadderRiskScript? Instance => IsAlive(msInstance.Value) ? msInstance.Value : null;

    /// <summary>The segments in level order.</summary>
    public IReadOnlyList<LadderRiskSegmentScript> LrsList => mLrsList;

    public GameObject? Ladder => mLadder;

    public int Level => mLevel;

    public int LossLevel => mLossLevel;

    public int WinLevel => mWinLevel;

    public EnumPressedButtons PressedButton => mPressedButton;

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
        mMemButtonMsgReceivingObject = DandBScript.ButtonMsgReceivingObject;
        DandBScript.ButtonMsgReceivingObject = GameObject;
        mDivideButtonScript = IsAlive(DivideButton) ? DivideButton!.GetComponent<DivideButtonScript>() : null;
        CreateBackground();
        CreateLadder();
    }

    // A refused second screen stays idle: only the registered one talks to the game server.
    protected override void OnStart()
    {
        if (ReferenceEquals(Instance, this))
            StartRoutine("MainCoR");
    }

    protected override void OnDestroying()
    {
        GambleArt.Release(SpriteScript.Find(mBackground));
        GambleArt.Release(SpriteScript.Find(mBackground2));
        if (ReferenceEquals(msInstance.Value, this))
            msInstance.Value = null;
    }

    public void OnButton(OnButtonScript button)
    {
        if (GamblePresses.Read(button, mDivideButtonScript) is { } pressed)
            mPressedButton = pressed;
    }

    public void AllSegmentsOff()
    {
        foreach (LadderRiskSegmentScript segment in mLrsList)
            segment.OnOff(false);
    }

    void CreateBackground()
    {
        mBackground = Backdrop("LadderRiskBackground", new Vector3(0, 64, 0), 4, _ => 0.6f, 1200, 512);
        mBackground2 = Backdrop("LadderRiskBackground2", new Vector3(0, -251, -12), 128, GambleBackdrops.StripAlpha, 1200, 130);
    }

    GameObject Backdrop(string name, Vector3 position, int texSize, Func<int, float> alphaOfRow, float width, float height)
    {
        var backdrop = new GameObject(name, GameObject) { Layer = GameObject.Layer };
        backdrop.Transform.LocalPosition = position;
        backdrop.Transform.LocalRotation = Quaternion.Identity;
        GambleArt.Backdrop(backdrop, name, texSize, alphaOfRow, width, height);
        return backdrop;
    }

    void CreateLadder()
    {
        mLadder = new GameObject("Ladder", GameObject);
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
        mLadder.Transform.LocalPosition = new Vector3(0, 1000, -4);
        mLadder.Transform.LocalScale = new Vector3(1, 0.75f, 1);
    }

    void SetLevels() =>
        LadderLevels.Read(Slotgame.GetLadderItem(), Slotgame.GetInitLadderData()?.getInitialLadderItems() ?? [],
            ref mLastRoundLevel, ref mLevel, ref mLossLevel, ref mWinLevel);

    bool AtPlayOff => mLevel >= 0 && mLevel < mLrsList.Count && LadderData.Items[mLevel].IsPlayOff;

    IEnumerator SetLadderCoR()
    {
        AllSegmentsOff();
        NullSegmentToggleFlag = false;
        LadderRiskSegmentScript? playoff = LadderRiskSegmentScript.PlayoffSegment;
        if (mWinLevel >= 0)
        {
            (LadderRiskSegmentScript a, LadderRiskSegmentScript b) pair = AtPlayOff && playoff is not null
                ? (playoff, mLrsList[^1])
                : mLossLevel >= 0 ? (mLrsList[mLossLevel], mLrsList[mWinLevel]) : (mLrsList[mLevel], mLrsList[mLevel]);
            float y0 = mLrsList[0].Transform.LocalPosition.Y;
            float mid = (pair.a.Transform.LocalPosition.Y + pair.b.Transform.LocalPosition.Y) / 2;
            float t = (mid - y0 - 20) * mLadder!.Transform.LocalScale.Y;
            mLadderAni!.MoveTo = new Vector3(0, -t, mLadder.Transform.LocalPosition.Z);
        }
        if (!AtPlayOff || playoff is null)
        {
            if (mLevel >= 0)
                mLrsList[mLevel].OnOff(true);
            if (mLossLevel < 0 || mWinLevel < 0)
                yield break;
            float time = mLevel < 0 ? FastToggleTime : ToggleTime;
            mLrsList[mLossLevel].FlashLow(time);
            mLrsList[mWinLevel].FlashHigh(time);
            NullSegmentToggleFlag = mLossLevel == 0;
            yield break;
        }
        playoff.OnOff(true);
        int first = mLrsList.IndexOf(playoff) + 1;
        while (true)
        {
            for (int n = first; n < mLrsList.Count; n++)
            {
                mLrsList[n].OnOff(true);
                yield return new WaitSeconds(MovingLightTime);
                mLrsList[n].OnOff(false);
            }
        }
    }

    IEnumerator MainCoR()
    {
        SoundsScript.Play("LrLoop", true);
        GameActionId command = GameActionId.UNDEFINED;
        bool collected = false;
        while (true)
        {
            if (IsAlive(DandBScript.WinningDigits))
                DandBScript.WinningDigits!.Value = Slotgame.GetWinSum();
            SetLevels();
            if (command == GameActionId.PLAY && mLevel > 0 && mWinLevel > 0 && !AtPlayOff)
                LadderLevels.PlayStepSound(mLevel, mLastRoundLevel);
            DandBScript.UnlightButtons();
            while (IsAlive(mDivideButtonScript) && mDivideButtonScript!.IsTipActiveFlag)
                yield return null;
            EnableDivide(false);
            StopRoutine("SetLadderCoR");
            StartRoutine("SetLadderCoR");
            while (mLadderAni!.IsMovingFlag)
                yield return null;
            EnableDivide(Slotgame.GetGameActionIdByButton(Slotgame.Button.DIVIDE) != GameActionId.UNDEFINED);
            if (mWinLevel == -1)
                yield return FireworksCoR();
            else
                DandBScript.LightActiveButtons(false, false);
            if (mLevel == 0 || mWinLevel == -1)
                break;

            command = GameActionId.UNDEFINED;
            mPressedButton = EnumPressedButtons.NONE;
            if (AtPlayOff)
            {
                DandBScript.UnlightButtons();
                SoundsScript.Play("LrAusspielung");
                yield return new WaitSeconds(1.8f);
                command = GameActionId.PLAY;
            }
            else
            {
                for (int waits = 0; waits < PollCount && mPressedButton is EnumPressedButtons.NONE or EnumPressedButtons.SCREEN; waits++)
                    yield return new WaitSeconds(PollTime);
                collected = !GamblePresses.PlaysLadderOn(mPressedButton);
                command = GamblePresses.LadderCommand(mPressedButton, mDivideButtonScript);
            }
            mPressedButton = EnumPressedButtons.NONE;
            if (collected)
                break;
            Slotgame.GetNextResponse(command);
        }

        Slotgame.GetNextResponse(GameActionId.FINISH_GAME);
        if (collected)
            AllSegmentsOff();
        SoundsScript.Stop("LrLoop");
        if (mLevel == 0)
            SoundsScript.Play("LrLost");
        else if (mLevel > 0 && mWinLevel > 0)
            SoundsScript.Play("LrWon");
        DandBScript.UnlightButtons();
        yield return new WaitSeconds(1);
        DandBScript.ButtonMsgReceivingObject = mMemButtonMsgReceivingObject;
        (Transform.Parent?.GameObject ?? GameObject).SetActive(false);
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
            if (IsAlive(LadderRiskFireworks))
            {
                GameObject burst = GameObject.Instantiate(LadderRiskFireworks!, Transform);
                burst.SetActive(true);
                burst.Transform.LocalRotation = Quaternion.Identity;
                burst.Transform.LocalPosition = new Vector3(RandomNumbers.Range(-150, 150),
                    RandomNumbers.Range(150, 250) - Transform.LocalPosition.Y, -15);
            }
            yield return new WaitSeconds(RandomNumbers.Range(0.1f, 0.5f));
        }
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

    void EnableDivide(bool enableFlag)
    {
        if (IsAlive(mDivideButtonScript))
            mDivideButtonScript!.Enable(enableFlag);
    }
}
