using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace tazmet;

public sealed partial class Tazmet
{
    public const int HighestBet = 7;

    public bool flashSpinButton, flashAutoSpinButton, flashRedButton, flashBlackButton;

    /// <summary>The blink phase of the spin, red and black lights, 0 to 1 (lit above a half); −1 restarts it.</summary>
    public float buttonFlashTime = -1;

    public bool FlashAutoSpinButton() => flashAutoSpinButton;

    public bool FlashSpinButton() => flashSpinButton;

    public bool FlashRedButton() => flashRedButton;

    public bool FlashBlackButton() => flashBlackButton;

    public float GetButtonFlashTime() => buttonFlashTime;

    /// <summary>
    /// One of the game's lights is on: the blinking ones while their blink runs (a spin start puts it out with −1 but
    /// leaves the red and black flags set), the autoplay light while its flag is set.
    /// </summary>
    public bool AnyButtonLightOn =>
        flashAutoSpinButton || (buttonFlashTime != -1 && (flashSpinButton || flashRedButton || flashBlackButton));

    /// <summary>
    /// The panel's active buttons are lit with the game's lights, except under the open drop-down, which ignores them,
    /// under the intro screen, which covers the panel and takes no press, and during a gamble, whose screen lights the
    /// panel itself.
    /// </summary>
    public bool PanelLitByButtonLights => AnyButtonLightOn && !DandBScript.IsDropDownMenuOpen && !IntroShown && !mRiskGameStartedFlag;

    /// <summary>Idle: all lights on, the blinking ones one second on and one off; red and black only in the base game.</summary>
    private void updateIdleButtonFlash()
    {
        if (buttonFlashTime == -1)
        {
            buttonFlashTime = 0;
        }
        buttonFlashTime = Wrapped(buttonFlashTime + 0.5f * Time.UnscaledDeltaTime);
        flashSpinButton = true;
        flashAutoSpinButton = cAutoPlay;
        flashRedButton = flashBlackButton = gameMode == eGameMode.Base;
    }

    /// <summary>Bet and maximum bet before a win, the gambles after one: lit while a base-game win may still be gambled.</summary>
    public void updateMaxBetAndBetButtonFlash(float step)
    {
        buttonFlashTime = Wrapped(buttonFlashTime + 0.5f * step);
        flashRedButton = flashBlackButton = creditToWin < GambleLimit && !cAutoPlay && gameMode == eGameMode.Base && nPyramid < 3;
    }

    public void stopMaxBetAndBetButtonFlash() => flashRedButton = flashBlackButton = false;

    /// <summary>The evaluate state's lights: half a second on and off; dark in the base game while the credits cannot pay the stake.</summary>
    private void updateEvaluateButtonFlash(float step)
    {
        updateMaxBetAndBetButtonFlash(step);
        if (creditToWin == 0 && bet == HighestBet)
        {
            flashBlackButton = false;
        }
        if (buttonFlashTime == -1)
        {
            buttonFlashTime = 0;
        }
        else
        {
            if (buttonFlashTime < 0)
            {
                buttonFlashTime = 0.5f;
            }
            buttonFlashTime += 0.5f * Time.UnscaledDeltaTime;
            while (buttonFlashTime > 1)
            {
                buttonFlashTime -= 1;
            }
            while (buttonFlashTime < 0)
            {
                buttonFlashTime += 1;
            }
            flashSpinButton = !cAutoPlay;
            flashAutoSpinButton = cAutoPlay;
        }
        if (gameMode == eGameMode.Base && Slotgame.Credits < totalBet)
        {
            buttonFlashTime = -1;
        }
    }

    private static float Wrapped(float phase)
    {
        while (phase > 1)
        {
            phase -= 1;
        }
        return phase;
    }
}
