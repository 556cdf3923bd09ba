/*
 * Checks the passers-by who pick their own costume: when they dress, that their picks stay inside
 * the wardrobe lists, that a seed repeats a crowd, and when they choose a new idle pose. Each test
 * seeds Random before creating its bystanders, because their choices draw on that shared
 * generator; creating or running them in another order would change the results. SkinWorld
 * supplies the parts and the bodies, and its Run moves time on so that the delayed dressing can
 * happen.
 */
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Skins;

[Collection(WorldCollection.Name)]
public sealed class BystanderTests : IDisposable
{
    readonly SkinWorld world = new();

    public void Dispose() => world.Dispose();

    CharacterDecor Bystander() => BystanderAuthoring.Create(null, world.Parts);

    /// <summary>
    /// Tuples compare by value, so two bystanders with the same gender and the same seven indices
    /// count as equal, both in list comparison and in Distinct.
    /// </summary>
    static (Gender, int, int, int, int, int, int, int) Costume(CharacterDecor d) =>
        (d.gender, d.idhair, d.idbeard, d.idshirt, d.idPant, d.idDecor, d.idEyeBrown, d.idSkinColor);

    [Fact]
    public void ABystanderDressesItselfAtRandomShortlyAfterItStarts()
    {
        Random.InitState(11);
        var decor = Bystander();
        // Dressing must fall between 0.25 s and 0.35 s after the start: nothing is worn at this
        // check, everything after the next 0.1 s.
        world.Run(0.25f);
        Assert.False(decor.isInitComplete);
        // The expression is null only if both the hair and the shirt are missing.
        Assert.Null(decor.skin!.Hair ?? decor.skin.Shirt);

        world.Run(0.1f);
        Assert.True(decor.isInitComplete);
        var male = decor.gender == Gender.Male;
        Assert.Equal(male ? 40 : 39, decor.maxHair);
        Assert.Equal(male ? 38 : 39, decor.maxShirt);
        Assert.Equal(39, decor.maxPant);
        var body = world.Body(decor.gender);
        // InRange includes its upper end, so the last valid index is the count less one: 39 for a
        // male's 40 hair entries.
        Assert.InRange(decor.idhair, 0, decor.maxHair - 1);
        Assert.InRange(decor.idshirt, 0, decor.maxShirt - 1);
        Assert.InRange(decor.idPant, 0, decor.maxPant - 1);
        Assert.InRange(decor.idbeard, 0, body.beards.Count - 1);
        Assert.InRange(decor.idDecor, 0, body.decors.Count - 1);
        Assert.InRange(decor.idEyeBrown, 0, body.eyeBrowns.Count - 1);
        Assert.InRange(decor.idSkinColor, 0, body.skinsColor.Count - 1);

        // The indices alone prove little; these lines check that the parts actually worn are the
        // ones the indices point to in the body's lists.
        Assert.Equal(body.hair[decor.idhair], SkinWorld.PartId(decor.skin.Hair));
        Assert.Equal(body.shirt[decor.idshirt], SkinWorld.PartId(decor.skin.Shirt));
        Assert.Equal(body.pants[decor.idPant], SkinWorld.PartId(decor.skin.Pant));
        Assert.Equal(body.skinsColor[decor.idSkinColor], decor.skin.skinColor);
        Assert.Same(decor.skin.skinConfigs[(int)decor.gender], decor.skinConfigCurrent);
        Assert.Contains(decor.skinConfigCurrent!.animator!.GetFloat(CharacterAnimations.Blend), new[] { 0f, 1f, 2f });
    }

    [Fact]
    public void TheSameSeedDressesTheSameCrowdAndBothGendersTurnUp()
    {
        var first = new List<(Gender, int, int, int, int, int, int, int)>();
        var second = new List<(Gender, int, int, int, int, int, int, int)>();
        foreach (var into in new[] { first, second })
        {
            // Seeding again for each pass restarts the random sequence, so both crowds draw the
            // same numbers in the same order.
            Random.InitState(2024);
            var crowd = Enumerable.Range(0, 8).Select(_ => Bystander()).ToList();
            world.Run(0.35f);
            into.AddRange(crowd.Select(Costume));
            foreach (var d in crowd) Object.Destroy(d.gameObject);
            // Lets the destroyed crowd go before the next pass builds its own.
            world.Run(0.02f);
        }
        Assert.Equal(first, second);
        Assert.Contains(first, c => c.Item1 == Gender.Male);
        Assert.Contains(first, c => c.Item1 == Gender.Female);
        // Equal lists would also come from bystanders who all dress alike, so at least two
        // costumes must differ.
        Assert.True(first.Distinct().Count() > 1);
    }

    [Fact]
    public void SwitchedBackOnABystanderIdlesAnewOnlyWhenItIsToldTo()
    {
        Random.InitState(5);
        var decor = Bystander();
        world.Run(0.35f);
        var animator = decor.skinConfigCurrent!.animator!;
        var seen = new HashSet<float>();
        // Each switch off and on should pick a pose again; twelve rounds give the three possible
        // values room to vary, and the fixed seed keeps the outcome repeatable.
        for (var i = 0; i < 12; i++)
        {
            decor.gameObject.SetActive(false);
            decor.gameObject.SetActive(true);
            seen.Add(animator.GetFloat(CharacterAnimations.Blend));
        }
        Assert.True(seen.Count > 1);
        Assert.Subset(new HashSet<float> { 0f, 1f, 2f }, seen);

        decor.isRandomAnim = false;
        // 7 is outside the three idle values, so any new pick would overwrite it and show up
        // below.
        animator.SetFloat(CharacterAnimations.Blend, 7f);
        decor.gameObject.SetActive(false);
        decor.gameObject.SetActive(true);
        Assert.Equal(7f, animator.GetFloat(CharacterAnimations.Blend));
    }
}
