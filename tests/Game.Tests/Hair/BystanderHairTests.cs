/*
 * Creates sixty bystanders and checks that the hair picked for them lies above the bad-hair id.
 */
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Tests.Skins;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Hair;

/// <summary>The street crowd never wears the hair kind's looks: no bald head, no bad hair.</summary>
[Collection(WorldCollection.Name)]
public sealed class BystanderHairTests : IDisposable
{
    readonly SkinWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ACrowdOfBystandersWearsNeitherTheBaldHeadNorTheBadHair()
    {
        // The fixed seed makes the random picks repeatable from run to run.
        Random.InitState(5);
        var crowd = Enumerable.Range(0, 60).Select(_ => BystanderAuthoring.Create(null, world.Parts)).ToList();
        world.Run(0.35f);

        Assert.All(crowd, d =>
        {
            Assert.True(d.isInitComplete);
            // InRange includes both ends, so maxHair itself is already out of range.
            Assert.InRange(d.idhair, HairInvalidSetUp.HairBad + 1, d.maxHair - 1);
            Assert.NotNull(d.skin!.Hair);
        });
    }
}
