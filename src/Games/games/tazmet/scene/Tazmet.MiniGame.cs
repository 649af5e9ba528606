using SlotKiosk.Engine;

namespace tazmet;

public sealed partial class Tazmet
{
    /// <summary>The mini-game screen: over the reels it offers to drop the pending win (Left) or collect it (Right).</summary>
    public GameObject? miniGameScreen;

    /// <summary>The screen slides in from the left and out to the right over the screen's width, in a second.</summary>
    public void startMiniGame()
    {
        if (miniGameScreen == null)
        {
            return;
        }
        miniGameScreen.SetActive(true);
        miniGameSlideTime = -1;
        miniGameIsVisible = true;
        PlaceMiniGame(-Screen.Width);
        Log("Tazmet mini game shown");
    }

    public void stopMiniGame() => miniGameSlideTime = 1;

    /// <summary>Left: the pending win is dropped and the screen leaves.</summary>
    private void DropMiniGameWin()
    {
        creditToWin = 0;
        creditTaken = false;
        miniGameSlideTime = 1;
        refreshTexts();
    }

    /// <summary>Right: the screen leaves and the pending win is collected.</summary>
    private void CollectMiniGameWin()
    {
        miniGameSlideTime = 1;
        takeCreditAndSave();
    }

    /// <summary>Runs instead of the game's animations while the screen stands or slides.</summary>
    public void updateMiniGame(float step)
    {
        if (miniGameScreen == null)
        {
            miniGameIsVisible = false;
            return;
        }
        // a game restored while it stood brings the screen back with it
        miniGameScreen.SetActive(true);
        if (miniGameSlideTime == 0)
        {
            updateMaxBetAndBetButtonFlash(step);
            return;
        }
        // a sliding screen takes no gamble press
        stopMaxBetAndBetButtonFlash();
        if (miniGameSlideTime < 0)
        {
            miniGameSlideTime = Math.Min(0, miniGameSlideTime + step);
            PlaceMiniGame(Screen.Width * miniGameSlideTime);
        }
        else if (miniGameSlideTime > 0)
        {
            miniGameSlideTime -= step;
            if (miniGameSlideTime <= 0)
            {
                miniGameSlideTime = 0;
                miniGameIsVisible = false;
                miniGameScreen.SetActive(false);
                Log("Tazmet mini game closed");
                return;
            }
            PlaceMiniGame(Screen.Width * (1 - miniGameSlideTime));
        }
    }

    private void PlaceMiniGame(float x) =>
        miniGameScreen!.Transform.LocalPosition = new Vector3(x, miniGameScreen.Transform.LocalPosition.Y, miniGameScreen.Transform.LocalPosition.Z);
}
