/*
 * Checks when a renderer shares a material and when it gets its own copy, how material properties
 * and keywords read back, and how HTML colour strings parse. The sharing tests hang on object
 * identity: reading through the instance accessors replaces the slot with a copy, while the shared
 * accessors hand out whatever the slot holds. Reading a property can therefore change the
 * renderer, which makes the order of reads in these tests matter.
 */
namespace Nightdoor.Engine.Tests.Rendering;

[Collection(WorldCollection.Name)]
public sealed class MaterialTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Puts the given materials in the slots in order, without copying them, so tests can compare
    /// references afterwards.
    /// </summary>
    static MeshRenderer Renderer(string name, params Material[] materials)
    {
        var go = new GameObject(name);
        go.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Box(1f, 1f, 1f);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterials = materials;
        return renderer;
    }

    [Fact]
    public void MaterialGivesEachRendererItsOwnCopyOnceAndSharedMaterialTouchesEveryone()
    {
        var skin = new Material("Skin") { color = Color.white };
        var a = Renderer("a", skin);
        var b = Renderer("b", skin);

        // The first read makes the copy and stores it in the slot, so later reads, and
        // sharedMaterial too, return that same object.
        var own = a.material;
        Assert.NotSame(skin, own);
        Assert.Same(own, a.material);
        Assert.Same(own, a.sharedMaterial);
        Assert.Equal("Skin (Instance)", own.name);

        own.color = Color.red;
        Assert.Equal(Color.white, skin.color);
        Assert.Equal(Color.white, b.sharedMaterial!.color);

        // Renderer b never asked for its own copy, so this writes to skin itself. Renderer a is
        // untouched because its slot now holds the red copy.
        b.sharedMaterial!.color = Color.blue;
        Assert.Equal(Color.blue, skin.color);
        Assert.Equal(Color.red, a.material.color);

        // A new shared material in the slot is not this renderer's copy: the next access copies it.
        var cloth = new Material("Cloth");
        a.sharedMaterial = cloth;
        // This read already makes the copy, and the name check below reads that copy again. The
        // suffix is therefore added once.
        Assert.NotSame(cloth, a.material);
        Assert.Equal("Cloth (Instance)", a.material.name);
    }

    [Fact]
    public void MaterialsCopiesEverySlotAndTheCopiesCarryPropertiesAndKeywords()
    {
        var skin = new Material("Skin");
        skin.SetFloat(Material.RimMaxProperty, 0.3f);
        skin.EnableKeyword(Material.RimLightingKeyword);
        var shirt = new Material("Shirt");
        var r = Renderer("guest", shirt, skin);

        var copies = r.materials;
        Assert.Equal(2, copies.Length);
        Assert.NotSame(shirt, copies[0]);
        Assert.NotSame(skin, copies[1]);
        // Array equality compares element by element, so a second read must return the same copies
        // in the same slot order.
        Assert.Equal(copies, r.materials);
        Assert.Equal(0.3f, copies[1].GetFloat(Material.RimMaxProperty));
        Assert.True(copies[1].IsKeywordEnabled(Material.RimLightingKeyword));
        Assert.True(copies[1].rimEnabled);

        // Keywords are held per copy: switching one off here leaves it on in skin, and rimEnabled
        // follows the copy's keyword.
        copies[1].DisableKeyword(Material.RimLightingKeyword);
        Assert.True(skin.IsKeywordEnabled(Material.RimLightingKeyword));
        Assert.False(copies[1].rimEnabled);

        // Editing the returned array does not edit the renderer's list.
        var listed = r.sharedMaterials;
        listed[0] = null;
        Assert.NotNull(r.sharedMaterials[0]);
    }

    [Fact]
    public void ACloneSharesItsTemplatesMaterialsUntilItAsksForItsOwn()
    {
        var skin = new Material("Skin");
        var template = Renderer("template", skin);
        var ownOfTemplate = template.material;

        var clone = Object.Instantiate(template.gameObject).GetComponent<MeshRenderer>()!;
        // The template's slot already holds its own copy, and the clone takes over that reference.
        // It does not take over the ownership, so the clone's first read of material copies again.
        Assert.Same(ownOfTemplate, clone.sharedMaterial);
        var ownOfClone = clone.material;
        Assert.NotSame(ownOfTemplate, ownOfClone);
        ownOfClone.color = Color.green;
        // White is the colour the template's material started with; green on the clone's copy must
        // not reach it.
        Assert.Equal(Color.white, template.material.color);
    }

    [Fact]
    public void PropertiesReadBackAndUnknownOnesAreAbsent()
    {
        var m = new Material();
        Assert.True(m.HasProperty(Material.ColorProperty));
        Assert.True(m.HasProperty(Material.RimColorProperty));
        Assert.False(m.HasProperty("_Outline"));
        // Reading an absent property gives 0 instead of failing, so HasProperty is the way to tell
        // a missing value from a stored zero.
        Assert.Equal(0f, m.GetFloat("_Outline"));

        m.SetFloat("_Outline", 2.5f);
        m.SetColor(Material.EmissionColorProperty, Color.cyan);
        var texture = new Texture2D(4, 4);
        m.mainTexture = texture;
        Assert.True(m.HasProperty("_Outline"));
        Assert.Equal(2.5f, m.GetFloat("_Outline"));
        Assert.Equal(Color.cyan, m.GetColor(Material.EmissionColorProperty));
        Assert.Same(texture, m.GetTexture(Material.MainTexProperty));

        // The copy constructor carries over properties added at run time as well; the texture is
        // copied by reference, not duplicated.
        var copy = new Material(m);
        Assert.Equal(2.5f, copy.GetFloat("_Outline"));
        Assert.Same(texture, copy.mainTexture);
    }

    /// <summary>
    /// Six digits imply full alpha and eight give it explicitly. Three digits are each doubled, so
    /// #0F0 becomes 00 FF 00.
    /// </summary>
    [Theory]
    [InlineData("#CB3503", 0xCB, 0x35, 0x03, 0xFF)]
    [InlineData("#FF4FA380", 0xFF, 0x4F, 0xA3, 0x80)]
    [InlineData("#0F0", 0x00, 0xFF, 0x00, 0xFF)]
    [InlineData("red", 0xFF, 0x00, 0x00, 0xFF)]
    public void HtmlColoursParse(string html, int r, int g, int b, int a)
    {
        Assert.True(ColorUtility.TryParseHtmlString(html, out var color));
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), (Color32)color);
    }

    /// <summary>
    /// Covers a digit count that fits no form, digits outside hexadecimal, and a word that merely
    /// begins with a colour name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#12345")]
    [InlineData("#GGHHII")]
    [InlineData("reddish")]
    public void BadHtmlColoursDoNotParse(string html) => Assert.False(ColorUtility.TryParseHtmlString(html, out _));
}
