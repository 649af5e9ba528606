namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>Torvello where every gamble step loses.</summary>
public sealed class TorvelloLosingGambleMachine : TorvelloScriptedGambleMachine
{
    protected override int Decision => 9999;
}
