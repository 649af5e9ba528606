/*
 * Checks how shaders are found by name and how a material keeps its colour, values, texture window
 * and render queue. The tests work on materials directly, with no host and no drawn frame. What is
 * drawn can differ from what was stored: DrawWindow wraps the offset of a repeating texture, and
 * EffectiveRenderQueue falls back to the shader's queue.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Rendering;

public class MaterialTests
{
    [Theory]
    [InlineData("Transparent/Diffuse", ShaderKind.Transparent)]
    [InlineData("zyq/UnlitTransparentAlpha", ShaderKind.UnlitTransparent)]
    [InlineData("SlotKiosk/SoftClip", ShaderKind.SoftClip)]
    [InlineData("SlotKiosk/AlphaMask", ShaderKind.AlphaMask)]
    public void ShadersAreFoundByName(string name, ShaderKind kind)
    {
        Assert.Equal(kind, Shader.Find(name)!.Kind);
    }

    [Theory]
    [InlineData("zyq/NoSuchShader")]
    [InlineData("transparent/diffuse")]
    [InlineData("")]
    [InlineData(null)]
    public void UnknownShaderNamesGiveNone(string? name)
    {
        // Names must match in case as well, so "transparent/diffuse" finds nothing; empty and null
        // names give null too, not an exception.
        Assert.Null(Shader.Find(name));
    }

    [Fact]
    public void TheBlankStandInIsNotFoundByNameButDrawsUntinted()
    {
        // Find gives null for the missing name, so the material gets Shader.Blank. That shader's
        // own name is empty, yet looking up the empty name still gives null.
        var material = new Material(Shader.Find("zyq/Missing") ?? Shader.Blank);

        Assert.Equal("", material.Shader.Name);
        Assert.Null(Shader.Find(""));
        Assert.Equal(ShaderKind.UnlitTransparent, material.Shader.Kind);
    }

    [Theory]
    [InlineData("SlotKiosk/SoftClip", "_XyWidthHeight", true)]
    [InlineData("Transparent/Diffuse", "_XyWidthHeight", false)]
    [InlineData("SlotKiosk/AlphaMask", "_Alpha", true)]
    [InlineData("Transparent/Diffuse", "_Color", true)]
    public void HasPropertyFollowsTheShaderNotStoredValues(string shader, string property, bool expected)
    {
        var material = new Material(Shader.Find(shader)!);
        // The value is stored whether or not the shader knows the property. HasProperty must not
        // be misled by it: "_XyWidthHeight" stays false for "Transparent/Diffuse" even after this
        // write.
        material.SetVector(property, new Vector4(1, 2, 3, 4));

        Assert.Equal(expected, material.HasProperty(property));
    }

    [Fact]
    public void FarScrolledRepeatingOffsetsKeepTheirFraction()
    {
        var material = new Material(Shader.Transparent) { MainTexture = new Texture2D(10, 1) { WrapMode = TextureWrapMode.Repeat } };
        // The offset is 999,999.9. A float of that size moves in steps of 1/16 and would turn .9
        // into .875, so the value has to stay a double until the whole turns are taken off.
        material.SetTextureOffset(Material.MainTextureProperty, 0.1 * 9_999_999, 0);

        (Vector2 offset, _) = material.DrawWindow(Material.MainTextureProperty);

        Assert.Equal(0.9f, offset.X, 4);
    }

    [Fact]
    public void ClampedOffsetsAreDrawnAsGiven()
    {
        var material = new Material(Shader.Transparent) { MainTexture = new Texture2D(10, 1) { WrapMode = TextureWrapMode.Clamp } };
        material.MainTextureOffset = new Vector2(1.25f, 0);

        // A clamped texture does not repeat, so 1.25 must not be wrapped to 0.25.
        Assert.Equal(1.25f, material.DrawWindow(Material.MainTextureProperty).Offset.X, 4);
    }

    [Fact]
    public void RenderQueueMinusOneTakesTheShadersOwn()
    {
        var material = new Material(Shader.Opaque);

        // No queue has been set on the material yet, so the shader's counts; once one is set, it
        // wins.
        Assert.Equal(Shader.OpaqueQueue, material.EffectiveRenderQueue);
        material.RenderQueue = Shader.TransparentQueue + 5;
        Assert.Equal(3005, material.EffectiveRenderQueue);
    }

    [Fact]
    public void CopyingPropertiesKeepsTheOwnShader()
    {
        var source = new Material(Shader.Additive) { Color = new Color(1, 0, 0, 0.5f), RenderQueue = 3100 };
        source.SetFloat("_Fade", 0.25f);
        var target = new Material(Shader.Transparent);

        // Colour, named values and render queue are carried over; the shader is the one thing the
        // target keeps.
        target.CopyPropertiesFrom(source);

        Assert.Same(Shader.Transparent, target.Shader);
        Assert.Equal(new Color(1, 0, 0, 0.5f), target.Color);
        Assert.Equal(0.25f, target.GetFloat("_Fade"));
        Assert.Equal(3100, target.RenderQueue);
    }

    [Fact]
    public void ADestroyedTextureIsNoLongerTheMainTexture()
    {
        var texture = new Texture2D(1, 1);
        var material = new Material(Shader.Transparent) { MainTexture = texture };

        EngineObject.Destroy(texture);

        // The material was not touched and no step was run: reading MainTexture itself must notice
        // that the texture is gone.
        Assert.Null(material.MainTexture);
    }
}
