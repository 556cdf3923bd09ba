/*
 * Checks how a CharacterSkin dresses a body from a gender and seven list indexes: which part
 * objects fill its slots, which bones and layer they take, and which materials receive the skin
 * colour. The tests take a wardrobe from SkinWorld, call ChangeSkin or a single-slot changer, and
 * compare the slots with the lists in BodyData and with the part templates. A worn part is
 * recognised by its object name, which is the part id plus a clone suffix. Where a test asks
 * whether an old object is gone, it steps a few frames first.
 */
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Skins;

/// <summary>
/// xUnit does not run test classes of one collection in parallel, so these tests do not overlap
/// with others that carry the same collection name.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class CharacterSkinTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no wardrobe or dressed part
    /// carries over from one case to the next.
    /// </summary>
    readonly SkinWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The numbers are indexes into the lists of the chosen body, not part ids. In the first row
    /// hair 3 means body.hair[3] of the male body, and the last number picks from skinsColor.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, 3, 2, 4, 5, 3, 1, 4)]
    [InlineData(Gender.Female, 6, 0, 5, 3, 2, 2, 0)]
    [InlineData(Gender.FatBase, 3, 1, 2, 1, 2, 1, 5)]
    public void ACostumeShowsItsGendersBodyWearingTheNamedParts(Gender gender, int hair, int beard, int shirt, int pants, int decor, int brows, int skinColor)
    {
        var skin = world.Wardrobe();
        skin.ChangeSkin(gender, hair, beard, shirt, pants, decor, brows, skinColor);
        // 0.1 s comes to 6 frames of 1/60 s, so the checks below see the state after the frames
        // have run, not just after the call.
        world.Run(0.1f);

        var body = world.Body(gender);
        // The numeric value of the gender is also the index into skinConfigs, so exactly that one
        // body may be active and the others must be switched off.
        for (var g = 0; g < skin.skinConfigs.Length; g++) Assert.Equal(g == (int)gender, skin.skinConfigs[g].objectBase!.activeSelf);
        Assert.Same(skin.skinConfigs[(int)gender], skin.skin);
        Assert.Equal(gender, skin.gender);
        Assert.Same(body, skin.data);
        Assert.Equal(skinColor, skin.idSkinColor);
        Assert.Equal(body.skinsColor[skinColor], skin.skinColor);
        Assert.Equal(body.hair[hair], SkinWorld.PartId(skin.Hair));
        Assert.Equal(body.beards[beard], SkinWorld.PartId(skin.beard));
        Assert.Equal(body.shirt[shirt], SkinWorld.PartId(skin.Shirt));
        Assert.Equal(body.pants[pants], SkinWorld.PartId(skin.Pant));
        Assert.Equal(body.decors[decor], SkinWorld.PartId(skin.decor));
        Assert.Equal(body.eyeBrowns[brows], SkinWorld.PartId(skin.eyeBrown));

        // Every worn part hangs under the shown body and follows that body's bones of the same names.
        var objectBase = skin.skin!.objectBase!.transform;
        foreach (var worn in new[] { skin.Hair, skin.Shirt, skin.Pant, skin.eyeBrown })
        {
            Assert.Same(objectBase, worn!.transform.parent);
            Assert.Equal(LayerMask.NameToLayer(CharacterLayers.CharacterName), worn.layer);
            var part = SkinWorld.Renderer(worn);
            Assert.True(part.updateWhenOffscreen);
            // The template is found again through the worn object's name, so the mesh and bone
            // checks compare the copy with the model it came from.
            var template = world.Parts.GetTemplate(SkinWorld.PartId(worn)!)!.GetComponent<SkinnedPart>()!;
            Assert.Same(template.sharedMesh, part.sharedMesh);
            for (var i = 0; i < part.bones.Length; i++)
            {
                // Bones are compared slot by slot because a skinned mesh refers to its bones by
                // index; the right bones in another order would deform the wrong vertices.
                Assert.Equal(template.bones[i]!.name, part.bones[i]!.name);
                Assert.True(SkinWorld.Under(part.bones[i], objectBase));
            }
        }
    }

    [Fact]
    public void DressingAgainReplacesEachPartAndEmptyEntriesLeaveTheSlotEmpty()
    {
        var skin = world.Wardrobe();
        skin.ChangeSkin(Gender.Male, 2, 3, 0, 0, 1, 0, 0);
        world.Run(0.05f);
        var oldHair = skin.Hair!;
        var oldShirt = skin.Shirt!;

        // Hair 0 is the bald head and beard 0 no beard: their slots empty.
        skin.ChangeSkin(Gender.Male, 0, 0, 1, 0, 1, 0, 0);
        // Three frames pass before IsAlive is read on the old parts.
        world.Run(0.05f);
        Assert.Null(skin.Hair);
        Assert.Null(skin.beard);
        Assert.False(oldHair.IsAlive);
        Assert.False(oldShirt.IsAlive);
        Assert.Equal(world.Body(Gender.Male).shirt[1], SkinWorld.PartId(skin.Shirt));
        // The stitching copies are gone: only the worn parts stay under the body.
        Assert.Equal(4, CountWorn(skin));
    }

    /// <summary>
    /// One id lies past the end of the lists and the other below zero, so both bounds are covered.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(-1)]
    public void AnIdOutsideAListKeepsThePartWorn(int id)
    {
        var skin = world.Wardrobe();
        skin.ChangeSkin(Gender.Female, 4, 0, 2, 2, 1, 1, 1);
        world.Run(0.05f);
        var hair = skin.Hair!;
        var shirt = skin.Shirt!;

        // Only hair and shirt get the bad id. The pants go from 2 to 3 in the same call, which
        // shows that a rejected id does not stop the slots after it.
        skin.ChangeSkin(Gender.Female, id, 0, id, 3, 1, 1, 1);
        skin.ChangeHair(id);
        world.Run(0.05f);

        // The same objects are expected, not merely equal part ids, so a part that was taken off
        // and put on again would fail here.
        Assert.Same(hair, skin.Hair);
        Assert.Same(shirt, skin.Shirt);
        Assert.True(hair.IsAlive && shirt.IsAlive);
        Assert.Equal(world.Body(Gender.Female).pants[3], SkinWorld.PartId(skin.Pant));
    }

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    public void TheSkinColourTintsTheHeadAndTheBareSkinOfTheClothesOnly(Gender gender)
    {
        var skin = world.Wardrobe();
        skin.ChangeSkin(gender, 2, 0, 5, 4, 0, 0, 5);
        var tone = world.Body(gender).skinsColor[5];

        Assert.Equal(tone, skin.skin!.headModel!.material.color);
        // Only the first head material takes the tone; the second stays white. On clothes it is
        // the other way round, as the loop below checks.
        Assert.Equal(Color.white, skin.skin.headModel.materials[1].color);
        foreach (var worn in new[] { skin.Shirt!, skin.Pant! })
        {
            var materials = SkinWorld.Renderer(worn).materials;
            Assert.Equal(2, materials.Length);
            Assert.Equal(Color.white, materials[0].color);
            Assert.Equal(tone, materials[1].color);
        }
        // The part models keep their own colours for the next wearer.
        var template = world.Parts.GetTemplate(world.Body(gender).shirt[5]!)!.GetComponent<SkinnedPart>()!;
        // Tinting must not write to the material the template shares. If it did, this colour would
        // now equal the tone and later copies would start out tinted.
        Assert.NotEqual(tone, template.sharedMaterials[1]!.color);
    }

    [Fact]
    public void TheBigBodyKeepsItsOwnMaterialColours()
    {
        var skin = world.Wardrobe();
        var head = skin.skinConfigs[(int)Gender.FatBase].headModel!;
        // Read before dressing, so that the comparison below has the colour from before ChangeSkin
        // had a chance to alter it.
        var ownHead = head.sharedMaterials[0]!.color;
        skin.ChangeSkin(Gender.FatBase, 2, 0, 1, 1, 0, 0, 5);

        // Guards the next check: if skin colour 5 happened to equal the head's own colour, an
        // unwanted tint would go unnoticed.
        Assert.NotEqual(world.Body(Gender.FatBase).skinsColor[5], ownHead);
        Assert.Equal(ownHead, head.sharedMaterials[0]!.color);
        var shirtSkin = SkinWorld.Renderer(skin.Shirt!).sharedMaterials[1]!;
        var template = world.Parts.GetTemplate(world.Body(Gender.FatBase).shirt[1]!)!.GetComponent<SkinnedPart>()!;
        // The material object itself must be the template's, which is stricter than an equal
        // colour: the big body's shirt gets no material of its own.
        Assert.Same(template.sharedMaterials[1], shirtSkin);
    }

    [Fact]
    public void OnlyAClothingRendererWithExactlyTwoMaterialsIsTinted()
    {
        var skin = world.Wardrobe();
        var go = new GameObject("Probe");
        var renderer = go.AddComponent<MeshRenderer>();
        foreach (var count in new[] { 1, 3 })
        {
            // With count 1 the list is just "Skin", with 3 it is "Skin", "Cloth1", "Cloth2". A
            // material named "Skin" is present both times, so its name alone must not cause a
            // tint.
            renderer.sharedMaterials = [.. Enumerable.Range(0, count).Select(i => new Material(i == 0 ? "Skin" : "Cloth" + i))];
            skin.ChangeSkinColor(renderer, Color.red);
            Assert.All(renderer.sharedMaterials, m => Assert.Equal(Color.white, m!.color));
        }
        // Two materials meet the condition, and the tint goes to index 1 while index 0 stays
        // white.
        renderer.sharedMaterials = [new Material("Cloth"), new Material("ArmSkin"), ];
        skin.ChangeSkinColor(renderer, Color.red);
        Assert.Equal(Color.white, renderer.materials[0].color);
        Assert.Equal(Color.red, renderer.materials[1].color);
    }

    [Fact]
    public void AngerTintsTheSkinRedAndNormalPutsTheSkinColourBack()
    {
        var skin = world.Wardrobe();
        world.Run(0.05f);
        // The expected value is parsed from the hex text, here red 203, green 53, blue 3 out of
        // 255.
        Assert.True(ColorUtility.TryParseHtmlString("#CB3503", out var angry));
        Assert.Equal(angry, skin.colorAngry);
        Assert.NotNull(skin.stitcher);

        skin.ChangeSkin(Gender.Male, 2, 0, 5, 4, 0, 0, 2);
        skin.ChangeSkinColorAngry();
        Assert.Equal(angry, skin.skin!.headModel!.material.color);
        Assert.Equal(angry, SkinWorld.Renderer(skin.Shirt!).materials[1].color);
        // No colour is passed in, so the skin has to fall back on the one chosen by the last
        // ChangeSkin, index 2.
        skin.ChangeSkinColorNormal();
        Assert.Equal(world.Body(Gender.Male).skinsColor[2], skin.skin.headModel.material.color);
        Assert.Equal(world.Body(Gender.Male).skinsColor[2], SkinWorld.Renderer(skin.Pant!).materials[1].color);
    }

    [Fact]
    public void APreviewModelWearsItsPartsOnTheRenderTextureLayer()
    {
        var skin = world.Wardrobe();
        // Set before dressing, and the layers are read with no frame in between, so ChangeSkin
        // itself must already respect the flag.
        skin.isRenderTexture = true;
        skin.ChangeSkin(Gender.Female, 2, 0, 1, 1, 1, 1, 1);
        // Ties the constant to the layer's name first, so the two checks below cannot pass on a
        // wrong number.
        Assert.Equal(LayerMask.NameToLayer(CharacterLayers.RenderTextureName), CharacterLayers.RenderTexture);
        Assert.Equal(CharacterLayers.RenderTexture, skin.Hair!.layer);
        Assert.Equal(CharacterLayers.RenderTexture, skin.Shirt!.layer);
    }

    [Fact]
    public void TheDefectPartsGoOnAndComeOffByTheirLists()
    {
        var skin = world.Wardrobe();
        skin.ChangeSkin(Gender.Male, 2, 0, 0, 0, 0, 0, 0);
        skin.ChangeHair(1);
        skin.ChangeDirty(0);
        skin.ChangeTeeth(1);
        var body = world.Body(Gender.Male);
        Assert.Equal(body.hair[1], SkinWorld.PartId(skin.Hair));
        Assert.Equal(body.dirty[0], SkinWorld.PartId(skin.dirty));
        Assert.Equal(body.teeths[1], SkinWorld.PartId(skin.teeth));

        var dirt = skin.dirty!;
        skin.RemoveItem(dirt);
        world.Run(0.05f);
        Assert.False(dirt.IsAlive);
        // The hair slot must still accept a change after another slot's item was removed.
        skin.ChangeHair(5);
        Assert.Equal(body.hair[5], SkinWorld.PartId(skin.Hair));
    }

    [Fact]
    public void AFindByNameSearchesInPreOrderFromTheParentItself()
    {
        var skin = world.Wardrobe();
        // The tree is Head with children A and X, and A has an X of its own. Pre-order visits
        // Head, A, the deep X, then the later X; a breadth-first search would return the later one
        // instead.
        var root = new GameObject("Head").transform;
        var a = new GameObject("A").transform;
        a.SetParent(root, false);
        var deep = new GameObject("X").transform;
        deep.SetParent(a, false);
        var later = new GameObject("X").transform;
        later.SetParent(root, false);

        Assert.Same(root, skin.FindChildByName(root, "Head"));
        Assert.Same(deep, skin.FindChildByName(root, "X"));
        Assert.Null(skin.FindChildByName(root, "Y"));
    }

    [Fact]
    public void RemappingAModelsBonesStopsAtTheFirstNameTheBaseLacks()
    {
        var skin = world.Wardrobe();
        var baseRenderer = skin.skinConfigs[0].headModel!;
        var template = world.Parts.GetTemplate("beard_full_chestnut")!;
        var copy = skin.RootBone(baseRenderer, template, skin.transform);
        var bones = copy.GetComponent<SkinnedPart>()!.bones;
        // The copy's first bone is now the very transform the base renderer uses, not one from the
        // template's own skeleton.
        Assert.Same(baseRenderer.bones[0], bones[0]);

        var shirt = skin.RootBone(baseRenderer, world.Parts.GetTemplate("shirt_tee_white")!, skin.transform);
        // The head renderer has no chest bone, so mapping the shirt logs this message, and the
        // check below finds its first bone still outside the body.
        Assert.True(world.Fx.Log.Contains("Unable to map bone \"" + BoneNames.Chest));
        Assert.False(SkinWorld.Under(shirt.GetComponent<SkinnedPart>()!.bones[0], skin.skinConfigs[0].objectBase!.transform));
    }

    static int CountWorn(CharacterSkin skin)
    {
        var count = 0;
        var body = skin.skin!.objectBase!.transform;
        // Looks at direct children only, since worn parts hang right under the body, and counts
        // those whose names end in the clone suffix; the body's own pieces without it are skipped.
        for (var i = 0; i < body.childCount; i++)
            if (body.GetChild(i).name.EndsWith("(Clone)", StringComparison.Ordinal)) count++;
        return count;
    }
}
