/*
 * Runs the reel game as one chain of coroutines, with button messages as its only input. OnStart
 * places and fills the reels from the opening matrix and starts MainCoR, which hands each pass to
 * CheckButtonsCoR. A start goes on to PlayCoR and, after a win, to CollectOrBet; left and right
 * only send their command. OnButton writes mPressedButton and the coroutines read and clear it, so
 * where it is cleared decides which presses count. Each yielded coroutine finishes before its
 * caller goes on, so no two rounds overlap.
 */
using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame;

/// <summary>
/// The reel-game script of the framework test scene: the main loop waits for a button, a start spins through the
/// game server, each line win is shown for the length of its win sound while the winnings count up, and the
/// collect-or-gamble step collects on start or after its polls run out. The scene has no gamble screens, so left
/// and right in that step are not taken.
/// </summary>
public sealed class FrameworkTestGameScript : Behaviour
{
    public enum PressedButton
    {
        NONE,
        START,
        LEFT,
        RIGHT,
    }

    public const string ChoiceSound = "Vorauswahl";
    /// <summary>
    /// 200 polls of 0.1 s give the player about 20 seconds before the winnings are collected
    /// without a press.
    /// </summary>
    public const int CollectPolls = 200;
    public const float PollSeconds = 0.1f;
    public const float QuickStopVelocity = 5000;
    public const float QuickStopReelDelay = 0.06f;

    /// <summary>
    /// Holds one press, not a queue: a newer press replaces an unread one.
    /// </summary>
    PressedButton mPressedButton;
    readonly List<SlotLineWin> mLastWinnings = [];

    /// <summary>The sound that shows the win of line <paramref name="lineId"/>.</summary>
    public static string WinSoundOf(int lineId) => "Win" + lineId;

    /// <summary>
    /// Takes only the first message of a press, not its release or its hold. A button with another
    /// name leaves an earlier unread press in place.
    /// </summary>
    public void OnButton(OnButtonScript button)
    {
        if (!button.ButtonPressedFlag || button.ButtonHeldFlag)
            return;
        mPressedButton = button.ButtonName switch
        {
            "Start" => PressedButton.START,
            "Left" => PressedButton.LEFT,
            "Right" => PressedButton.RIGHT,
            _ => mPressedButton,
        };
    }

    protected override void OnStart()
    {
        // Without a facade or an opening matrix the main loop never starts, and presses are stored
        // but not acted on.
        if (Slotgame.Instance is null || GetReelMatrix() is not { } opening)
            return;
        FrameworkTestScene.PlaceReels(opening);
        FrameworkTestReelsScript.InitReels(opening);
        StartRoutine(MainCoR());
    }

    IEnumerator MainCoR()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        DandBScript.ShowCredits(false);
        DandBScript.StakeDigits?.SetValue(GetWager(), false);
        while (true)
        {
            GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
            DandBScript.LightActiveButtons(false, false);
            DandBScript.ToggleCreditsWinningDisp(true);
            DandBScript.ShowCredits(true);
            yield return CheckButtonsCoR();
            // With no button pressed CheckButtonsCoR ends without waiting, so this yield gives the
            // engine a frame in each pass.
            yield return null;
        }
    }

    IEnumerator CheckButtonsCoR()
    {
        var cmd = GameActionId.UNDEFINED;
        switch (mPressedButton)
        {
            case PressedButton.START:
                // The old wins must go first, because PlayCoR appends to the list and would show
                // them again.
                yield return ResetWinningsDisplayCoR();
                cmd = GetGameActionIdByButton(Button.START);
                yield return PlayCoR(cmd);
                break;
            case PressedButton.LEFT:
            case PressedButton.RIGHT:
                cmd = GetGameActionIdByButton(mPressedButton == PressedButton.LEFT ? Button.LEFT : Button.RIGHT);
                GetNextResponse(cmd);
                yield return ResetWinningsDisplayCoR();
                break;
        }
        DandBScript.StakeDigits?.SetValue(GetWager(), false);
        // Drops presses made while the round ran, so they do not start another one.
        mPressedButton = PressedButton.NONE;
    }

    IEnumerator PlayCoR(GameActionId cmd)
    {
        if (!GetNextResponse(cmd))
            yield break;
        DandBScript.UnlightButtons();
        DandBScript.ShowCredits(true);
        FrameworkTestReelsScript.Run(GetReelMatrix()!);
        // Clears the start that began this spin; otherwise the loop below would take it for a
        // quick stop.
        mPressedButton = PressedButton.NONE;
        while (FrameworkTestReelsScript.IsRunning)
        {
            if (mPressedButton == PressedButton.START)
                FrameworkTestReelsScript.QuickStop(QuickStopVelocity, QuickStopReelDelay);
            yield return null;
        }

        mLastWinnings.AddRange(GetSlotLineWin());
        if (mLastWinnings.Count == 0)
            yield break;
        DandBScript.ToggleCreditsWinningDisp(false);
        var winnings = DandBScript.WinningDigits;
        winnings?.SetValue(0, false);
        // a display shown for the first time starts a frame later and then shows its target: let it start at 0
        yield return null;
        // A running total: wins of 20 and 50 count to 20 and then on to 70.
        long shown = 0;
        foreach (var win in mLastWinnings)
        {
            shown += win.WinSum;
            winnings?.SetValue(shown, true);
            var sound = WinSoundOf(win.LineId);
            SoundsScript.Play(sound);
            yield return new WaitSeconds(SoundsScript.GetClipLength(sound));
        }
        while (winnings is not null && winnings.IsAnimatingFlag)
            yield return null;
        yield return CollectOrBet();
    }

    IEnumerator CollectOrBet()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_COLLECTORBET;
        DandBScript.LightActiveButtons(false, false);
        // With neither gamble on offer there is nothing to choose. The game is finished at once if
        // GameState is the main game, and otherwise no command is sent.
        if (!IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) && !IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE))
        {
            if (GameState == GlobalGameState.Type.GS_MAINGAME)
                GetNextResponse(GameActionId.FINISH_GAME);
            yield break;
        }
        SoundsScript.Play(ChoiceSound, true);
        // A start pressed during the win display must not collect before the choice is offered.
        mPressedButton = PressedButton.NONE;
        for (int poll = 0; poll < CollectPolls && mPressedButton != PressedButton.START; poll++)
            yield return new WaitSeconds(PollSeconds);
        // A start sends the command currently mapped to that button; running out of polls sends
        // FINISH_GAME.
        GetNextResponse(mPressedButton == PressedButton.START ? GetGameActionIdByButton(Button.START) : GameActionId.FINISH_GAME);
        mPressedButton = PressedButton.NONE;
        DandBScript.UnlightButtons();
        SoundsScript.Stop(ChoiceSound);
    }

    IEnumerator ResetWinningsDisplayCoR()
    {
        mLastWinnings.Clear();
        yield return null;
    }
}
