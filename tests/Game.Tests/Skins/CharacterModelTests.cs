/*
 * Checks the character bodies and the clothes made for them: that listed parts have usable models,
 * that a body's configuration points at its own objects, and that a copied wardrobe is cut loose
 * from its template. Parts follow a body's skeleton by bone name, so the first test walks every
 * wardrobe list for each gender and looks up each bone in that body's rig. The others build a
 * single body, or copy a whole wardrobe and dress the copy.
 */
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Skins;

[Collection(WorldCollection.Name)]
public sealed class CharacterModelTests : IDisposable
{
    readonly SkinWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryPartAWardrobeListsHasAModelWhoseBonesThatBodyHas()
    {
        // Looks at what was logged while the world was being built, before this test creates a
        // wardrobe of its own.
        Assert.DoesNotContain(world.Fx.Log.Entries, e => e.Message.Contains("shape", StringComparison.Ordinal));
        var skin = world.Wardrobe();
        foreach (var gender in Enum.GetValues<Gender>())
        {
            var rig = skin.skinConfigs[(int)gender].objectBase!.GetComponent<Rig>()!;
            var body = world.Body(gender);
            var lists = new[] { body.hair, body.beards, body.shirt, body.pants, body.decors, body.teeths, body.eyeBrowns, body.dirty };
            // OfType also drops null entries, so only slots that name a part are looked up.
            foreach (var id in lists.SelectMany(l => l).OfType<string>())
            {
                var template = world.Parts.GetTemplate(id);
                Assert.True(template is not null, id + " has no model");
                // Templates stay switched off, so the stored model itself is not shown in the
                // scene.
                Assert.False(template!.activeSelf);
                var part = template.GetComponent<SkinnedPart>()!;
                Assert.True(part.sharedMesh!.vertexCount > 0, id);
                // A part may be listed for several bodies, so its bones are checked against the
                // rig of the gender in hand; the message names the part, the body and the missing
                // bone.
                Assert.All(part.bones, b => Assert.True(rig.GetBone(b!.name) is not null, id + " follows a bone " + gender + " lacks: " + b.name));
                var clothing = world.Content.Parts[id].kind is PartKinds.Shirt or PartKinds.Pants;
                // Shirts and trousers carry a second material for the bare skin they show. It must
                // come last and be named Skin, while other parts have one material with another
                // name.
                Assert.Equal(clothing ? 2 : 1, part.sharedMaterials.Length);
                Assert.Equal(clothing, part.sharedMaterials[^1]!.name == "Skin");
            }
        }
    }

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    [InlineData(Gender.FatBase)]
    public void ABodyComesWithEverythingItsConfigurationNames(Gender gender)
    {
        var model = CharacterModels.Create(gender, new GameObject("Parent").transform, world.Content);
        var config = model.Config;
        Assert.Same(model.Root, config.objectBase);
        Assert.Same(model.Rig, model.Root.GetComponent<Rig>());
        Assert.Equal("Skin", config.headModel!.sharedMaterials[0]!.name);
        // Same compares references: the head must follow this body's own bone, not an equally
        // named bone from another rig.
        Assert.Same(model.Rig.GetBone(BoneNames.Head), config.headModel.bones[0]);
        Assert.Same(model.Rig.GetBone(BoneNames.HandL), config.leftHand!.transform.parent);
        Assert.Same(model.Rig.GetBone(BoneNames.HandR), config.rightHand!.transform.parent);
        Assert.Same(model.Rig.GetBone(BoneNames.Head), config.headPos!.parent);
        // Both effects must start switched off, or a new body would show anger and tears at once.
        Assert.False(config.fxAngry!.activeSelf);
        Assert.False(config.fxCry!.activeSelf);
        Assert.Same(model.Root.GetComponent<Animator>(), config.animator);
        Assert.Contains(config.animator!.parameters, p => p.name == CharacterAnimations.Blend);
        Assert.Same(model.Rig.GetBone(BoneNames.Hips), config.ragdoll!.anchor);
        // The order counts here: left eye first, then right.
        Assert.Equal([model.Rig.GetBone(BoneNames.EyeL)!, model.Rig.GetBone(BoneNames.EyeR)!], config.eyesAnimator!.eyes);
        Assert.Equal(CharacterLayers.Character, model.Root.layer);
    }

    [Fact]
    public void ACopiedWardrobeDressesItsOwnBodiesOnly()
    {
        var template = world.Wardrobe("Template");
        var copy = Object.Instantiate(template);
        copy.ChangeSkin(Gender.Female, 2, 0, 1, 1, 1, 1, 1);

        // Dressing the copy must leave the template bare; a shirt here would mean the two share
        // state.
        Assert.Null(template.Shirt);
        var female = copy.skinConfigs[(int)Gender.Female].objectBase!.transform;
        // The copied configuration must point at the body inside the copy, not back at the
        // template's.
        Assert.True(SkinWorld.Under(female, copy.transform));
        Assert.Same(female, copy.Shirt!.transform.parent);
        // A shirt can hang under the right body and still follow the template's skeleton, so each
        // bone is checked as well.
        Assert.All(SkinWorld.Renderer(copy.Shirt).bones, b => Assert.True(SkinWorld.Under(b, female)));
    }
}
