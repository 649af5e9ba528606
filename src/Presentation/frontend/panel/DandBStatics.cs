namespace SlotKiosk.Presentation.Frontend;

/// <summary>The registered control panel and its components, kept per engine.</summary>
internal sealed class DandBStatics
{
    public DandBScript? Singleton;
    public SpriteDigitsScript? CreditsDigits;
    public SpriteDigitsScript? WinningDigits;
    public SpriteDigitsScript? StakeDigits;
    public ButtonScript? AutostartButton;
    public ButtonScript? StartButton;
    public ButtonScript? LeftButton;
    public ButtonScript? RightButton;
    public SpriteScript? DandBBackgroundSprite;
}
