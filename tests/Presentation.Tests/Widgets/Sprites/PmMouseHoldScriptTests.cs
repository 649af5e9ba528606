/*
 * Checks that PmMouseHoldScript hands a hold message sent to its own object on to the object set
 * as its target.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class PmMouseHoldScriptTests
{
    /// <summary>
    /// Counts calls instead of setting a flag, so a hold passed on twice would show.
    /// </summary>
    private sealed class HoldLog : Behaviour
    {
        public int Holds { get; private set; }

        public void OnPmMouseHold() => Holds++;
    }

    [Fact]
    public void APageMoversHoldIsPassedOnToTheTarget()
    {
        using var scene = new SpriteScene(_ =>
        {
            var target = new GameObject("Teaser");
            target.AddComponent<HoldLog>();
            var relay = new GameObject("Relay");
            relay.AddComponent<PmMouseHoldScript>().Target = target;
        });

        // Sent to the relay only, so the target can have it from nowhere else.
        scene.Host.Find("Relay")!.SendMessage("OnPmMouseHold");

        Assert.Equal(1, scene.Host.Get<HoldLog>("Teaser").Holds);
    }
}
