using Raylib_cs;
using SlotKiosk.Engine;
using RL = Raylib_cs.Raylib;
using EngineColor = SlotKiosk.Engine.Color;
using GpuShader = Raylib_cs.Shader;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Our GLSL: plain pictures in one colour or in their vertices' colours, and the effects: soft clipping to a
/// panel rectangle, the alpha mask, and video frames with packed alpha. Blending is the blend mode's.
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

    // Vertex colours times a colour. The software renderer's fast way for flat pictures gets colours from the
    // vertices wrong; a step it does not take there (the min, which changes nothing) keeps a program using them
    // on its ordinary way.
    private const string VertexTintedFunction = "vec4 VertexTinted(vec4 c) { return min(c * fragColor, vec4(1.0)); }";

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

    private const string AlphaMask = $$"""
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D maskTexture;
        out vec4 finalColor;
        {{VertexTintedFunction}}
        void main()
        {
            vec4 c = VertexTinted(texture(texture0, fragTexCoord));
            finalColor = vec4(c.rgb, c.a * texture(maskTexture, fragTexCoord).a);
        }
        """;

    // A picture in one colour: texture times a colour for the whole mesh, which the software renderer fills its
    // fast way (it gets colours that vary over a triangle wrong there).
    private const string EvenlyTinted = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 tint;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * tint;
        }
        """;

    // What every program tinted by its vertex colours starts with: its inputs, its output and the tint.
    private const string VertexTintedPrelude = $$"""
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        {{VertexTintedFunction}}
        """;

    private const string VertexTinted = $$"""
        {{VertexTintedPrelude}}
        void main()
        {
            finalColor = VertexTinted(texture(texture0, fragTexCoord));
        }
        """;

    // Colour picture in the upper half of the frame (larger v), its alpha as grey in the lower half.
    private const string PackedTopBottom = $$"""
        {{VertexTintedPrelude}}
        void main()
        {
            vec3 rgb = texture(texture0, vec2(fragTexCoord.x, 0.5 + fragTexCoord.y * 0.5)).rgb;
            float a = texture(texture0, vec2(fragTexCoord.x, fragTexCoord.y * 0.5)).r;
            finalColor = VertexTinted(vec4(rgb, a));
        }
        """;

    // Colour picture in the left half, alpha in the right half.
    private const string PackedLeftRight = $$"""
        {{VertexTintedPrelude}}
        void main()
        {
            vec3 rgb = texture(texture0, vec2(fragTexCoord.x * 0.5, fragTexCoord.y)).rgb;
            float a = texture(texture0, vec2(0.5 + fragTexCoord.x * 0.5, fragTexCoord.y)).r;
            finalColor = VertexTinted(vec4(rgb, a));
        }
        """;

    private readonly Dictionary<ShaderKind, GpuShader> _programs = new();
    private readonly GpuShader _evenlyTinted, _vertexTinted;
    private readonly int _tintLocation;
    private uint? _active;
    private EngineColor? _tint;

    public RaylibShaders()
    {
        _programs[ShaderKind.SoftClip] = RL.LoadShaderFromMemory(Vertex, SoftClip);
        _programs[ShaderKind.AlphaMask] = RL.LoadShaderFromMemory(Vertex, AlphaMask);
        _programs[ShaderKind.PackedAlphaTopBottom] = RL.LoadShaderFromMemory(Vertex, PackedTopBottom);
        _programs[ShaderKind.PackedAlphaLeftRight] = RL.LoadShaderFromMemory(Vertex, PackedLeftRight);
        _evenlyTinted = RL.LoadShaderFromMemory(Vertex, EvenlyTinted);
        _vertexTinted = RL.LoadShaderFromMemory(Vertex, VertexTinted);
        _tintLocation = RL.GetShaderLocation(_evenlyTinted, "tint");
    }

    /// <summary>
    /// Switches to the program of <paramref name="kind"/> with the material's inputs. The clipping program finds
    /// each pixel's place in the panel from the pixel itself, through <paramref name="worldToClip"/> and
    /// <paramref name="viewport"/>, so it needs nothing per vertex; panels are taken as facing the camera. A kind
    /// without a program of its own is drawn in <paramref name="evenColour"/> when the mesh has one colour all over,
    /// else in its vertices' colours. Returns whether the vertices' colours are left out (the colour is the program's).
    /// </summary>
    public bool Begin(ShaderKind kind, Material material, RaylibTextures textures, Matrix4x4 worldToClip, Rect viewport, EngineColor? evenColour)
    {
        if (!_programs.TryGetValue(kind, out GpuShader program))
        {
            if (evenColour is not EngineColor colour)
            {
                Switch(_vertexTinted);
                return false;
            }
            Switch(_evenlyTinted);
            if (_tint != colour)
            {
                // Uniforms apply at once, so what is queued must be drawn with the previous values first.
                Rlgl.DrawRenderBatchActive();
                var value = new System.Numerics.Vector4(colour.R, colour.G, colour.B, colour.A);
                RL.SetShaderValue(_evenlyTinted, _tintLocation, value, ShaderUniformDataType.Vec4);
                _tint = colour;
            }
            return true;
        }
        Rlgl.DrawRenderBatchActive();
        Switch(program);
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
        return false;
    }

    private void Switch(GpuShader program)
    {
        if (_active == program.Id)
            return;
        RL.BeginShaderMode(program);
        _active = program.Id;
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
        RL.UnloadShader(_evenlyTinted);
        RL.UnloadShader(_vertexTinted);
    }

    private static unsafe void SetVector(GpuShader program, string name, Vector4 v)
    {
        var value = new System.Numerics.Vector4(v.X, v.Y, v.Z, v.W);
        RL.SetShaderValue(program, RL.GetShaderLocation(program, name), value, ShaderUniformDataType.Vec4);
    }
}
