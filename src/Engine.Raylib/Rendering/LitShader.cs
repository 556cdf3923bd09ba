/*
 * Builds the scene's GLSL program and feeds it the values that raylib does not set by itself. Load
 * compiles it, and the constructor looks up the uniform locations once. SceneDrawLayer puts Shader
 * on its raylib material, calls SetView for a camera before drawing that camera's meshes, and
 * calls SetSurface when the material differs from the one drawn before. Uniforms stay in the
 * program until overwritten, so both calls must come before the DrawMesh they are meant for.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib.Rendering;

/// <summary>
/// The scene's one GLSL 330 shader: base colour (texture x material colour x vertex colour) with paint ink over
/// it, lit in world space by directional lights, point and spot lights and the ambient colour, with a Blinn
/// highlight, emission and an optional soft rim.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// FragmentSource repeats these two limits as literal array sizes, [2] and [4], so a change
    /// here must be made there too.
    /// </summary>
    public const int MaxDirectional = 2;
    /// <summary>
    /// Point and spot lights share these slots.
    /// </summary>
    public const int MaxPoint = 4;

    /// <summary>
    /// The attribute names and mvp, matModel and matNormal are raylib's default names: raylib finds
    /// them on load and fills them in DrawMesh, so no code here sets them. The normal is multiplied
    /// with w = 0 so that translation cannot bend it.
    /// </summary>
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// DrawMesh binds the material's albedo map to texture0 and its metalness map to texture1;
    /// SceneDrawLayer puts the paint mask in the latter. Ink alpha 0 leaves the base colour alone,
    /// 1 replaces it. Point light fades with the square of the remaining range: at distance 5 of
    /// range 10 it is (1 - 0.5)² = 0.25, and from the range outwards 0. Only the diffuse sum is
    /// multiplied by the base colour; highlight, emission and rim are added on top.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 ambientColor;
        uniform int dirCount;
        uniform vec3 dirDirection[2];
        uniform vec3 dirColor[2];
        uniform int pointCount;
        uniform vec3 pointPosition[4];
        uniform vec3 pointColor[4];
        uniform float pointRange[4];
        uniform vec3 spotDirection[4];
        uniform float spotCosOuter[4];
        uniform float spotCosInner[4];
        uniform vec3 emission;
        uniform float specStrength;
        uniform float shininess;
        uniform int rimOn;
        uniform vec4 rimColor;
        uniform float rimMin;
        uniform float rimMax;
        uniform int opaque;
        out vec4 finalColor;

        void addLight(vec3 n, vec3 v, vec3 l, vec3 color, inout vec3 diffuse, inout vec3 spec)
        {
            float nl = max(dot(n, l), 0.0);
            diffuse += color * nl;
            if (nl > 0.0) spec += color * pow(max(dot(n, normalize(l + v)), 0.0), shininess) * specStrength;
        }

        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec4 ink = texture(texture1, fragTexCoord);
            base.rgb = mix(base.rgb, ink.rgb, ink.a);
            vec3 n = normalize(fragNormal);
            vec3 v = normalize(viewPos - fragPosition);
            vec3 diffuse = ambientColor;
            vec3 spec = vec3(0.0);
            for (int i = 0; i < dirCount; i++) addLight(n, v, -dirDirection[i], dirColor[i], diffuse, spec);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointPosition[i] - fragPosition;
                float dist = max(length(d), 0.0001);
                vec3 l = d / dist;
                float fade = clamp(1.0 - dist / pointRange[i], 0.0, 1.0);
                fade *= fade;
                fade *= smoothstep(spotCosOuter[i], spotCosInner[i], dot(-l, spotDirection[i]));
                addLight(n, v, l, pointColor[i] * fade, diffuse, spec);
            }
            vec3 color = base.rgb * diffuse + spec + emission;
            if (rimOn == 1)
            {
                float rim = smoothstep(rimMin, rimMax, 1.0 - max(dot(n, v), 0.0));
                color += rimColor.rgb * rimColor.a * rim;
            }
            // Opaque surfaces ignore alpha, as they do on the platform the game was made for; blended ones keep it.
            finalColor = vec4(color, opaque == 1 ? 1.0 : base.a);
        }
        """;

    /// <summary>
    /// Scratch space that SetView refills for each view instead of allocating. Slots past the
    /// current count keep values from earlier views.
    /// </summary>
    readonly Vector3[] dirDirection = new Vector3[MaxDirectional];
    readonly Vector3[] dirColor = new Vector3[MaxDirectional];
    readonly Vector3[] pointPosition = new Vector3[MaxPoint];
    readonly Vector3[] pointColor = new Vector3[MaxPoint];
    readonly float[] pointRange = new float[MaxPoint];
    readonly Vector3[] spotDirection = new Vector3[MaxPoint];
    readonly float[] spotCosOuter = new float[MaxPoint];
    readonly float[] spotCosInner = new float[MaxPoint];

    /// <summary>
    /// A uniform the driver optimised away has location -1, and raylib skips setting it.
    /// </summary>
    readonly int locViewPos, locAmbient, locDirCount, locDirDirection, locDirColor;
    readonly int locPointCount, locPointPosition, locPointColor, locPointRange, locSpotDirection, locSpotCosOuter, locSpotCosInner;
    readonly int locEmission, locSpec, locShininess, locRimOn, locRimColor, locRimMin, locRimMax, locOpaque;
    bool disposed;

    LitShader(Shader shader)
    {
        Shader = shader;
        locViewPos = GetShaderLocation(shader, "viewPos");
        // Locs is a pointer to raylib's own table, so this write is also seen through the struct
        // copy already stored in Shader.
        unsafe { shader.Locs[(int)ShaderLocationIndex.VectorView] = locViewPos; }
        locAmbient = GetShaderLocation(shader, "ambientColor");
        locDirCount = GetShaderLocation(shader, "dirCount");
        // The bare name of a uniform array gives the location of its first element, from which
        // SetShaderValueV fills the rest.
        locDirDirection = GetShaderLocation(shader, "dirDirection");
        locDirColor = GetShaderLocation(shader, "dirColor");
        locPointCount = GetShaderLocation(shader, "pointCount");
        locPointPosition = GetShaderLocation(shader, "pointPosition");
        locPointColor = GetShaderLocation(shader, "pointColor");
        locPointRange = GetShaderLocation(shader, "pointRange");
        locSpotDirection = GetShaderLocation(shader, "spotDirection");
        locSpotCosOuter = GetShaderLocation(shader, "spotCosOuter");
        locSpotCosInner = GetShaderLocation(shader, "spotCosInner");
        locEmission = GetShaderLocation(shader, "emission");
        locSpec = GetShaderLocation(shader, "specStrength");
        locShininess = GetShaderLocation(shader, "shininess");
        locRimOn = GetShaderLocation(shader, "rimOn");
        locRimColor = GetShaderLocation(shader, "rimColor");
        locRimMin = GetShaderLocation(shader, "rimMin");
        locRimMax = GetShaderLocation(shader, "rimMax");
        locOpaque = GetShaderLocation(shader, "opaque");
    }

    /// <summary>
    /// Copies of this struct share one program and one location table, so no copy may be used after
    /// Dispose; SceneDrawLayer swaps raylib's default shader into its material first.
    /// </summary>
    public Shader Shader { get; }

    /// <summary>Compiles the shader; null (with the reason logged) when the driver refuses it.</summary>
    public static unsafe LitShader? Load()
    {
        var shader = LoadShaderFromMemory(VertexSource, FragmentSource);
        // A compile error gives id 0; a link error silently falls back to raylib's default program.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault() || shader.Locs == null)
        {
            // On null, SceneDrawLayer leaves raylib's default shader on its material and skips
            // SetView and SetSurface.
            Debug.LogError("The lit scene shader did not build (the raylib log above says why); the scene draws unlit");
            return null;
        }
        return new LitShader(shader);
    }

    /// <summary>The camera and the lights of one view; the first enabled lights of each kind count, up to the shader's limits.</summary>
    public void SetView(Vector3 viewPosition, IReadOnlyList<Light> lights)
    {
        // Must be in world space like fragPosition, since the shader subtracts the two to get the
        // direction for highlight and rim.
        SetShaderValue(Shader, locViewPos, viewPosition, ShaderUniformDataType.Vec3);
        // The shader starts its diffuse sum from this colour, so it is the least light a surface
        // gets.
        var ambient = RenderSettings.ambientLight * RenderSettings.ambientIntensity;
        SetShaderValue(Shader, locAmbient, new Vector3(ambient.r, ambient.g, ambient.b), ShaderUniformDataType.Vec3);

        // Each counter is both the next free slot and, after the loop, the count sent to the
        // shader.
        var dirs = 0;
        var points = 0;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsAlive) continue;
            // Intensity is folded into the colour here, so the shader has no uniform for it.
            var c = light.color * light.intensity;
            var rgb = new Vector3(c.r, c.g, c.b);
            if (light.type == LightType.Directional)
            {
                // Skips only this light, because later ones may be of the other kind: after three
                // directional lights and a point light, the third is dropped and the point light
                // still gets slot 0.
                if (dirs == MaxDirectional) continue;
                // This is the way the light travels; the shader negates it to get the direction
                // towards the light.
                dirDirection[dirs] = light.transform.forward;
                dirColor[dirs] = rgb;
                dirs++;
                continue;
            }
            if (points == MaxPoint) continue;
            pointPosition[points] = light.transform.position;
            pointColor[points] = rgb;
            // The shader divides by the range, so zero must not reach it.
            pointRange[points] = MathF.Max(light.range, 0.001f);
            spotDirection[points] = light.transform.forward;
            if (light.type == LightType.Spot)
            {
                // spotAngle is the full cone in degrees. For 60, half is 30°: light starts at
                // cosine 0.866 and is full from 24°, cosine 0.914. The cosine falls as the angle
                // grows, so outer stays below inner, as smoothstep needs.
                var half = light.spotAngle * 0.5f * Mathf.Deg2Rad;
                spotCosOuter[points] = MathF.Cos(half);
                spotCosInner[points] = MathF.Cos(half * 0.8f);
            }
            else
            {
                // Every direction lies between these, so a point light has no cone.
                spotCosOuter[points] = -2f;
                spotCosInner[points] = -1f;
            }
            points++;
        }
        SetShaderValue(Shader, locDirCount, dirs, ShaderUniformDataType.Int);
        SetShaderValue(Shader, locPointCount, points, ShaderUniformDataType.Int);
        // The arrays go up whole, leftovers included; the shader's loops stop at the two counts
        // above.
        SetShaderValueV(Shader, locDirDirection, dirDirection.AsSpan(), ShaderUniformDataType.Vec3, MaxDirectional);
        SetShaderValueV(Shader, locDirColor, dirColor.AsSpan(), ShaderUniformDataType.Vec3, MaxDirectional);
        SetShaderValueV(Shader, locPointPosition, pointPosition.AsSpan(), ShaderUniformDataType.Vec3, MaxPoint);
        SetShaderValueV(Shader, locPointColor, pointColor.AsSpan(), ShaderUniformDataType.Vec3, MaxPoint);
        SetShaderValueV(Shader, locPointRange, pointRange.AsSpan(), ShaderUniformDataType.Float, MaxPoint);
        SetShaderValueV(Shader, locSpotDirection, spotDirection.AsSpan(), ShaderUniformDataType.Vec3, MaxPoint);
        SetShaderValueV(Shader, locSpotCosOuter, spotCosOuter.AsSpan(), ShaderUniformDataType.Float, MaxPoint);
        SetShaderValueV(Shader, locSpotCosInner, spotCosInner.AsSpan(), ShaderUniformDataType.Float, MaxPoint);
    }

    /// <summary>The per-material uniforms; the colour and textures go through raylib's material maps.</summary>
    public void SetSurface(Material material)
    {
        // Added after lighting, so it shows even where no light falls.
        var e = material.GetColor(Material.EmissionColorProperty);
        SetShaderValue(Shader, locEmission, new Vector3(e.r, e.g, e.b), ShaderUniformDataType.Vec3);
        SetShaderValue(Shader, locSpec, material.GetFloat(Material.GlossinessProperty), ShaderUniformDataType.Float);
        // An exponent of 0 would make pow(0, 0) possible, which GLSL leaves undefined.
        SetShaderValue(Shader, locShininess, MathF.Max(1f, material.GetFloat(Material.ShininessProperty)), ShaderUniformDataType.Float);
        // DrawRenderers sorts parts into the opaque or blended pass by the same flag, so alpha is
        // kept just where blending follows.
        SetShaderValue(Shader, locOpaque, material.isTransparent ? 0 : 1, ShaderUniformDataType.Int);
        var rim = material.rimEnabled;
        SetShaderValue(Shader, locRimOn, rim ? 1 : 0, ShaderUniformDataType.Int);
        // Rim values of an earlier material may remain in the program, but with rimOn at 0 the
        // shader does not read them.
        if (!rim) return;
        SetShaderValue(Shader, locRimColor, material.GetColor(Material.RimColorProperty).ToVector4(), ShaderUniformDataType.Vec4);
        // The edges apply to 1 - n·v, which is 0 where the surface faces the camera and 1 at its
        // outline. With a minimum of 0.6 and a maximum of 0.4, the maximum becomes 0.601, a nearly
        // hard edge.
        var rimMin = material.GetFloat(Material.RimMinProperty);
        // smoothstep needs its edges apart.
        var rimMax = MathF.Max(material.GetFloat(Material.RimMaxProperty), rimMin + 0.001f);
        SetShaderValue(Shader, locRimMin, rimMin, ShaderUniformDataType.Float);
        SetShaderValue(Shader, locRimMax, rimMax, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        UnloadShader(Shader);
    }
}
