namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>Torvello where the first gamble step wins and the next loses (and so on, in turn).</summary>
public sealed class TorvelloWinThenLoseGambleMachine : TorvelloScriptedGambleMachine
{
    protected override int[] Decisions => [0, 9999];
}
