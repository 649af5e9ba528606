namespace SlotKiosk.Presentation.Gamble;

/// <summary>What a ladder screen's round does with the lamp of one level.</summary>
public interface ILadderLamp
{
    /// <summary>Lights the lamp steadily or switches it off, ending any flashing.</summary>
    void OnOff(bool onFlag);

    /// <summary>Flashes the lamp as the loss target, starting dark.</summary>
    void FlashLow(float time);

    /// <summary>Flashes the lamp as the win target, starting lit.</summary>
    void FlashHigh(float time);
}
