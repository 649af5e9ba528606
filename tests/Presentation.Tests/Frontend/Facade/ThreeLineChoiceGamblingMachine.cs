using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model.betting;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

/// <summary>The test slot with a second wager-position set that plays only lines 1 to 3.</summary>
public class ThreeLineChoiceGamblingMachine : TestSlotGamblingMachine
{
    protected override GameMediator build()
    {
        var mediator = base.build();
        mediator.MainGame.WagerPositionSets.Add(new WagerPositionSet(new[] { 1, 2, 3 }));
        return mediator;
    }
}
