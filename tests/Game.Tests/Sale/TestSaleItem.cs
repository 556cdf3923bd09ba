/*
 * Builds a priced cube that the sale code can show, arm and sell. Create assembles the object with
 * its trigger box, ShowItem grows it from zero with the collider off, and SetUpForSell turns on
 * both the collider and canSell. SellItem returns silently until canSell is set, so SetUpForSell
 * has to run before a tap sells anything.
 */
using System.Numerics;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Sale;

/// <summary>A confiscated item as the contraband kind behaves on the pile: a priced cube that grows in and sells by tap once set up.</summary>
public sealed class TestSaleItem : BaseInvalidItem, ISellableItem
{
    public float price;
    public bool canSell;
    public Vector3 originScale = Vector3.One;

    public float SalePrice => price;

    public void ShowItem()
    {
        transform.localScale = Vector3.Zero;
        transform.TweenScale(originScale, 0.5f);
        gameObject.layer = 8;
        var col = GetComponent<Collider>();
        if (col is not null) col.enabled = false;
    }

    public void SetUpForSell()
    {
        canSell = true;
        var col = GetComponent<Collider>();
        if (col is not null) col.enabled = true;
    }

    public void SellItem()
    {
        if (!canSell) return;
        AudioManager.Instance.PlaySound(SoundId.Click);
        SellItemManager.Instance.SellOneItem(this);
    }

    public static TestSaleItem Create(float price, Vector3 position)
    {
        var go = new GameObject("TestSaleItem");
        go.transform.position = position;
        go.transform.localScale = new Vector3(0.4f, 0.4f, 0.4f);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        var item = go.AddComponent<TestSaleItem>();
        item.price = price;
        // Taken after the scale is set: ShowItem zeroes the scale and tweens back to this value,
        // so the default would grow the cube to 1, not 0.4.
        item.originScale = go.transform.localScale;
        return item;
    }
}
