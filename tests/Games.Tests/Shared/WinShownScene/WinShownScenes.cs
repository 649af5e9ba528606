using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model.betting;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// Any game scene played by its Start button until a win waits for collect-or-gamble, then left the way the
/// player leaves: the app registers two per game, the game's name followed by <see cref="QuitSuffix"/> (the app's
/// quit sequence) or <see cref="LobbySuffix"/> (the menu button to the lobby, and from there the app's quit).
/// Where one of the game's own test windows ends its spin at the gamble offer, the first spin uses it (one whose
/// win differs from the stake first, so a paid win never looks like a returned stake); otherwise the game's own
/// draws play until one does. A third scene, the name followed by <see cref="PastSevenDigitsSuffix"/>, collects
/// every win and plays on at the largest stake until one would take the credits past seven digits, then quits (at the
/// offer, or, where the win was above the gamble's limit and booked at once, as the next spin waits; its windows: the
/// one that pays most over the stake, spin after spin).
/// </summary>
public static class WinShownScenes
{
    public const string QuitSuffix = "WinShownQuit";
    public const string LobbySuffix = "WinShownLobby";
    public const string PastSevenDigitsSuffix = "WinPastSevenDigitsQuit";

    /// <summary>The credits the <see cref="PastSevenDigitsSuffix"/> scenes play past: the most seven digits hold.</summary>
    public const long SevenDigits = 9_999_999;

    /// <summary>The log line once the win is shown, up to its amount.</summary>
    public const string ShownMark = "WinShown: a win waits for collect or gamble:";

    /// <summary>The log line of a <see cref="PastSevenDigitsSuffix"/> scene when a win was booked without the offer, up to the credits.</summary>
    public const string PastMark = "WinShown: the credits passed seven digits without a gamble offer:";

    /// <summary>The log line before the quit from the lobby, followed by the scene then shown.</summary>
    public const string QuitMark = "WinShown: quitting from ";

    /// <summary>
    /// How the driver reads and plays its game: it waits for Start, a win waits for collect or gamble, and that win;
    /// by default a framework game's facade, panel and menu button, which a game on its own engine replaces.
    /// </summary>
    public sealed record Reading(Func<bool> WaitsForStart, Func<bool> WinOffered, Func<long> Win)
    {
        /// <summary>The game is up and can be read.</summary>
        public Func<bool> Ready { get; init; } = () => Slotgame.Instance is not null;

        public Func<long> Credits { get; init; } = () => Slotgame.Credits;

        public Func<string> GameName { get; init; } = Slotgame.GetGameName;

        /// <summary>Play stands in the main game, not in a series of free games.</summary>
        public Func<bool> InMainGame { get; init; } = () => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME;

        /// <summary>A press by button name: "Start", and "Right" for the largest stake.</summary>
        public Action<string> Press { get; init; } = PressOnPanel;

        public Action LeaveToLobby { get; init; } = () => GameObject.FindObjectOfType<KioskMenuButton>()!.OnButton(Pressed("Menu"));
    }

    /// <summary>A framework game, read off its facade and the game state.</summary>
    public static readonly Reading Framework = new(
        () => GlobalGameState.CurState is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME
            && Slotgame.GameState == GlobalGameState.CurState
            && Slotgame.GetGameActionIdByButton(Slotgame.Button.START) == Slotgame.GameActionId.PLAY,
        () => Slotgame.GameState == GlobalGameState.Type.GS_COLLECTORBET && GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET,
        Slotgame.GetWinSum);

    /// <summary>A panel press by button name, as the control panel hands it to the scene's receiver.</summary>
    private static void PressOnPanel(string buttonName)
    {
        OnButtonScript button = Pressed(buttonName);
        DandBScript.ButtonMsgReceivingObject!.SendMessage("OnButton", button);
        EngineObject.Destroy(button.GameObject);
    }

    private static OnButtonScript Pressed(string buttonName)
    {
        OnButtonScript button = new GameObject("Press " + buttonName).AddComponent<OnButtonScript>();
        button.ButtonName = buttonName;
        button.ButtonPressedFlag = true;
        return button;
    }

    public static void Build(Scene scene, Action<Scene> game, bool toLobby, Reading? reading = null, long? leaveAbove = null)
    {
        game(scene);
        var driver = new GameObject("WinShownDriver");
        driver.KeepAcrossLoads();
        WinShownDriver script = driver.AddComponent<WinShownDriver>();
        script.ToLobby = toLobby;
        script.LeaveAbove = leaveAbove;
        script.Game = reading ?? Framework;
    }

    /// <summary>Presses Start while the game waits for it, and leaves once a win is offered for a gamble.</summary>
    public sealed class WinShownDriver : Behaviour
    {
        const int FramesBetweenPresses = 30;
        const int FramesWinShown = 60;

        public bool ToLobby;
        public Reading Game = Framework;

        /// <summary>Set: a win whose collect leaves the credits at or below this is collected, and play goes on.</summary>
        public long? LeaveAbove;

        int mWait = FramesBetweenPresses;
        bool mShown;
        bool mStakeRaised;
        bool mLeft;

        protected override void OnStart()
        {
            if (Slotgame.Instance is { } facade)
                UseGambleOfferWindow(facade, LeaveAbove is not null);
        }

        protected override void OnFrame()
        {
            if (mWait-- > 0)
                return;
            if (mLeft)
            {
                // In the lobby now: its back key quits the app.
                EngineLog.Info(QuitMark + SceneManager.ActiveScene.Name);
                AppServices.Quit();
                return;
            }
            if (!Game.Ready())
                return;
            if (mShown)
            {
                Leave();
                return;
            }
            if (Game.WinOffered())
            {
                if (LeaveAbove is { } above && Game.Credits() + Game.Win() <= above)
                {
                    Game.Press("Start");
                    mWait = FramesBetweenPresses;
                    return;
                }
                EngineLog.Info(FormattableString.Invariant(
                    $"{ShownMark} {Game.Win()} in {Game.GameName()}, credits {Game.Credits()}"));
                mShown = true;
                mWait = FramesWinShown;
                return;
            }
            // The game waits for Start in the main game or a free game.
            if (Game.WaitsForStart())
            {
                // a win above the gamble's limit is booked without the offer
                if (LeaveAbove is { } mark && Game.Credits() > mark && Game.InMainGame())
                {
                    EngineLog.Info(FormattableString.Invariant($"{PastMark} {Game.Credits()} in {Game.GameName()}"));
                    Leave();
                    return;
                }
                // the largest stake makes a win that passes the mark likelier, and the credits go on for long enough
                Game.Press(LeaveAbove is not null && !mStakeRaised ? "Right" : "Start");
                mStakeRaised = true;
                mWait = FramesBetweenPresses;
            }
        }

        void Leave()
        {
            mLeft = true;
            mWait = FramesWinShown;
            if (!ToLobby)
            {
                AppServices.Quit();
                return;
            }
            Game.LeaveToLobby();
        }

        static void UseGambleOfferWindow(Slotgame facade, bool climbing)
        {
            if (facade.TestMatrixSet is null)
                return;
            var offers = Enum.GetValues<TestMode>().Where(m => m != TestMode.NONE)
                .Select(mode => (Mode: mode, Win: WinAtTheGambleOffer(facade, mode, out var stake), Stake: stake))
                .Where(o => o.Win > 0).ToList();
            if (climbing)
                offers = offers.Where(o => o.Win > o.Stake).OrderByDescending(o => o.Win - o.Stake).ToList();
            if (offers.Count == 0)
                return;
            var (mode, win, _) = climbing ? offers[0] : offers.OrderBy(o => o.Win == o.Stake).First();
            EngineLog.Info($"{facade.GameName}: test window {mode} shows a win of {win} to collect or gamble");
            Slotgame.SetTestMatrix(mode);
        }

        /// <summary>The win the window's spin leaves at the gamble offer, on a server of its own; 0 when it ends elsewhere.</summary>
        static long WinAtTheGambleOffer(Slotgame facade, TestMode mode, out long stake)
        {
            stake = 0;
            try
            {
                var matrix = facade.TestMatrixSet!.GetMatrix(mode);
                if (matrix is null)
                    return 0;
                var core = new ZyqFrontendCore(facade.GamblingMachineTypeName, 10000, true);
                var play = core.Init().GameActions.First(a => a.Name == "PLAY");
                var active = Slotgame.GetWagerPositionSet()!.WagerPositionIds;
                var wagers = new List<Wager>();
                foreach (var (positionId, position) in play.WagerPositions.Where(p => active.Contains(p.Key)))
                {
                    var bounds = position.WagerBounds;
                    var credits = bounds.MinWager == bounds.MaxWager ? bounds.MaxWager / play.WagerPositions.Count : Slotgame.GetWager() / active.Count;
                    wagers.Add(new Wager(positionId, positionId, credits));
                }
                core.SetTestMatrix(matrix);
                stake = wagers.Sum(w => (long)w.WagerValue);
                var response = core.ForwardRequest("PLAY", wagers);
                return response.GameFlowName == "RISK_CHOICE" ? response.UncommittedWinSum : 0;
            }
            catch (Exception error) when (error is InvalidOperationException or ArgumentException)
            {
                return 0;
            }
        }
    }
}
