using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Gamble;

/// <summary>
/// A button held past its hold time sends a second message while it is still down (the panel's Start does, to switch
/// autostart on); a gamble screen counts the press, never the hold as a second press.
/// </summary>
public sealed class GambleHeldPressTests
{
    public static TheoryData<string, string> Screens => new()
    {
        { "ladder", "Start" }, { "ladder", "Left" }, { "black/red", "Start" }, { "black/red", "Right" }, { "ladder plus", "Start" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AHeldMessageAloneNeitherCollectsNorGambles(string screenName, string button)
    {
        using var game = new GambleScreenHost(ReplayingGambleMachine.Loss);
        Behaviour screen = screenName switch
        {
            "ladder" => game.OpenLadder(WinPictures.Win100),
            "black/red" => game.OpenBlackRed(WinPictures.Win100),
            _ => game.OpenLadderPlus(WinPictures.Win100),
        };
        game.Host.StepSeconds(1);
        long credits = Slotgame.Credits;
        GlobalGameState.Type state = Slotgame.GameState;

        game.Press(screen, button, held: true);
        game.Host.StepSeconds(0.5);

        Assert.True(game.ScreenOpen, "the hold closed the screen");
        Assert.Equal(credits, Slotgame.Credits);
        Assert.Equal(state, Slotgame.GameState);
    }
}
