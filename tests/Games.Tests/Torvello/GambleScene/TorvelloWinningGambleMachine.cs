namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>Torvello where every gamble step wins.</summary>
public sealed class TorvelloWinningGambleMachine : TorvelloScriptedGambleMachine
{
    protected override int[] Decisions => [0];
}
