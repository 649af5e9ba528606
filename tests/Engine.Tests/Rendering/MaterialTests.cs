using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Rendering;

public class MaterialTests
{
    [Theory]
    [InlineData("Transparent/Diffuse", ShaderKind.Transparent)]
    [InlineData("zyq/UnlitTransparentAlpha", ShaderKind.UnlitTransparent)]
    [InlineData("SlotKiosk/SoftClip", ShaderKind.SoftClip)]
    [InlineData("SlotKiosk/AlphaMask", ShaderKind.AlphaMask)]
    public void Shaders_are_found_by_name(string name, ShaderKind kind)
    {
        Assert.Equal(kind, Shader.Find(name)!.Kind);
    }

    [Theory]
    [InlineData("zyq/NoSuchShader")]
    [InlineData("transparent/diffuse")]
    [InlineData("")]
    [InlineData(null)]
    public void Unknown_shader_names_give_none(string? name)
    {
        Assert.Null(Shader.Find(name));
    }

    [Fact]
    public void The_blank_stand_in_is_not_found_by_name_but_draws_untinted()
    {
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
    public void Has_property_follows_the_shader_not_stored_values(string shader, string property, bool expected)
    {
        var material = new Material(Shader.Find(shader)!);
        material.SetVector(property, new Vector4(1, 2, 3, 4));

        Assert.Equal(expected, material.HasProperty(property));
    }

    [Fact]
    public void Far_scrolled_repeating_offsets_keep_their_fraction()
    {
        var material = new Material(Shader.Transparent) { MainTexture = new Texture2D(10, 1) { WrapMode = TextureWrapMode.Repeat } };
        material.SetTextureOffset(Material.MainTextureProperty, 0.1 * 9_999_999, 0);

        (Vector2 offset, _) = material.DrawWindow(Material.MainTextureProperty);

        Assert.Equal(0.9f, offset.X, 4);
    }

    [Fact]
    public void Clamped_offsets_are_drawn_as_given()
    {
        var material = new Material(Shader.Transparent) { MainTexture = new Texture2D(10, 1) { WrapMode = TextureWrapMode.Clamp } };
        material.MainTextureOffset = new Vector2(1.25f, 0);

        Assert.Equal(1.25f, material.DrawWindow(Material.MainTextureProperty).Offset.X, 4);
    }

    [Fact]
    public void Render_queue_minus_one_takes_the_shaders_own()
    {
        var material = new Material(Shader.Opaque);

        Assert.Equal(Shader.OpaqueQueue, material.EffectiveRenderQueue);
        material.RenderQueue = Shader.TransparentQueue + 5;
        Assert.Equal(3005, material.EffectiveRenderQueue);
    }

    [Fact]
    public void Copying_properties_keeps_the_own_shader()
    {
        var source = new Material(Shader.Additive) { Color = new Color(1, 0, 0, 0.5f), RenderQueue = 3100 };
        source.SetFloat("_Fade", 0.25f);
        var target = new Material(Shader.Transparent);

        target.CopyPropertiesFrom(source);

        Assert.Same(Shader.Transparent, target.Shader);
        Assert.Equal(new Color(1, 0, 0, 0.5f), target.Color);
        Assert.Equal(0.25f, target.GetFloat("_Fade"));
        Assert.Equal(3100, target.RenderQueue);
    }

    [Fact]
    public void A_destroyed_texture_is_no_longer_the_main_texture()
    {
        var texture = new Texture2D(1, 1);
        var material = new Material(Shader.Transparent) { MainTexture = texture };

        EngineObject.Destroy(texture);

        Assert.Null(material.MainTexture);
    }
}
