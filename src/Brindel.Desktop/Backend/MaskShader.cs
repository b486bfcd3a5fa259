using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Raylib_cs;

namespace Brindel.Desktop.Backend;

/// <summary>
/// The shader of masked quads: it looks each fragment up in up to <see cref="MaxMasks"/> mask textures (target pixel
/// to mask texel through each mask's matrix; outside the mask's source rectangle the mask is empty) and drops the
/// fragment where it is masked, or, in inside mode, where no mask covers it.
/// </summary>
internal sealed unsafe class MaskShader : IDisposable
{
    public const int MaxMasks = 4;

    /// <summary>Texture units of the masks; unit 0 is the quad's own texture.</summary>
    private const int FirstUnit = 1;

    private const string VertexBody = """
        ATTR vec3 vertexPosition;
        ATTR vec2 vertexTexCoord;
        ATTR vec4 vertexColor;
        uniform mat4 mvp;
        VARYING_OUT vec2 fragTexCoord;
        VARYING_OUT vec4 fragColor;
        VARYING_OUT vec2 fragTarget;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            // Vertices are in target pixels, so this is the fragment's target pixel.
            fragTarget = vertexPosition.xy;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentBody = """
        VARYING_IN vec2 fragTexCoord;
        VARYING_IN vec4 fragColor;
        VARYING_IN vec2 fragTarget;
        uniform sampler2D texture0;
        uniform sampler2D mask0;
        uniform sampler2D mask1;
        uniform sampler2D mask2;
        uniform sampler2D mask3;
        uniform vec3 maskRowX[4];
        uniform vec3 maskRowY[4];
        uniform vec4 maskBounds[4];
        uniform vec4 maskUv[4];
        uniform float maskCutoff[4];
        uniform int maskCount;
        uniform int maskInside;

        bool covers(sampler2D m, vec3 rowX, vec3 rowY, vec4 bounds, vec4 uv, float cutoff)
        {
            vec3 p = vec3(fragTarget, 1.0);
            vec2 t = vec2(dot(rowX, p), dot(rowY, p));
            if (any(lessThan(t, bounds.xy)) || any(greaterThan(t, bounds.zw))) return false;
            return TEX(m, (t + uv.xy) * uv.zw).a >= cutoff;
        }

        void main()
        {
            bool hit = false;
            if (maskCount > 0) hit = covers(mask0, maskRowX[0], maskRowY[0], maskBounds[0], maskUv[0], maskCutoff[0]);
            if (maskCount > 1 && !hit) hit = covers(mask1, maskRowX[1], maskRowY[1], maskBounds[1], maskUv[1], maskCutoff[1]);
            if (maskCount > 2 && !hit) hit = covers(mask2, maskRowX[2], maskRowY[2], maskBounds[2], maskUv[2], maskCutoff[2]);
            if (maskCount > 3 && !hit) hit = covers(mask3, maskRowX[3], maskRowY[3], maskBounds[3], maskUv[3], maskCutoff[3]);
            if (maskInside == 1 ? !hit : hit) discard;
            FRAG_OUT = TEX(texture0, fragTexCoord) * fragColor;
        }
        """;

    private readonly Shader shader;
    private readonly int locRowX, locRowY, locBounds, locUv, locCutoff, locCount, locInside;
    private readonly float[] rowX = new float[3 * MaxMasks];
    private readonly float[] rowY = new float[3 * MaxMasks];
    private readonly float[] bounds = new float[4 * MaxMasks];
    private readonly float[] uv = new float[4 * MaxMasks];
    private readonly float[] cutoff = new float[MaxMasks];
    private readonly uint[] textures = new uint[MaxMasks];

    private MaskShader(Shader shader)
    {
        this.shader = shader;
        locRowX = Raylib.GetShaderLocation(shader, "maskRowX");
        locRowY = Raylib.GetShaderLocation(shader, "maskRowY");
        locBounds = Raylib.GetShaderLocation(shader, "maskBounds");
        locUv = Raylib.GetShaderLocation(shader, "maskUv");
        locCutoff = Raylib.GetShaderLocation(shader, "maskCutoff");
        locCount = Raylib.GetShaderLocation(shader, "maskCount");
        locInside = Raylib.GetShaderLocation(shader, "maskInside");
        for (var i = 0; i < MaxMasks; i++)
            Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, $"mask{i}"), FirstUnit + i, ShaderUniformDataType.Sampler2D);
    }

    /// <summary>Compiles the shader for the context's GLSL; null (and a warning) when that fails.</summary>
    public static MaskShader? TryLoad(Log? log)
    {
        var (vs, fs) = Sources(Rlgl.GetVersion());
        var shader = Raylib.LoadShaderFromMemory(vs, fs);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault() || !Raylib.IsShaderValid(shader))
        {
            log?.Warning("the mask shader did not compile; masked sprites are drawn unmasked");
            return null;
        }
        return new MaskShader(shader);
    }

    /// <summary>The vertex and fragment sources for a GL version: GLSL 330, or 100/120 on older contexts.</summary>
    internal static (string Vertex, string Fragment) Sources(GlVersion version)
    {
        if (version is GlVersion.OpenGl33 or GlVersion.OpenGl43)
            return ("#version 330\n#define ATTR in\n#define VARYING_OUT out\n" + VertexBody,
                "#version 330\n#define VARYING_IN in\n#define TEX texture\n#define FRAG_OUT finalColor\nout vec4 finalColor;\n" + FragmentBody);
        var head = version == GlVersion.OpenGlEs20 ? "#version 100\nprecision highp float;\n" : "#version 120\n";
        return (head + "#define ATTR attribute\n#define VARYING_OUT varying\n" + VertexBody,
            head + "#define VARYING_IN varying\n#define TEX texture2D\n#define FRAG_OUT gl_FragColor\n" + FragmentBody);
    }

    /// <summary>
    /// Stages one mask of the next set (index below <see cref="MaxMasks"/>), looked up in <paramref name="slot"/>, which
    /// holds <paramref name="scale"/> texels per texel of the mask's texture (a stand-in's; the mask's source rectangle
    /// is given in the stand-in's texels already).
    /// </summary>
    public void SetMask(int index, in MaskShape mask, TextureSlot slot, float scale = 1)
    {
        var m = mask.TargetToTexel * Matrix3x2.CreateScale(scale);
        // Row vectors: texel = p.x * (M11, M12) + p.y * (M21, M22) + (M31, M32).
        rowX[index * 3] = m.M11; rowX[index * 3 + 1] = m.M21; rowX[index * 3 + 2] = m.M31;
        rowY[index * 3] = m.M12; rowY[index * 3 + 1] = m.M22; rowY[index * 3 + 2] = m.M32;
        var s = mask.Source;
        bounds[index * 4] = s.X; bounds[index * 4 + 1] = s.Y; bounds[index * 4 + 2] = s.XMax; bounds[index * 4 + 3] = s.YMax;
        uv[index * 4] = slot.OffsetX; uv[index * 4 + 1] = slot.OffsetY; uv[index * 4 + 2] = slot.InvWidth; uv[index * 4 + 3] = slot.InvHeight;
        // Alpha is stored in 8 bits: "at least the cutoff" is "at least the first byte value at or above it".
        cutoff[index] = (MathF.Ceiling(Math.Clamp(mask.AlphaCutoff, 0f, 1f) * 255f) - 0.5f) / 255f;
        textures[index] = slot.TextureId;
    }

    /// <summary>Makes the shader current with the staged masks. The render batch must have been flushed.</summary>
    public void Begin(int count, bool inside)
    {
        Raylib.BeginShaderMode(shader);
        fixed (float* p = rowX) Raylib.SetShaderValueV(shader, locRowX, p, ShaderUniformDataType.Vec3, MaxMasks);
        fixed (float* p = rowY) Raylib.SetShaderValueV(shader, locRowY, p, ShaderUniformDataType.Vec3, MaxMasks);
        fixed (float* p = bounds) Raylib.SetShaderValueV(shader, locBounds, p, ShaderUniformDataType.Vec4, MaxMasks);
        fixed (float* p = uv) Raylib.SetShaderValueV(shader, locUv, p, ShaderUniformDataType.Vec4, MaxMasks);
        fixed (float* p = cutoff) Raylib.SetShaderValueV(shader, locCutoff, p, ShaderUniformDataType.Float, MaxMasks);
        var n = count;
        var ins = inside ? 1 : 0;
        Raylib.SetShaderValue(shader, locCount, &n, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, locInside, &ins, ShaderUniformDataType.Int);
        // The render batch binds only unit 0, so the masks stay bound on their own units until changed.
        for (var i = 0; i < count; i++)
        {
            Rlgl.ActiveTextureSlot(FirstUnit + i);
            Rlgl.EnableTexture(textures[i]);
        }
        Rlgl.ActiveTextureSlot(0);
    }

    public static void End() => Raylib.EndShaderMode();

    public void Dispose() => Raylib.UnloadShader(shader);
}
