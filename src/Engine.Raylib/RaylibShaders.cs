using Raylib_cs;
using SlotKiosk.Engine;
using RL = Raylib_cs.Raylib;
using GpuShader = Raylib_cs.Shader;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Our GLSL for the effects the default program cannot do: soft clipping to a panel rectangle, the alpha mask,
/// and video frames with packed alpha. Other shader kinds draw with the default program and a blend mode.
/// </summary>
public sealed class RaylibShaders : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string SoftClip = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 clipRect;   // x, y (lower left), width, height in panel units
        uniform vec4 softRange;  // left, bottom, right, top edge widths
        uniform vec4 viewport;   // the camera's viewport in target pixels
        uniform vec4 toPanel0;   // rows of clip space -> panel space
        uniform vec4 toPanel1;
        uniform vec4 toPanel3;
        out vec4 finalColor;
        float edge(float inside, float soft) { return soft > 0.0 ? clamp(inside / soft, 0.0, 1.0) : step(0.0, inside); }
        void main()
        {
            // The fragment's own depth: under a perspective camera a turned panel is cut where the pixel really lies.
            vec4 ndc = vec4((gl_FragCoord.xy - viewport.xy) / viewport.zw * 2.0 - 1.0, gl_FragCoord.z * 2.0 - 1.0, 1.0);
            float w = dot(toPanel3, ndc);
            vec2 fragPanel = vec2(dot(toPanel0, ndc), dot(toPanel1, ndc)) / w;
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
            float f = edge(fragPanel.x - clipRect.x, softRange.x)
                    * edge(fragPanel.y - clipRect.y, softRange.y)
                    * edge(clipRect.x + clipRect.z - fragPanel.x, softRange.z)
                    * edge(clipRect.y + clipRect.w - fragPanel.y, softRange.w);
            finalColor = vec4(c.rgb, c.a * f);
        }
        """;

    private const string AlphaMask = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D maskTexture;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
            finalColor = vec4(c.rgb, c.a * texture(maskTexture, fragTexCoord).a);
        }
        """;

    // Colour picture in the upper half of the frame (larger v), its alpha as grey in the lower half.
    private const string PackedTopBottom = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec3 rgb = texture(texture0, vec2(fragTexCoord.x, 0.5 + fragTexCoord.y * 0.5)).rgb;
            float a = texture(texture0, vec2(fragTexCoord.x, fragTexCoord.y * 0.5)).r;
            finalColor = vec4(rgb, a) * fragColor;
        }
        """;

    // Colour picture in the left half, alpha in the right half.
    private const string PackedLeftRight = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec3 rgb = texture(texture0, vec2(fragTexCoord.x * 0.5, fragTexCoord.y)).rgb;
            float a = texture(texture0, vec2(0.5 + fragTexCoord.x * 0.5, fragTexCoord.y)).r;
            finalColor = vec4(rgb, a) * fragColor;
        }
        """;

    private readonly Dictionary<ShaderKind, GpuShader> _programs = new();
    private ShaderKind? _active;

    public RaylibShaders()
    {
        _programs[ShaderKind.SoftClip] = RL.LoadShaderFromMemory(Vertex, SoftClip);
        _programs[ShaderKind.AlphaMask] = RL.LoadShaderFromMemory(Vertex, AlphaMask);
        _programs[ShaderKind.PackedAlphaTopBottom] = RL.LoadShaderFromMemory(Vertex, PackedTopBottom);
        _programs[ShaderKind.PackedAlphaLeftRight] = RL.LoadShaderFromMemory(Vertex, PackedLeftRight);
    }

    /// <summary>
    /// Switches to the program of <paramref name="kind"/> with the material's inputs. The clipping program finds
    /// each pixel's place in the panel from the pixel itself, through <paramref name="worldToClip"/> and
    /// <paramref name="viewport"/>, so it needs nothing per vertex; panels are taken as facing the camera.
    /// </summary>
    public void Begin(ShaderKind kind, Material material, RaylibTextures textures, Matrix4x4 worldToClip, Rect viewport)
    {
        if (!_programs.TryGetValue(kind, out GpuShader program))
        {
            End();
            return;
        }
        // Uniforms apply at once, so what is queued must be drawn with the previous values first.
        Rlgl.DrawRenderBatchActive();
        if (_active != kind)
        {
            RL.BeginShaderMode(program);
            _active = kind;
        }
        if (kind == ShaderKind.SoftClip)
        {
            SetVector(program, "clipRect", material.GetVector("_XyWidthHeight"));
            SetVector(program, "softRange", material.GetVector("_RangeLeftBottomRightTop"));
            SetVector(program, "viewport", new Vector4(viewport.X, viewport.Y, viewport.Width, viewport.Height));
            Matrix4x4 toPanel = material.GetMatrix("_WorldToLocal") * worldToClip.Inverse;
            SetVector(program, "toPanel0", toPanel.GetRow(0));
            SetVector(program, "toPanel1", toPanel.GetRow(1));
            SetVector(program, "toPanel3", toPanel.GetRow(3));
        }
        else if (kind == ShaderKind.AlphaMask)
        {
            uint mask = textures.Bind(material.GetTexture(Engine.Shader.AlphaMaskProperty));
            var gpu = new Raylib_cs.Texture2D { Id = mask };
            RL.SetShaderValueTexture(program, RL.GetShaderLocation(program, "maskTexture"), gpu);
        }
    }

    public void End()
    {
        if (_active == null)
            return;
        RL.EndShaderMode();
        _active = null;
    }

    public void Dispose()
    {
        foreach (GpuShader program in _programs.Values)
            RL.UnloadShader(program);
        _programs.Clear();
    }

    private static unsafe void SetVector(GpuShader program, string name, Vector4 v)
    {
        var value = new System.Numerics.Vector4(v.X, v.Y, v.Z, v.W);
        RL.SetShaderValue(program, RL.GetShaderLocation(program, name), value, ShaderUniformDataType.Vec4);
    }
}
