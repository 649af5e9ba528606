/*
 * Checks that textures named as resources sit in their materials while the object that asked for
 * them lives, and are taken out when it is destroyed. One test goes through an atlas that counts
 * its users, the other through a loader that fills material slots directly. In both, the component
 * is set up on an inactive object, which is then activated.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

/// <summary>
/// xUnit runs the classes of one collection one after another, so they do not disturb each other's
/// static state.
/// </summary>
[Collection(SpriteStaticsCollection.Name)]
public class AtlasResourceLoaderTests
{
    [Fact]
    public void AResourceManagerKeepsTheAtlasTextureLoadedWhileItLives()
    {
        TexAtlasScript atlas = null!;
        using var scene = new SpriteScene(s =>
        {
            RegisterTexture(s.Resources, "panel_atlas", 16, 16);
            atlas = MakeAtlas("Atlas", null, Entry("Bar", 0, 0, 16, 4));
            atlas.LoadAsResourceFlag = true;
            atlas.AtlasResources.Add(new TexAtlasScript.ResourceProperties("panel_atlas", 0, 0, 0));
            var keeper = new GameObject("Keeper");
            // While the object is inactive, TexAtlas can be set before the component starts and
            // needs it.
            keeper.SetActive(false);
            keeper.AddComponent<TexAtlasResManagerScript>().TexAtlas = atlas;
            keeper.SetActive(true);
        });
        Material material = atlas.AtlasMaterials[0];

        Assert.Equal("panel_atlas", material.MainTexture!.Name);
        Assert.True(atlas.LoadResOnAwakeFlag);
        Assert.Equal(1, atlas.UserCount);

        // The keeper is the only user, so its end takes the count from 1 to 0 and the texture
        // leaves the material.
        EngineObject.Destroy(GameObject.Find("Keeper"));
        scene.Host.Step();

        Assert.Null(material.MainTexture);
        Assert.Equal(0, atlas.UserCount);
    }

    [Fact]
    public void TheTextureLoaderFillsMaterialSlotsAtCreationAndEmptiesThemAtDestruction()
    {
        var main = new Material(Shader.Find("Transparent/Diffuse")!);
        var mask = new Material(Shader.Find("SlotKiosk/AlphaMask")!);
        using var scene = new SpriteScene(s =>
        {
            RegisterTexture(s.Resources, "lobby/background", 8, 8);
            RegisterTexture(s.Resources, "lobby/mask", 8, 8);
            var obj = new GameObject("Loader");
            obj.SetActive(false);
            // The first entry names no slot and goes to the main texture, the second goes to
            // _Alpha. The third demands more memory than the device has and is skipped, so the
            // main texture of mask stays null.
            obj.AddComponent<TextureResourceLoaderScript>().Textures =
            [
                new TextureResourceLoaderScript.TexProperties { TextureRes = "lobby/background", AssociatedMaterial = main },
                new TextureResourceLoaderScript.TexProperties { TextureName = "_Alpha", TextureRes = "lobby/mask", AssociatedMaterial = mask },
                new TextureResourceLoaderScript.TexProperties { TextureRes = "lobby/mask", AssociatedMaterial = mask, MinDeviceMemorySize = int.MaxValue },
            ];
            obj.SetActive(true);
        });

        Assert.Equal("lobby/background", main.MainTexture!.Name);
        Assert.Equal("lobby/mask", mask.GetTexture("_Alpha")!.Name);
        Assert.Null(mask.MainTexture);

        EngineObject.Destroy(GameObject.Find("Loader"));
        scene.Host.Step();

        Assert.Null(main.MainTexture);
        Assert.Null(mask.GetTexture("_Alpha"));
    }
}
