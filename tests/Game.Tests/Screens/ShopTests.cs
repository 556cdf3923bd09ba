/*
 * Checks buying, unlocking, wearing and previewing skins in the shop, together with the icons, ads
 * and analytics behind it. Tests save any extra preferences first and then call OpenShop, which
 * writes the player's gender, skin and money, loads the scene, closes the greeting ad and presses
 * the shop button. They then click real row buttons and compare preferences, row buttons and the
 * player models. Rows are found by their place in the male skin list, and AssertWorn is the shared
 * check for which skin is worn.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Services;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The skin shop opened from the main menu by a returning male player wearing the first skin.</summary>
[Collection(WorldCollection.Name)]
public sealed class ShopTests : IDisposable
{
    const float Dt = 0.05f;
    /// <summary>
    /// Places in the male skin list, which is also the row order; the keys are male_classic,
    /// male_velvet, male_neon and male_tux.
    /// </summary>
    const int Classic = 0, Velvet = 1, Neon = 2, Tux = 3;

    // Not a development run: that would skip the ads.
    readonly GameFixture fx = new(development: false);
    readonly RecordingAudioBackend recorder = new();

    public ShopTests() => AudioOutput.SetBackend(recorder);

    public void Dispose() => fx.Dispose();

    static ShopMainView Shop => GameViewManager.Instance.GetView<ShopMainView>()!;
    static MainMenuView Menu => GameViewManager.Instance.GetView<MainMenuView>()!;
    static ItemShopMain Row(int i) => Shop.listItemShop[i];
    static string Toast => GameViewManager.Instance.GetView<NotificationView>()!.txtNoti!.text;

    /// <summary>
    /// Builds a new list at each call, so it has to be called after the action it checks.
    /// </summary>
    static List<AnalyticsEvent> BuySkin() => [.. AnalyticsSdk.Instance.Events.Where(e => e.Name == "buy_skin")];

    /// <summary>
    /// Preferences come before the load because the scene starts from them. Money is 0 unless a
    /// test passes some, so nothing can be bought with coins by default.
    /// </summary>
    void OpenShop(float money = 0f)
    {
        PrefsSave.MainPlayerGender = 0;
        PrefsSave.MainPlayerKey = "male_classic";
        PrefsSave.Money = money;
        ShopWorld.LoadGameScene(fx.Host);
        Assert.True(fx.Host.StepUntil(() => GameStateManager.Instance.CurrentState == EBattleState.MainMenu, 400, Dt));
        Assert.True(fx.Host.StepUntil(() => Menu.gameObject.activeSelf, 40, Dt));
        fx.Host.StepFrames(12, Dt);
        // The player closes the app-open ad that greets a returning player, as any other ad waits for it.
        MediationSdk.Instance.CloseAd();
        fx.Host.Step(Dt);
        Assert.True(UIHitTest.Click(fx.Host, Menu.btnShop!.gameObject));
        // The panel slides up for a second.
        fx.Host.StepFrames(24, Dt);
        Assert.True(Shop.gameObject.activeSelf);
        Assert.False(Menu.btnPlay!.gameObject.activeSelf);
        // The 24 frames last 1.2 seconds, longer than the slide, so this is the panel's resting
        // place; a panel still moving would miss so narrow a range.
        Assert.InRange(Shop.tfbg!.anchoredPosition.Y, 515.6f, 515.7f);
        Assert.Equal(TypeCamZoom.CameraChangeCloth, CameraManager.Instance.typeCam);
    }

    /// <summary>
    /// The worn row shows the selected mark and not the select button; the owned rows passed in
    /// show the reverse. Rows that are not owned are not checked, so callers test those themselves.
    /// </summary>
    static void AssertWorn(int worn, params int[] ownedOthers)
    {
        Assert.Equal(Row(worn).data!.key, PrefsSave.MainPlayerKey);
        Assert.True(Row(worn).btnSelected!.gameObject.activeSelf);
        Assert.False(Row(worn).btnSelect!.gameObject.activeSelf);
        foreach (var other in ownedOthers)
        {
            Assert.True(Row(other).btnSelect!.gameObject.activeSelf);
            Assert.False(Row(other).btnSelected!.gameObject.activeSelf);
        }
    }

    [Fact]
    public void EverySkinsIconIsDrawnFromThatSkinAndTheStudioDressesEachInTurn()
    {
        OpenShop();
        var data = DataManager.Instance.shopMain;
        var all = data.shopSkinMales.Concat(data.shopSkinFeMales).ToArray();
        var textures = all.Select(r => Assert.IsType<RenderTexture>(r.icon!.texture)).ToArray();
        // Render textures compare by reference, so equal counts mean that no two skins share one.
        Assert.Equal(all.Length, textures.Distinct().Count());
        Assert.All(all, r => Assert.Equal("Icon_" + r.key, r.icon!.texture.name));
        // The row uses the same sprite object as the data, so what is drawn into its texture
        // appears in the row without another assignment.
        Assert.Same(data.shopSkinMales[0].icon, Row(0).icon!.sprite);

        // Nothing draws headless, so the studio waits on the first skin, dressed in its costume and aimed at its texture.
        var studio = Object.FindObjectOfType<Nightdoor.Game.Authoring.Screens.ShopIconStudio>()!;
        Assert.Same(textures[0], studio.lens!.targetTexture);
        Assert.Equal(DataManager.Instance.GetSpecialCustomer(all[0].key!).gender, studio.model!.gender);
        Assert.NotNull(studio.model.Shirt);
    }

    [Fact]
    public void TheRowsShowTheSavedGendersSkinsWithTheButtonOfTheirKind()
    {
        OpenShop();
        var males = DataManager.Instance.shopMain.shopSkinMales;
        // Compares by reference and in order, which is what lets the other tests address rows by
        // the constants above.
        for (var i = 0; i < males.Length; i++) Assert.Same(males[i], Row(i).data);
        AssertWorn(Classic);
        Assert.True(Row(Velvet).btnBuyCoin!.gameObject.activeSelf);
        Assert.False(Row(Velvet).btnBuyReward!.gameObject.activeSelf);
        Assert.True(Row(Neon).btnBuyReward!.gameObject.activeSelf);
        Assert.False(Row(Neon).btnBuyCoin!.gameObject.activeSelf);
        Assert.True(Row(Classic).bgPreview!.activeSelf);
        Assert.False(Row(Velvet).bgPreview!.activeSelf);
        Assert.NotNull(Row(Neon).icon!.sprite);
    }

    [Fact]
    public void WithTheBannerUpEveryRowsButtonsCanBeReachedAndTheLastSkinBought()
    {
        // The banner drawn as in a window, so it takes the pointer where it lies.
        ServiceSettings.Current.Ads.Draw = true;
        // Enough money for the coin skin bought at the end, so a refusal there could not be blamed
        // on the balance.
        OpenShop(money: 5000f);
        Assert.True(MediationSdk.Instance.IsBannerShowing(ServiceSettings.Current.Mediation.BannerAdUnitId));

        // Inactive rows are skipped, as the list may hold rows that are not on display.
        var rows = Shop.listItemShop.Where(r => r.gameObject.activeInHierarchy).ToList();
        Assert.True(rows.Count > 4, "the test needs a second line of skins");
        foreach (var row in rows)
        {
            // A row shows only the buttons that fit its skin's state, so the null and inactive
            // ones are filtered out before the reach check.
            Button?[] buttons = [row.btnPreview, row.btnSelect, row.btnSelected, row.btnBuyReward, row.btnBuyCoin];
            foreach (var button in buttons.Where(b => b is not null && b.gameObject.activeInHierarchy))
                Assert.True(UIHitTest.IsReachable(button!.gameObject), $"{row.name}'s {button.name} is covered by {UIHitTest.TopmostAt(UIHitTest.ScreenCenter(button.gameObject))?.name}");
        }

        // The last row still sold for coins, so that buying is tried as far down the list as
        // possible.
        var last = rows.Last(r => r.btnBuyCoin!.gameObject.activeSelf);
        Assert.True(UIHitTest.Click(fx.Host, last.btnBuyCoin!.gameObject));
        Assert.Equal(last.data!.key, PrefsSave.MainPlayerKey);
    }

    /// <summary>
    /// The price is 1000: exactly that much buys and leaves 0, 2500 leaves 1500, and 999 is refused
    /// and left untouched.
    /// </summary>
    [Theory]
    [InlineData(1000f, true, 0f)]
    [InlineData(2500f, true, 1500f)]
    [InlineData(999f, false, 999f)]
    public void ACoinSkinCostsAThousandAndIsWornAtOnce(float money, bool bought, float left)
    {
        OpenShop(money);

        Assert.True(UIHitTest.Click(fx.Host, Row(Velvet).btnBuyCoin!.gameObject));
        fx.Host.StepFrames(2, Dt);

        Assert.Equal(left, PrefsSave.Money);
        Assert.Equal(bought, PrefsSave.IsUnlockItemShop("male_velvet"));
        if (bought)
        {
            AssertWorn(Velvet, Classic);
            Assert.False(Row(Velvet).btnBuyCoin!.gameObject.activeSelf);
        }
        else
        {
            AssertWorn(Classic);
            Assert.Equal("Not enough money!", Toast);
            Assert.True(Row(Velvet).btnBuyCoin!.gameObject.activeSelf);
        }
        // The event is logged once in every row, the refused one included, so it records the
        // attempt and not the purchase. It carries the display name, not the key.
        Assert.Equal("Velvet Rope", BuySkin().Single()["name_skin"]);
    }

    [Fact]
    public void AnAdSkinIsUnlockedAndWornWhenTheRewardedAdCompletes()
    {
        OpenShop();

        Assert.True(UIHitTest.Click(fx.Host, Row(Neon).btnBuyReward!.gameObject));
        fx.Host.StepFrames(1, Dt);
        Assert.Equal("Neon Nights", BuySkin().Single()["name_skin"]);
        Assert.Equal("rv_skin_male_neon", AnalyticsSdk.Instance.Events.Last(e => e.Name == "reward_ads_with_param")["placement"]);
        // The events are already logged one frame after the press, but the skin stays locked until
        // the ad completes.
        Assert.False(PrefsSave.IsUnlockItemShop("male_neon"));

        // Waits up to 200 frames, or 10 seconds, for the ad to run out. The extra frame afterwards
        // lets the rows catch up.
        Assert.True(fx.Host.StepUntil(() => PrefsSave.IsUnlockItemShop("male_neon"), 200, Dt));
        fx.Host.StepFrames(1, Dt);
        AssertWorn(Neon, Classic);
        Assert.False(Row(Neon).btnBuyReward!.gameObject.activeSelf);
    }

    [Fact]
    public void AFailedRewardedAdUnlocksNothingAndSaysSo()
    {
        OpenShop();
        // Set after the shop is open, so the app-open ad that OpenShop closes is not affected.
        ServiceSettings.Current.Ads.FailShow = true;

        Assert.True(UIHitTest.Click(fx.Host, Row(Neon).btnBuyReward!.gameObject));
        Assert.True(fx.Host.StepUntil(() => Toast == "Ads not available!", 200, Dt));

        Assert.False(PrefsSave.IsUnlockItemShop("male_neon"));
        AssertWorn(Classic);
        // The attempt is logged although the ad failed and nothing was unlocked.
        Assert.Single(BuySkin());
    }

    [Fact]
    public void SelectingAnOwnedSkinSavesItAndSwapsTheButtons()
    {
        // Unlocked before the load, so the row first appears with its select button.
        PrefsSave.UnlockItemShop("male_tux");
        OpenShop();
        AssertWorn(Classic, Tux);

        Assert.True(UIHitTest.Click(fx.Host, Row(Tux).btnSelect!.gameObject));
        fx.Host.StepFrames(1, Dt);

        Assert.Equal("male_tux", PrefsSave.MainPlayerKey);
        // Checks the player's model as well as the preference: the skin must be put on, not just
        // saved.
        Assert.Equal("male_tux", CharacterManager.Instance.mainPlayer!.oldKey);
        AssertWorn(Tux, Classic);
        Assert.True(Row(Tux).bgPreview!.activeSelf);
        Assert.False(Row(Classic).bgPreview!.activeSelf);
    }

    [Fact]
    public void ADefaultSkinNotOwnedOffersOnlyItsPreview()
    {
        OpenShop();
        var row = Row(Velvet);
        // Gives the row made-up data for a default skin whose key was never unlocked. With neither
        // a price nor an ad to offer, just the preview is left.
        row.Init(new DataItemShopMain { nameItem = "Plain", key = "male_plain", type = TypeItemShopMain.Default });

        Assert.True(row.btnPreview!.gameObject.activeSelf);
        foreach (var button in new[] { row.btnSelect, row.btnSelected, row.btnBuyCoin, row.btnBuyReward })
            Assert.False(button!.gameObject.activeSelf);
    }

    [Fact]
    public void APreviewDressesOnlyTheShopModelAndClosingPutsItBackUnturned()
    {
        OpenShop();
        var model = CharacterManager.Instance.MainPlayerInShop!;
        // Remembered before the preview, to compare with the shirt after the shop closes.
        var classicShirt = model.idshirt;
        var posted = new List<object?>();
        // Kept in a variable so that the same delegate can be handed to RemoveListener at the end.
        Action<object?> listener = posted.Add;
        EventDispatcher.Instance.RegisterListener(EventID.OnPreviewItemShop, listener);
        recorder.Clear();

        Assert.True(UIHitTest.Click(fx.Host, Row(Tux).btnPreview!.gameObject));
        fx.Host.StepFrames(1, Dt);

        Assert.Equal(["male_tux"], posted);
        Assert.Contains(recorder.Voices, v => v.OneShot && Array.IndexOf(AudioManager.Instance.audioClips, v.Clip) == SoundId.ShopPreview);
        Assert.True(Row(Tux).bgPreview!.activeSelf);
        Assert.False(Row(Classic).bgPreview!.activeSelf);
        // The saved skin is unchanged while the shop model already wears the previewed shirt.
        Assert.Equal("male_classic", PrefsSave.MainPlayerKey);
        Assert.Equal(DataManager.Instance.GetSpecialCustomer("male_tux").idShirt, model.idshirt);

        var area = Shop.GetComponentInChildren<RotationCharacter>()!.gameObject;
        var from = UIHitTest.ScreenCenter(area);
        // Drags 120 pixels to the left from the centre of the rotation area. The turn it causes
        // gives the reset after closing something to undo.
        UIHitTest.Drag(fx.Host, from, from + new Vector2(-120f, 0f));
        Assert.NotEqual(Quaternion.Identity, model.transform.localRotation);

        Assert.True(UIHitTest.Click(fx.Host, Shop.btnClose!.gameObject));
        // The shop does not have to vanish at once: it has up to 40 frames, or 2 seconds, to close
        // before the resets are checked.
        Assert.True(fx.Host.StepUntil(() => !Shop.gameObject.activeSelf, 40, Dt));
        Assert.Equal(classicShirt, model.idshirt);
        Assert.Equal(Quaternion.Identity, model.transform.localRotation);
        Assert.True(Menu.btnPlay!.gameObject.activeSelf);
        Assert.True(Menu.btnShop!.gameObject.activeSelf);
        Assert.Equal(TypeCamZoom.CameraMainMenu, CameraManager.Instance.typeCam);
        // Takes the test's listener off again, so the dispatcher does not go on calling into a
        // finished test.
        EventDispatcher.Instance.RemoveListener(EventID.OnPreviewItemShop, listener);
    }
}
