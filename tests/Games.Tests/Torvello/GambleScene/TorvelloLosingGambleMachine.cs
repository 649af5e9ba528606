namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>Torvello where every gamble step loses.</summary>
public sealed class TorvelloLosingGambleMachine : TorvelloScriptedGambleMachine
{
    protected override int[] Decisions => [9999];
}
