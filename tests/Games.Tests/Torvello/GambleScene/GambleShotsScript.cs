using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// Plays one gamble through the panel's buttons and saves a screenshot at each moment a window test looks at:
/// "opening", "step" (a won step or, where every step loses, the loss) and "top", beside the run's --screenshot
/// file, then quits. Runs only when the app was started with --screenshot, so the scenes stay playable by hand.
/// </summary>
public sealed class GambleShotsScript : Behaviour
{
    public const string Opening = "opening", Step = "step", Top = "top";

    /// <summary>The panel button that chooses the gamble at the offer: "Left" or "Right".</summary>
    public string Choice = "Left";

    string? mFolder;

    /// <summary>The shot of <paramref name="moment"/> beside <paramref name="screenshot"/>.</summary>
    public static string ShotPath(string screenshot, string moment) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(screenshot))!, moment + ".png");

    protected override void OnStart()
    {
        string[] args = Environment.GetCommandLineArgs();
        int at = Array.IndexOf(args, "--screenshot");
        if (at < 0 || at + 1 >= args.Length)
            return;
        mFolder = args[at + 1];
        StartRoutine(PlayCoR());
    }

    IEnumerator PlayCoR()
    {
        // the third stake: two cherries pay a ladder value, so a won first step climbs
        for (int tries = 0; tries < 40 && Slotgame.GetWager() != ThirdStake; tries++)
        {
            if (WaitsInMainGame)
                Press(DandBScript.LeftButton);
            yield return new WaitSeconds(0.3f);
        }
        Slotgame.SetTestMatrix(TestMode.WINTEST_2);
        // a press the game is not yet waiting for is lost: press again until the win is offered for a gamble
        while (GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET)
        {
            if (WaitsInMainGame)
                Press(DandBScript.StartButton);
            yield return new WaitSeconds(1);
        }
        while (!ScreenStands)
        {
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET)
                Press(Choice == "Right" ? DandBScript.RightButton : DandBScript.LeftButton);
            yield return new WaitSeconds(0.5f);
        }
        yield return Until(() => Polling);
        yield return Shot(Opening);
        Press(DandBScript.LeftButton);
        yield return Until(() => !Polling);
        // a won step polls again; a lost one has finished the gamble and shows its end for a second
        yield return Until(() => Polling || Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME);
        yield return Shot(Step);
        for (int tries = 0; tries < 200 && ScreenStands && !AtTop; tries++)
        {
            Press(DandBScript.LeftButton);
            for (int f = 0; f < 30 && ScreenStands && !AtTop; f++)
                yield return null;
        }
        if (ScreenStands)
        {
            yield return new WaitSeconds(0.5f);
            yield return Shot(Top);
        }
        AppServices.Quit();
    }

    /// <summary>Frames until <paramref name="condition"/> holds, at most 30 s of them.</summary>
    static IEnumerator Until(Func<bool> condition)
    {
        float end = Time.RealTimeSinceStartup + 30;
        while (!condition() && Time.RealTimeSinceStartup < end)
            yield return null;
    }

    /// <summary>The open screen waits for the player's choice, with the panel lit for it.</summary>
    static bool Polling =>
        LadderRiskScript.Instance is { IsWaitingForPress: true }
        || GameObject.FindObjectOfType<LadderPlusRiskScript>() is { IsWaitingForPress: true } plus && LadderStands(plus)
        || BlackRedRiskScript.Instance is { CardsDisplay: { IsShowingCards: false, IsShowingResult: false } }
            && GlobalGameState.CurState == GlobalGameState.Type.GS_BLACKREDRISK && DandBScript.LeftButton is { IsFlashingFlag: true };

    // the first round polls while the ladder still slides in from above
    static bool LadderStands(LadderPlusRiskScript plus) =>
        plus.Container?.GetComponent<TransformAnimationScript>() is not { IsMovingFlag: true };

    IEnumerator Shot(string moment)
    {
        ScreenCapture.CaptureScreenshot(ShotPath(mFolder!, moment));
        yield return null;
        yield return null;
    }

    const int ThirdStake = 25;

    static bool WaitsInMainGame => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME
        && Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0 && !TorvelloReelsScript.IsRunning;

    static bool ScreenStands => GambleScreenOpener.IsGambleState(Slotgame.GameState);

    static bool AtTop => LadderRiskScript.Instance is { Level: 14 }
        || Slotgame.GetBlackRedResult() is { PeakBetStep: true }
        || GameObject.FindObjectOfType<LadderPlusRiskScript>() is { Level: 20 };

    static void Press(ButtonScript? button)
    {
        if (IsAlive(button))
            button!.PressButton();
    }
}
