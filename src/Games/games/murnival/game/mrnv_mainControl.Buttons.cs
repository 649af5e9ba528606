/*
 * Turns panel presses into stake changes, rounds, pay table switches and gambles, and moves
 * winnings into the credits. A press enters through OnButton and runs buttonClicked as a routine,
 * which chooses the action from the button and the current gameMode. Wins add up in earnings
 * first; CountIn then books them into points and copies the new total to the snapshot and the
 * engine's credit meter. A gamble uses that meter for its payout, so points keeps the player's
 * credits until the result is counted in. gameMode and buttonLock are shared with the evaluation
 * passes and decide which presses have an effect.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>The buttons, the stake ladder, the credit and win displays, and the hand-over to the gambles.</summary>
public sealed partial class mrnv_mainControl
{
    public SoundClip? snd_buttonClick, snd_Bet, snd_maxBet;

    /// <summary>The gamble screen open now, made from a template; none outside a gamble.</summary>
    public GameObject? RiskScreen { get; private set; }

    /// <summary>A Start pressed while a gamble's screen closed and its result was counted in.</summary>
    private bool mStartPressedDuringHandOver;

    /// <summary>The panel forwards presses here.</summary>
    public void OnButton(MrnvOnButtonScript button) => StartRoutine(buttonClicked(button.ButtonName));

    public IEnumerator<object?> buttonClicked(string btn)
    {
        if (btn is "Start" or "Left" or "Right")
        {
            // Tested ahead of buttonLock, which stays set while rounds repeat until a win, so that
            // Start can still stop the repetition.
            if (btn == "Start" && autoTillWin && gameMode != "win")
            {
                autoTillWin = false;
                yield break;
            }
            if (btn == "Start" && InGamble)
            {
                // the screen hands the panel back once its gamble is over: the round starts when the result is counted
                mStartPressedDuringHandOver = true;
                yield break;
            }
            if (buttonLock)
            {
                yield break;
            }
            FXaudio?.PlayOneShot(snd_buttonClick, mainVolume);
            if (btn == "Start")
            {
                yield return StartRoutine(StartPressed());
            }
            else if (gameMode == "normal")
            {
                if (btn == "Left")
                {
                    FXaudio?.PlayOneShot(snd_Bet, mainVolume);
                    betAmount();
                }
                else
                {
                    betMax();
                }
                StakeTail();
            }
            else if (gameMode == "win" && !autoStart && GambleOffered(btn == "Left" ? ladderTemplate : blackRedTemplate))
            {
                yield return StartRoutine(btn == "Left" ? LadderGamble() : BlackRedGamble());
            }
            yield break;
        }
        if (btn == "DropDownMenu")
        {
            comboDemo(false);
            MrnvDandBScript.ToggleDropDownMenu();
        }
        else if (btn == "Paytable" && gameMode is "normal" or "freegame" or "win")
        {
            yield return StartRoutine(ShowPaytable());
        }
        else if (btn == "Reels" && gameMode == "paytable" && !mPaytableClosing && lastGameMode is "normal" or "freegame" or "win")
        {
            // The mode in lastGameMode is checked as well, because closing the table hands it back
            // to gameMode.
            yield return StartRoutine(ShowReels());
        }
    }

    /// <summary>
    /// The main camera's mask from before the pay table stood in front of the reels. "Reels" gives it back only
    /// when the table was opened: from elsewhere (the drop-down stays usable under the free-game banner) it would
    /// restore a mask never saved and blank the panel.
    /// </summary>
    private int mMemCullingMask;

    /// <summary>
    /// The mode turns to "paytable" before the first wait, so Start, Left and Right find no mode to
    /// act in during the fade. The camera's layers change only between fade-out and fade-in, which
    /// hides the switch.
    /// </summary>
    private IEnumerator<object?> ShowPaytable()
    {
        lastGameMode = gameMode;
        gameMode = "paytable";
        MrnvDandBScript.KeepButtonsDark(true);
        MrnvDandBScript.EnableDropDownMenu(false);
        yield return new WaitSeconds(0.25f);
        yield return FadeOut();
        if (Camera.Main is { } camera)
        {
            mMemCullingMask = camera.CullingMask;
            camera.CullingMask = MrnvLayerManagerScript.GetLayerValue("Default");
        }
        paytable?.show();
        yield return FadeIn();
        MrnvDandBScript.EnableDropDownMenu(true);
        EngineLog.Info(MurnivalScene.Name + " pay table open");
    }

    /// <summary>The table is on its way out: a second tap on it, or the drop-down's entry, starts no second close.</summary>
    private bool mPaytableClosing;

    /// <summary>
    /// Undoes ShowPaytable in the dark between two fades. gameMode comes back only after the
    /// fade-in, so no stake or round can change while the reels are still covered.
    /// </summary>
    private IEnumerator<object?> ShowReels()
    {
        mPaytableClosing = true;
        MrnvDandBScript.EnableDropDownMenu(false);
        yield return new WaitSeconds(0.25f);
        yield return FadeOut();
        if (Camera.Main is { } camera)
        {
            camera.CullingMask = mMemCullingMask;
        }
        paytable?.hide();
        // closed by a tap on it, not only by the menu's reels entry
        MrnvDandBScript.ShowPaytableButton();
        yield return FadeIn();
        MrnvDandBScript.EnableDropDownMenu(true);
        Time.TimeScale = 1;
        paused = false;
        gameMode = lastGameMode;
        if (lastGameMode == "win")
        {
            lastGameMode = "normal";
        }
        MrnvDandBScript.KeepButtonsDark(false);
        mPaytableClosing = false;
        EngineLog.Info(MurnivalScene.Name + " pay table closed");
    }

    /// <summary>
    /// The call starts the fade at once and returns the wait for its end; a caller that does not
    /// yield the result goes on in mid-fade.
    /// </summary>
    private static WaitWhile FadeOut()
    {
        MrnvCrossFadeScript.FadeOut();
        return new WaitWhile(() => MrnvCrossFadeScript.IsFadingFlag);
    }

    private static WaitWhile FadeIn()
    {
        MrnvCrossFadeScript.FadeIn();
        return new WaitWhile(() => MrnvCrossFadeScript.IsFadingFlag);
    }

    /// <summary>
    /// Start depends on the mode: in "win" it collects the earnings and returns to "normal" without
    /// starting a round, in "normal" it starts a round if displayPointsDone is set, and in
    /// "freegame" it starts the next free game. Other modes, such as "banner" or "paytable", ignore
    /// it.
    /// </summary>
    private IEnumerator<object?> StartPressed()
    {
        if (gameMode is not ("normal" or "freegame" or "win"))
        {
            yield break;
        }
        if (gameMode is "normal" or "freegame")
        {
            lastGameMode = gameMode;
        }
        comboDemo(false);
        attract("off");
        // This press takes over from whatever was scheduled; an endWinMode set 25 seconds ahead
        // could otherwise fire during a later round.
        CancelCall("autoStartRound");
        CancelCall("chooseRisk");
        CancelCall("endWinMode");
        autoStart = false;
        if (gameMode != "freegame")
        {
            stopBGM();
        }
        FXaudioWin?.Stop();
        switch (gameMode)
        {
            case "win":
                // Waited for, so the mode stays "win" until the earnings are counted in.
                yield return StartRoutine(earningsToPoints());
                gameMode = "normal";
                attract("normal");
                CheckAutostartSwitches();
                RestartAutostart();
                startPressedInAutostartMode = true;
                break;
            case "normal":
                if (displayPointsDone)
                {
                    startRound();
                    buttonLock = true;
                }
                break;
            default:
                startRound();
                buttonLock = true;
                break;
        }
    }

    /// <summary>
    /// Must run after bet is set, because the pay table is updated from it.
    /// </summary>
    private void StakeTail()
    {
        paytable?.updateTable(bet);
        comboDemo(true);
        if (banner is { isOnScreen: true })
        {
            banner.hide();
        }
        SaveGameState();
    }

    /// <summary>
    /// betStep is the ladder index the next press takes. At 9 a press takes betLadder[9] and leaves
    /// 10; the press after that wraps to a bet of 10 and sets betStep to 1.
    /// </summary>
    public void betAmount()
    {
        if (betStep > 9)
        {
            betStep = 1;
            bet = 10;
        }
        else
        {
            bet = MurnivalTables.betLadder[betStep];
            betStep++;
        }
        MrnvDandBScript.StakeDigits?.SetValue(bet, false);
        if (bet == 200)
        {
            FXaudio?.PlayOneShot(snd_maxBet, mainVolume);
        }
    }

    /// <summary>
    /// Leaves betStep at 10, beyond the last index betAmount reads, so a Left press after the
    /// maximum wraps to a bet of 10.
    /// </summary>
    public void betMax()
    {
        if (bet != 200)
        {
            FXaudio?.PlayOneShot(snd_maxBet, mainVolume);
        }
        bet = 200;
        betStep = 10;
        MrnvDandBScript.StakeDigits?.SetValue(bet, false);
    }

    /// <summary>
    /// The digits that count-ins and earnings are written to; null until switchDisplayTypo first
    /// picks the credits or the win display.
    /// </summary>
    private MrnvSpriteDigitsScript? pointsDisplayNew;

    public void switchDisplayTypo(string para)
    {
        if (para == "store")
        {
            MrnvDandBScript.ToggleCreditsWinningDisp(true);
            pointsDisplayNew = MrnvDandBScript.CreditsDigits;
        }
        else if (para == "earn")
        {
            MrnvDandBScript.ToggleCreditsWinningDisp(false);
            pointsDisplayNew = MrnvDandBScript.WinningDigits;
        }
    }

    public IEnumerator<object?> displayPoints(int inp) => CountIn(inp, keepInSnapshot: true, "allowNextRound");

    /// <summary>A gamble's result counted in; it goes into the snapshot too, so leaving the scene keeps it.</summary>
    public IEnumerator<object?> displayPointsRiskGames(int inp) => CountIn(inp, keepInSnapshot: true, "allowNextRoundRiskGames");

    /// <summary>
    /// Books the amount in one go and lets only the digits count up, so points, snapshot and meter
    /// are final before the first wait. The additions are checked: an overflow throws instead of
    /// wrapping the credits. As a routine it does nothing until it is started.
    /// </summary>
    private IEnumerator<object?> CountIn(int inp, bool keepInSnapshot, string allow)
    {
        switchDisplayTypo("store");
        int booked = Bookable(inp);
        points = checked(points + booked);
        if (inp > 0)
        {
            EngineLog.Info(FormattableString.Invariant($"{MurnivalScene.Name} win counted: {booked}, credits {points - booked} -> {points}"));
        }
        if (keepInSnapshot)
        {
            MurnivalSavedGame.savePoints = points;
        }
        pointsDisplayNew?.SetValue(points, booked > 0);
        Slotgame.creditMeter.Credits = points;
        flashHiScoreReminder();
        // Only amounts counted in "freegame" mode join the series total; the win that awards the
        // games is counted under "banner" and stays out.
        if (gameMode == "freegame")
        {
            freeGamePoints = checked(freeGamePoints + booked);
        }
        CreditsCounted(inp);
        // Amounts of 5 or less end here without a lock or a follow-up call. From 6 up the buttons
        // lock until the digits stand still, and the call named by allow follows half a second
        // later.
        if (inp >= 6)
        {
            buttonLock = true;
            while (pointsDisplayNew?.IsAnimatingFlag == true)
            {
                yield return null;
            }
            CallLater(allow, 0.5f);
        }
    }

    /// <summary>
    /// Adds the amount with its sign and writes to whichever display was picked last; unlike
    /// CountIn it leaves the snapshot alone.
    /// </summary>
    public void displayPointsBet(int inp)
    {
        points = checked(points + inp);
        pointsDisplayNew?.SetValue(points, false);
        Slotgame.creditMeter.Credits = points;
        flashHiScoreReminder();
    }

    /// <summary>
    /// Keeps a running total: patterns paying 20 and then 30 show 20, then 50.
    /// </summary>
    public void displayEarnings(int inp)
    {
        earnings += inp;
        switchDisplayTypo("earn");
        pointsDisplayNew?.SetValue(earnings, false);
    }

    public IEnumerator<object?> earningsToPoints()
    {
        if (earnings >= bet)
        {
            yield return StartRoutine(displayPoints(earnings));
        }
    }

    /// <summary>
    /// Exclusive upper limits in ascending order. The lookup takes the first match, so an entry out
    /// of order would give wrong times.
    /// </summary>
    private static readonly (int Below, float Seconds)[] DisplayTimes =
    [
        (11, 0.2f), (31, 0.3f), (46, 0.4f), (71, 0.6f), (101, 0.8f), (141, 0.9f), (181, 1.0f), (201, 1.1f), (241, 1.3f),
        (361, 1.4f), (401, 1.5f), (451, 1.6f), (551, 1.7f), (651, 1.8f), (801, 1.9f), (1001, 2.0f), (1301, 2.1f),
        (2001, 2.2f), (3001, 2.3f), (4001, 2.4f), (5001, 2.5f), (6001, 2.6f), (7001, 2.7f), (8001, 2.8f), (10001, 2.9f),
        (20001, 3.0f), (30001, 3.2f), (40001, 3.7f), (50001, 3.8f), (100001, 4.0f), (150001, 4.6f), (200001, 5.1f),
    ];

    /// <summary>
    /// An amount of 30 passes the limit 11 and stops at 31, giving 0.3 seconds; 31 itself goes on
    /// to 46 and gives 0.4. Amounts from 200001 up get 5.4. The evaluation uses the result to time
    /// banners and following rounds.
    /// </summary>
    public static float getDisplayPointsTime(int amt)
    {
        foreach ((int below, float seconds) in DisplayTimes)
        {
            if (amt < below)
            {
                return seconds;
            }
        }
        return 5.4f;
    }

    /// <summary>
    /// The engine's gambles refuse a stake of 14000 or more, so such a win is collected only; without its screen
    /// in the scene a gamble is not offered either.
    /// </summary>
    public bool GambleOffered(GameObject? screenTemplate) => earnings < RiskGame.PEAK_VALUE && screenTemplate != null;

    /// <summary>
    /// Pending calls are dropped so that no automatic round or end of the win mode fires behind the
    /// gamble screen. A Start held from earlier is forgotten too.
    /// </summary>
    private void LeaveForGamble(string mode)
    {
        CancelCall("autoStartRound");
        CancelCall("endWinMode");
        CancelCall("chooseRisk");
        stopBGM();
        FXaudioWin?.Stop();
        attract("off");
        gameMode = mode;
        mStartPressedDuringHandOver = false;
    }

    private IEnumerator<object?> LadderGamble()
    {
        LeaveForGamble("ladder");
        ZyqGameLogic?.SendMessage("OnPlayLadderRisk", earnings);
        yield return StartRoutine(PlayRiskScreen(ladderTemplate));
    }

    /// <summary>
    /// Unlike the ladder, the cards open in the dark, so fadeBack must be set to light the reels
    /// again afterwards.
    /// </summary>
    private IEnumerator<object?> BlackRedGamble()
    {
        LeaveForGamble("cards");
        MrnvCrossFadeScript.FadeOut();
        yield return new WaitWhile(() => MrnvCrossFadeScript.IsFadingFlag);
        ZyqGameLogic?.SendMessage("OnPlayBlackRedRisk", earnings);
        yield return StartRoutine(PlayRiskScreen(blackRedTemplate, fadeBack: true));
    }

    /// <summary>The screen plays the gamble; afterwards the meter's credits are its payout, 0 when lost.</summary>
    private IEnumerator<object?> PlayRiskScreen(GameObject? template, bool fadeBack = false)
    {
        RiskScreen = GameObject.Instantiate(template!);
        RiskScreen.SetActive(true);
        // The screen going inactive is the sign that the gamble is over.
        while (RiskScreen.ActiveSelf)
        {
            yield return null;
        }
        GameObject.Destroy(RiskScreen);
        RiskScreen = null;
        if (fadeBack)
        {
            MrnvCrossFadeScript.FadeIn();
            yield return new WaitWhile(() => MrnvCrossFadeScript.IsFadingFlag);
        }
        // The meter holds only the payout here, while points still holds the credits. With 500
        // credits and a payout of 80 booked in full, both end at 580.
        yield return StartRoutine(displayPointsRiskGames(Slotgame.creditMeter.Credits));
        // CountIn does not wait for the digits on payouts below 6, so the wait is made here.
        while (pointsDisplayNew?.IsAnimatingFlag == true)
        {
            yield return null;
        }
        displayPointsDone = true;
        gameMode = "normal";
        attract("normal");
        RestartAutostart();
        // The held press passes the same lock and mode checks as a fresh one, which is why
        // gameMode is set to "normal" first. The flag is cleared before the replay so it counts
        // once.
        if (mStartPressedDuringHandOver)
        {
            mStartPressedDuringHandOver = false;
            yield return StartRoutine(buttonClicked("Start"));
        }
    }

    /// <summary>
    /// The engine's meter is reset first and points read back from it, so meter, points and
    /// snapshot agree before the save is stored.
    /// </summary>
    public void OnNewScoreAdded(int score)
    {
        int before = points;
        CreditMeter.Reset();
        points = Slotgame.creditMeter.Credits;
        MurnivalSavedGame.savePoints = points;
        EngineLog.Info(FormattableString.Invariant($"{MurnivalScene.Name} credits reset for the high score {score}: {before} -> {points}"));
        StoreSave();
    }

    /// <summary>The back key leaves for the lobby from every state, as the menu button would; leaving keeps the round.</summary>
    private void LeaveOnBackKey()
    {
        if (!Input.GetKeyUp(Input.BackKey) || !SceneManager.CanLoad(zyq_dropDownButtonsScript.LobbySceneName))
        {
            return;
        }
        EngineLog.Info(MurnivalScene.Name + " left by the back key");
        // Put back before the scene changes, so a stopped or slowed clock is not carried into the
        // lobby.
        Time.TimeScale = 1;
        SceneManager.LoadScene(zyq_dropDownButtonsScript.LobbySceneName);
    }

    public void OnDropDownMenuOpen(bool openFlag)
    {
        EngineLog.Info(MurnivalScene.Name + (openFlag ? " drop-down menu open" : " drop-down menu closed"));
        if (!openFlag)
        {
            // Counting in 0 turns the panel back to the credits display and rewrites its digits;
            // being below 6, it takes no lock.
            StartRoutine(displayPoints(0));
        }
    }
}
