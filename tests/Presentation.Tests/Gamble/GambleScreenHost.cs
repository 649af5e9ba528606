using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Gamble;

/// <summary>A game scene on the replaying machine with the gamble templates registered; opens a screen on a forced win.</summary>
public sealed class GambleScreenHost : IDisposable
{
    readonly GameSceneHost mGame;

    public GambleScreenHost(params int[] gambleNumbers)
    {
        ReplayingGambleMachine.Numbers = gambleNumbers.Length == 0 ? [ReplayingGambleMachine.Win] : gambleNumbers;
        mGame = new GameSceneHost(facade =>
        {
            facade.GamblingMachineTypeName = typeof(ReplayingGambleMachine).FullName!;
            facade.TestMatrixSet = facade.GameObject.AddComponent<WinPictures>();
            facade.SaveAndRestoreGameFlag = false;
            facade.LadderPlusRiskGameFlag = true;
        });
        LadderRiskTemplates.Register(Host.Engine.Scenes.Templates);
        BlackRedRiskTemplates.Register(Host.Engine.Scenes.Templates);
        LadderPlusRiskTemplates.Register(Host.Engine.Scenes.Templates);
        mGame.OpenGame();
    }

    public HeadlessHost Host => mGame.Host;

    /// <summary>Adds the synthesised gamble sounds as the scene's active sound set.</summary>
    public GambleScreenHost WithSounds()
    {
        var obj = new GameObject("GambleSounds");
        obj.SetActive(false);
        SoundsScript set = obj.AddComponent<SoundsScript>();
        GambleSounds.AddTo(set);
        obj.SetActive(true);
        return this;
    }

    /// <summary>Names of the clips started so far, in order.</summary>
    public List<string> SoundsStarted() =>
        Host.Engine.Services.Get<SoundSystem>().Starts.Select(start => start.ClipName).ToList();

    /// <summary>Credits after the spin, before its win is booked.</summary>
    public long CreditsBeforeWin { get; private set; }

    public GameObject? ScreenRoot { get; private set; }

    /// <summary>Spins <paramref name="win"/>, asks for the ladder gamble and makes the ladder screen.</summary>
    public LadderRiskScript OpenLadder(TestMatrixSetForTarvik.TestMode win)
    {
        SpinAndChoose(win, Slotgame.GameActionId.RISK_LADDER_CHOICE, GlobalGameState.Type.GS_LADDERRISK);
        ScreenRoot = GameObject.Instantiate(SceneManager.Template(LadderRiskTemplates.Screen));
        ScreenRoot.SetActive(true);
        Host.Step();
        return ScreenRoot.GetComponentInChildren<LadderRiskScript>(true)
            ?? throw new InvalidOperationException("The ladder template holds no LadderRiskScript");
    }

    /// <summary>Spins <paramref name="win"/>, asks for the black/red gamble and makes its screen.</summary>
    public BlackRedRiskScript OpenBlackRed(TestMatrixSetForTarvik.TestMode win)
    {
        SpinAndChoose(win, Slotgame.GameActionId.RISK_BLACKRED_CHOICE, GlobalGameState.Type.GS_BLACKREDRISK);
        ScreenRoot = GameObject.Instantiate(SceneManager.Template(BlackRedRiskTemplates.Screen));
        ScreenRoot.SetActive(true);
        Host.Step();
        return ScreenRoot.GetComponentInChildren<BlackRedRiskScript>(true)
            ?? throw new InvalidOperationException("The black/red template holds no BlackRedRiskScript");
    }

    /// <summary>Spins <paramref name="win"/> (at the highest stake unless told), asks for the ladder-plus gamble and makes its screen.</summary>
    public LadderPlusRiskScript OpenLadderPlus(TestMatrixSetForTarvik.TestMode win, bool maxStake = true)
    {
        if (maxStake)
            Assert.True(Slotgame.GetNextResponse(Slotgame.GameActionId.MAX_WAGER));
        SpinAndChoose(win, Slotgame.GameActionId.RISK_LADDERPLUS_CHOICE, GlobalGameState.Type.GS_LADDERPLUSRISK);
        ScreenRoot = GameObject.Instantiate(SceneManager.Template(LadderPlusRiskTemplates.Screen));
        ScreenRoot.SetActive(true);
        Host.Step();
        return ScreenRoot.GetComponentInChildren<LadderPlusRiskScript>(true)
            ?? throw new InvalidOperationException("The ladder-plus template holds no LadderPlusRiskScript");
    }

    void SpinAndChoose(TestMatrixSetForTarvik.TestMode win, Slotgame.GameActionId choice, GlobalGameState.Type state)
    {
        Assert.True(mGame.Spin(win));
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, Slotgame.GameState);
        CreditsBeforeWin = Slotgame.Credits;
        Assert.True(Slotgame.GetNextResponse(choice), Slotgame.LastRequestError?.ToString());
        Assert.Equal(state, Slotgame.GameState);
        GlobalGameState.CurState = state;
    }

    public bool ScreenOpen => EngineObject.IsAlive(ScreenRoot) && ScreenRoot!.ActiveSelf;

    /// <summary>Steps until the screen has deactivated its root.</summary>
    public void StepUntilClosed(int maxFrames = 3000) => Host.StepUntil(() => !ScreenOpen, maxFrames, "the screen closed");

    /// <summary>
    /// Sends the screen a press of the button named <paramref name="name"/> and lets it be read; <paramref name="held"/>
    /// sends the message a button sends once it has been held for its hold time.
    /// </summary>
    public void Press(Behaviour screen, string name, bool pressed = true, bool held = false)
    {
        var obj = new GameObject("Press" + name);
        OnButtonScript button = obj.AddComponent<OnButtonScript>();
        button.ButtonName = name;
        button.ButtonPressedFlag = pressed;
        button.ButtonHeldFlag = held;
        screen.GameObject.SendMessage("OnButton", button, MessageReceiver.Required);
        EngineObject.Destroy(obj);
    }

    public void Dispose() => mGame.Dispose();
}
