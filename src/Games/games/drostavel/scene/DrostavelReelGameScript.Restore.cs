/*
 * Puts the scene straight into its free-game state, without the banners and fades of a normal
 * series start. RestoreFreeGame reads round and total from the slot result, copies the total into
 * DrostavelFreeGameHandler's static state, then replays the indicator updates of the rounds
 * reached.
 */
using SlotKiosk.Games.Drostavel.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Drostavel;

public sealed partial class DrostavelReelGameScript
{
    /// <summary>Rebuilds the free-game look of a game restored inside a series: round, total, indicators and panel.</summary>
    public void RestoreFreeGame()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        int music = DrostavelSndNames.Of(s => s.DRST_FG_BG);
        if (!SoundsScript.IsPlaying(music))
        {
            SoundsScript.Play(music, true);
        }
        foreach (GameObject? banner in Banners)
        {
            banner?.SetActive(false);
        }
        setOpacity(FG_Background, 1);
        setOpacity(QVR_Background, 0);
        var result = GetSlotGameResult();
        int round = result?.FreeGameRound ?? 0;
        // Round 0 means no free game has been played yet; the display still shows 1.
        curFreeGameRound?.SetValue(Math.Max(1, round), false);
        // Awards in the line wins' extensions are added to the result's total only while
        // FreeGameEvent has a subscriber: 10 plus an award of 1 gives 11.
        TotalFreeGames = (result?.FreeGamesTotal ?? 0) + (FreeGameEvent is null ? 0
            : GetSlotLineWin().SelectMany(w => w.getWinExtensions()).OfType<FreeGameWinExtension>()
                .Sum(award => Convert.ToInt32(award.getParameters()[FreeGamesParameter], System.Globalization.CultureInfo.InvariantCulture)));
        if (TotalFreeGames > TotalRoundsWide && GameObject.Find(DrostavelFreeGameHandler.TotalRoundsName) is { } total)
        {
            total.Transform.LocalPosition = MovedTotalRounds;
        }
        totalFreeGames?.SetValue(TotalFreeGames, false);
        // The handler's OnFrame writes this value to the round counter, so both totals must agree.
        DrostavelFreeGameHandler.totalFreeGames = TotalFreeGames;
        FGInfo?.SetActive(true);
        containers?.SetActive(true);
        gewinnTexts?.SetActive(false);
        if (DandB_BG is not null)
        {
            DandB_BG.TextureName = DrostavelFeatureArt.FreeGamePanel;
            DandB_BG.Apply();
        }
        DrostavelFreeGameHandler.showInfo = true;
        DrostavelFreeGameHandler.Instance?.ActivateContainers(true);
        // Must run upwards from 0, because the handler raises its group counter at 0, 5 and 10.
        // Round 7 sends 0 to 6: all five reels get group 1, then the first two get group 2.
        for (int i = 0; round != 0 && i < Math.Min(round, DrostavelFreeGameHandler.LastIndicatedRound); i++)
        {
            FreeGameScriptObject?.SendMessage("UpdateSymbolReplacementInfo", i);
        }
        if (round == 0)
        {
            DrostavelFreeGameHandler.Instance?.IndicateSeriesStart();
        }
        // Locks all four buttons first, so the stake buttons stay locked when autostart and start
        // are released.
        DrostavelFreeGameHandler.LockButtons(true);
        DandBScript.AutostartButton?.Lock(false, false);
        DandBScript.StartButton?.Lock(false, false);
        DandBScript.LightActiveButtons(false, false);
    }

    private static void setOpacity(GameObject? obj, float alpha)
    {
        // Changes the shared material, so whatever else draws with it follows.
        if (DrostavelFreeGameHandler.BackdropOf(obj) is { } material)
        {
            material.Color = new Color(1, 1, 1, alpha);
        }
    }
}
