/*
 * Builds the club alone, runs SaleAuthoring over it and checks the wiring of the result without
 * stepping a frame. The sale must reuse the club's own drop area and seller spot, so the
 * references are compared by identity.
 */
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Sale;

/// <summary>The sale's authoring over the club: the drop area and tap layer on the pile, and a hidden seller at its spot with the sale's triggers.</summary>
[Collection(WorldCollection.Name)]
public sealed class SaleAuthoringTests : IDisposable
{
    readonly GameFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void TheManagerReadsTheClubsSaleCornerAndTheSellerWaitsHidden()
    {
        var club = ClubScene.Build();
        var managers = new GameObject("Managers");
        var parts = PartTemplates.Create(managers.transform);
        var sale = SaleAuthoring.Create(club, parts, managers.transform);

        Assert.Same(club.SaleDropArea, sale.posDropItem);
        // SellItemTests reads the first four children as the corners that bound the laid-out
        // items.
        Assert.True(sale.posDropItem!.childCount >= 4);
        // This is a mask, not a layer index: bit 8 selects layer 8, which confiscated items are
        // moved to.
        Assert.Equal(1 << 8, (int)sale.layerInvalidItem);
        Assert.Equal(0, sale.TotalItemSell);
        var seller = sale.animSeller!;
        Assert.False(seller.gameObject.activeSelf);
        Assert.Same(club.SellerSpot, seller.transform.parent);
        var names = seller.parameters.Select(p => (p.name, p.type)).ToArray();
        Assert.Contains(("PlayIdle", AnimatorControllerParameterType.Trigger), names);
        Assert.Contains(("PlayDance", AnimatorControllerParameterType.Trigger), names);
        Assert.Contains(("Dance", AnimatorControllerParameterType.Float), names);
    }
}
