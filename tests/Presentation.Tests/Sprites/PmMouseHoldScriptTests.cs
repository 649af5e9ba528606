/*
 * Covers two small widgets in a sprite scene: PmMouseHoldScript, which forwards a hold message to
 * its Target, and GroupScript, which raises the opacity of its object's material over time.
 * HoldLog counts the messages that arrive at the target.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class PmMouseHoldScriptTests
{
    private sealed class HoldLog : Behaviour
    {
        public int Holds { get; private set; }

        public void OnPmMouseHold() => Holds++;
    }

    [Fact]
    public void A_page_movers_hold_is_passed_on_to_the_target()
    {
        using var scene = new SpriteScene(_ =>
        {
            var target = new GameObject("Teaser");
            target.AddComponent<HoldLog>();
            var relay = new GameObject("Relay");
            relay.AddComponent<PmMouseHoldScript>().Target = target;
        });

        // The message is sent by method name to the relay alone, so a hold counted on Teaser can
        // only have come through Target.
        scene.Host.Find("Relay")!.SendMessage("OnPmMouseHold");

        Assert.Equal(1, scene.Host.Get<HoldLog>("Teaser").Holds);
    }

    [Fact]
    public void A_group_fades_its_object_in_at_one_opacity_unit_per_second()
    {
        using var scene = new SpriteScene(_ =>
        {
            var obj = new GameObject("Group");
            obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(10, 10);
            obj.AddComponent<MeshRenderer>().SharedMaterial =
                new Material(Shader.Find("Transparent/Diffuse")!) { Color = new Color(0, 1, 0, 0.2f) };
            obj.AddComponent<GroupScript>();
        });
        var group = scene.Host.Get<GroupScript>("Group");
        scene.Host.StepSeconds(0.4);
        // The start value 0.2 plus 0.4 seconds at one unit per second gives about 0.6.
        Assert.InRange(group.thisMaterial!.Color.A, 0.55f, 0.65f);
        Assert.Equal(1f, group.thisMaterial.Color.G);
        // Red started at 0, so the fade also overwrites the colour and not only the alpha.
        Assert.Equal(1f, group.thisMaterial.Color.R);

        scene.Host.StepSeconds(0.5);

        // Unclamped, 0.9 seconds would give 1.1; the fade stops at exactly 1.
        Assert.Equal(1f, group.thisMaterial.Color.A);
    }
}
