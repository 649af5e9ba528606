/*
 * Tests two scripts that pass settings on to a sprite and to a material. The build callback given
 * to SpriteScene creates the object and its script, and the test then reads back what the script
 * wrote. The shared xUnit collection keeps these tests from running in parallel with others of
 * that collection.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class SpriteCompanionTests
{
    [Theory]
    [InlineData(SymbolMode.MORPH, 2, 3, 6, 5, 1)]
    [InlineData(SymbolMode.SELECTED_SYMBOL, 1, 1, 1, 1, 0)]
    public void ASymbolModeSetsTheGridOfItsLastRecord(SymbolMode mode, int x, int y, int total, int end, int storedMode)
    {
        SetSpriteProperties properties = null!;
        using var scene = new SpriteScene(_ =>
        {
            SpriteScript sprite = MakeSprite("Symbol", _ => { });
            sprite.GameObject.AddComponent<SpriteFrameAniScript>();
            properties = sprite.GameObject.AddComponent<SetSpriteProperties>();
            // Both records carry MORPH and the later one has to win: 2 by 3 cells with 6 frames,
            // not 9 by 9 with 81.
            properties.spriteProperties =
            [
                new StoreSpriteProperties { mode = SymbolMode.MORPH, NumberOfXFrames = 9, NumberOfYFrames = 9, NumberOfTotalFrames = 81 },
                new StoreSpriteProperties { mode = SymbolMode.MORPH, NumberOfXFrames = 2, NumberOfYFrames = 3, NumberOfTotalFrames = 6 },
            ];
        });
        scene.Host.Step();
        // MORPH must move this to 5, the last of six frames counted from 0; SELECTED_SYMBOL has no
        // record and must leave the 1.
        properties.spriteFrameAniScriptObj!.EndFrameNr = 1;

        properties.setProperties(mode);

        SpriteScript s = properties.spriteScriptObj!;
        Assert.Equal((x, y, total), (s.Xframes, s.Yframes, s.NrOfFrames));
        Assert.Equal(end, properties.spriteFrameAniScriptObj.EndFrameNr);
        Assert.Equal(storedMode, properties.GetMode());
    }

    [Theory]
    [InlineData(MaterialRenderQueueScript.QueueType.TRANSPARENT, 5, false, 3005)]
    [InlineData(MaterialRenderQueueScript.QueueType.GEOMETRY, 0, false, 2000)]
    [InlineData(MaterialRenderQueueScript.QueueType.TRANSPARENT, 5, true, -1)]
    public void ARenderQueueIsFixedOnTheSharedMaterial(MaterialRenderQueueScript.QueueType queue, int depth,
        bool useDefault, int expected)
    {
        // No case expects 1234, so a script that writes nothing fails. The queue is base plus
        // depth, 3000 + 5, or -1 with the default flag.
        var material = new Material(Shader.Find("Transparent/Diffuse")!) { RenderQueue = 1234 };
        using var scene = new SpriteScene(_ =>
        {
            var obj = new GameObject("Queue");
            obj.SetActive(false);
            var script = obj.AddComponent<MaterialRenderQueueScript>();
            script.MaterialObj = material;
            script.QueueBase = queue;
            script.Depth = depth;
            script.DefaultFlag = useDefault;
            obj.SetActive(true);
        });

        Assert.Equal(expected, material.RenderQueue);
    }
}
