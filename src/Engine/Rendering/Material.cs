namespace Nightdoor.Engine;

/// <summary>
/// How a surface is drawn by the lit shader: a main colour and texture, named float, colour and texture properties,
/// and keywords that switch shader features on ("_RIM" for the rim light). Shared by every renderer that lists it
/// until a renderer asks for its own copy through <see cref="Renderer.material"/>.
/// </summary>
public sealed class Material : Object
{
    public const string ColorProperty = "_Color";
    public const string MainTexProperty = "_MainTex";
    public const string EmissionColorProperty = "_EmissionColor";
    public const string RimColorProperty = "_RimColor";
    public const string RimMinProperty = "_RimMin";
    public const string RimMaxProperty = "_RimMax";
    public const string GlossinessProperty = "_Glossiness";
    public const string ShininessProperty = "_Shininess";
    public const string RimKeyword = "_RIM";
    /// <summary>The rim keyword as the game's materials name it; either one switches the rim on.</summary>
    public const string RimLightingKeyword = "TCP2_RIM_LIGHTING";
    /// <summary>Render queues from this value up draw after the opaque pass, blended and without writing depth.</summary>
    public const int TransparentQueue = 2500;

    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture?> textures = new(StringComparer.Ordinal);
    readonly HashSet<string> keywords = new(StringComparer.Ordinal);
    string materialName;

    public Material(string name = "Material")
    {
        materialName = name;
        colors[ColorProperty] = Color.white;
        colors[EmissionColorProperty] = Color.black;
        colors[RimColorProperty] = new Color(1f, 1f, 1f, 0.6f);
        floats[RimMinProperty] = 0.45f;
        floats[RimMaxProperty] = 1f;
        floats[GlossinessProperty] = 0.25f;
        floats[ShininessProperty] = 24f;
        textures[MainTexProperty] = null;
    }

    /// <summary>A copy of <paramref name="source"/>: every property, keyword and the render queue.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        materialName = source.materialName;
        foreach (var (key, value) in source.floats) floats[key] = value;
        foreach (var (key, value) in source.colors) colors[key] = value;
        foreach (var (key, value) in source.textures) textures[key] = value;
        keywords.UnionWith(source.keywords);
        renderQueue = source.renderQueue;
    }

    public override string name
    {
        get => materialName;
        set => materialName = value ?? "";
    }

    public Color color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture? mainTexture
    {
        get => GetTexture(MainTexProperty);
        set => SetTexture(MainTexProperty, value);
    }

    /// <summary>2000 is opaque geometry; <see cref="TransparentQueue"/> and above is blended after it.</summary>
    public int renderQueue { get; set; } = 2000;

    public string[] shaderKeywords => [.. keywords];

    public bool HasProperty(string name) => floats.ContainsKey(name) || colors.ContainsKey(name) || textures.ContainsKey(name);

    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetInt(string name, int value) => floats[name] = value;
    public int GetInt(string name) => (int)GetFloat(name);

    public void SetColor(string name, Color value) => colors[name] = value;
    public Color GetColor(string name) => colors.TryGetValue(name, out var v) ? v : Color.clear;

    public void SetTexture(string name, Texture? value) => textures[name] = value;
    public Texture? GetTexture(string name) => textures.TryGetValue(name, out var v) ? v : null;

    public void EnableKeyword(string keyword) => keywords.Add(keyword);
    public void DisableKeyword(string keyword) => keywords.Remove(keyword);
    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    /// <summary>True when either rim keyword is on.</summary>
    public bool rimEnabled => keywords.Contains(RimKeyword) || keywords.Contains(RimLightingKeyword);

    public bool isTransparent => renderQueue >= TransparentQueue;

    /// <summary>Copies every property and keyword of <paramref name="source"/> into this material.</summary>
    public void CopyPropertiesFromMaterial(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        foreach (var (key, value) in source.floats) floats[key] = value;
        foreach (var (key, value) in source.colors) colors[key] = value;
        foreach (var (key, value) in source.textures) textures[key] = value;
        keywords.Clear();
        keywords.UnionWith(source.keywords);
        renderQueue = source.renderQueue;
    }
}
