/*
 * Checks that a reel symbol takes its height from the sprite on its own object, and that the
 * height kept on the class is that of the symbol created last.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels;

/// <summary>
/// BaseSymbolScript.Height is static and so shared by all symbols, while IndividualHeight belongs
/// to one.
/// </summary>
public class BaseSymbolScriptTests
{
    [Fact]
    public void ASymbolTakesItsHeightFromItsSpriteAndTheClassHeightFollowsTheLastCreated()
    {
        ToySymbolScript bell = null!;
        ToySymbolScript seven = null!;
        using var scene = new SpriteScene(s =>
        {
            var texture = SpriteScene.RegisterTexture(s.Resources, "reel_symbols", 512, 256);
            var atlas = SpriteScene.MakeAtlas("Atlas", texture,
                SpriteScene.Entry("Bell", 0, 0, 128, 64), SpriteScene.Entry("Seven", 128, 0, 128, 96));
            // The sprite is set up before the symbol script is added, so there is a height to
            // read. Bell must come before Seven: the last assertion depends on this order.
            bell = SpriteScene.MakeSprite("Bell", sprite =>
            {
                sprite.TextureAtlas = atlas;
                sprite.TextureName = "Bell";
            }).GameObject.AddComponent<ToySymbolScript>();
            seven = SpriteScene.MakeSprite("Seven", sprite =>
            {
                sprite.TextureAtlas = atlas;
                sprite.TextureName = "Seven";
            }).GameObject.AddComponent<ToySymbolScript>();
        });
        scene.Host.Step();

        Assert.Equal(64f, bell.IndividualHeight);
        Assert.Equal(96f, seven.IndividualHeight);
        // 96 is the height of Seven's atlas entry; Bell's 64 has been replaced.
        Assert.Equal(96f, BaseSymbolScript.Height);
    }
}
