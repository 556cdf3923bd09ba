/*
 * Registers a scene builder that adds the sale's parts to the game scene, then loads it. Each part
 * is added only if the scene lacks it, so an existing screen or manager isn't doubled.
 */
using Nightdoor.Engine.Hosting;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Screens;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Sale;

/// <summary>The game scene with the selling screen, the toast and a pile manager over the club's drop area, as the sale's authoring sets it.</summary>
static class SaleWorld
{
    internal static void Load(HeadlessHost host)
    {
        // Registration has to come before LoadFirstScene at the end, which is what the builder is
        // registered for.
        SceneManager.Register(0, GameScene.Name, () =>
        {
            GameScene.Build();
            var views = Object.FindObjectOfType<GameViewManager>(includeInactive: true)!;
            if (views.GetView<SellItemView>() is null) views.views.Add(SellScreen.Create(views.transform));
            if (views.GetView<NotificationView>() is null) views.views.Add(ToastScreen.Create(views.transform));
            if (Object.FindObjectOfType<SellItemManager>(includeInactive: true) is null)
            {
                var manager = new GameObject("SellItemManager").AddComponent<SellItemManager>();
                manager.posDropItem = GameObject.Find("SaleDropArea")!.transform;
                // PileLayer is a layer index, so it is shifted into a mask.
                manager.layerInvalidItem = 1 << SaleAuthoring.PileLayer;
                var seller = new GameObject("Seller");
                // The seller is hidden before its Animator is added, and the sale state is what
                // shows it.
                seller.SetActive(false);
                manager.animSeller = seller.AddComponent<Animator>();
                manager.animSeller.runtimeAnimatorController =
                    Nightdoor.Game.Authoring.Characters.CharacterAnimations.GuestController(SaleAuthoring.SellerTriggers, SaleAuthoring.SellerFloats);
            }
        });
        host.LoadFirstScene();
    }
}
