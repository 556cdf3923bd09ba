/*
 * Checks how a dressed part is bound to the skeleton of the body that wears it. Bones are matched
 * by name, so the tests alter the male rig before dressing, with a duplicate or a renamed bone,
 * and then read the bones of the worn renderers. The last test changes the gender and checks that
 * the new parts use the new body and that none stay behind on the old one.
 */
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Skins;

[Collection(WorldCollection.Name)]
public sealed class StitchingTests : IDisposable
{
    readonly SkinWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void APartFollowsTheBodysLastBoneOfItsNameInPreOrder()
    {
        var skin = world.Wardrobe();
        var rig = skin.skinConfigs[(int)Gender.Male].objectBase!.GetComponent<Rig>()!;
        var head = rig.GetBone(BoneNames.Head)!;
        // A second "Head", met after the real one: under the left hand.
        var decoy = new GameObject(BoneNames.Head).transform;
        // The left hand comes after the real head in pre-order, so a lookup where later names
        // replace earlier ones ends at the decoy.
        decoy.SetParent(rig.GetBone(BoneNames.HandL)!, false);

        skin.ChangeSkin(Gender.Male, 2, 3, 0, 0, 0, 0, 0);

        Assert.Same(decoy, SkinWorld.Renderer(skin.Hair!).bones[0]);
        Assert.Same(decoy, SkinWorld.Renderer(skin.beard!).bones[0]);
        Assert.NotSame(head, decoy);
        Assert.Same(rig.GetBone(BoneNames.Chest), SkinWorld.Renderer(skin.Shirt!).bones[0]);
    }

    [Fact]
    public void ABoneTheBodyLacksLeavesThatBoneEmptyAndTheRestBound()
    {
        var skin = world.Wardrobe();
        var rig = skin.skinConfigs[(int)Gender.Male].objectBase!.GetComponent<Rig>()!;
        // Renaming makes the lookup for the collar fail while the transform itself stays in the
        // rig.
        rig.GetBone(BoneNames.Collar)!.name = "Renamed";
        // Found by id, so the test does not depend on where the chain stands in the list.
        var chain = world.Body(Gender.Male).decors.IndexOf("decor_chain_gold");
        var dirt = 0;

        skin.ChangeSkin(Gender.Male, 2, 0, 0, 0, chain, 0, 0);
        skin.ChangeDirty(dirt);

        var necklace = SkinWorld.Renderer(skin.decor!);
        // The necklace has just one bone, so its whole array is a single null; it must still be
        // hung under the body, as the last check shows.
        Assert.Equal([null], necklace.bones);
        // The dirt follows the head and the forearm still; only its collar patches lost their bone.
        var bones = SkinWorld.Renderer(skin.dirty!).bones;
        Assert.Contains(rig.GetBone(BoneNames.Head), bones);
        Assert.Contains(rig.GetBone(BoneNames.ForearmR), bones);
        Assert.Contains(null, bones);
        Assert.Same(skin.skin!.objectBase!.transform, skin.decor!.transform.parent);
    }

    [Fact]
    public void AfterAGenderChangeThePartsFollowTheNewBody()
    {
        var skin = world.Wardrobe();
        skin.ChangeSkin(Gender.Male, 2, 0, 7, 5, 0, 0, 0);
        // The same indexes are used for both bodies, so only the gender differs between the two
        // calls.
        skin.ChangeSkin(Gender.Female, 2, 0, 7, 5, 0, 0, 0);
        world.Run(0.05f);

        var female = skin.skinConfigs[(int)Gender.Female].objectBase!.transform;
        foreach (var worn in new[] { skin.Hair!, skin.Shirt!, skin.Pant! })
            Assert.All(SkinWorld.Renderer(worn).bones, b => Assert.True(SkinWorld.Under(b, female)));
        Assert.False(skin.skinConfigs[(int)Gender.Male].objectBase!.activeSelf);
        // The male body is switched off by now, so inactive objects have to be included or the
        // search would find nothing and prove nothing.
        Assert.DoesNotContain(skin.skinConfigs[(int)Gender.Male].objectBase!.GetComponentsInChildren<SkinnedPart>(true), p => p.gameObject.name.EndsWith("(Clone)", StringComparison.Ordinal));
    }
}
