using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Authoring.Club;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>The sale corner's manager: the pile under the managers, the drop area and tap layer, and a bystander as the seller.</summary>
public static class SaleAuthoring
{
    public const int PileLayer = 8;
    public const float ItemScaleOnTable = 2f;
    public static readonly string[] SellerTriggers = ["PlayIdle", "PlayDance"];
    public static readonly string[] SellerFloats = ["Dance"];

    public static SellItemManager Create(ClubSceneRefs club, SkinPartLibrary parts, Transform parent)
    {
        var go = new GameObject("SellItemManager");
        go.transform.SetParent(parent, false);
        var manager = go.AddComponent<SellItemManager>();
        manager.posShowRemove = club.SellerSpot;
        manager.posDropItem = club.SaleDropArea;
        manager.layerInvalidItem = 1 << PileLayer;
        // The items are sized for a guest's pockets; on the table under the sale camera they must be a finger wide.
        manager.scaleOnTable = ItemScaleOnTable;

        var seller = BystanderAuthoring.Create(club.SellerSpot, parts, "Seller");
        // The sale's triggers live on the seller's own animator, so the bystander's dressing and idles stay untouched.
        var animator = seller.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = CharacterAnimations.GuestController(SellerTriggers, SellerFloats);
        // The seller stands in the guests' wait loop, whose idle-voice event needs a receiver (silent with nobody at the door).
        seller.gameObject.AddComponent<AnimationEventCharacter>();
        manager.animSeller = animator;
        seller.gameObject.SetActive(false);
        return manager;
    }
}
