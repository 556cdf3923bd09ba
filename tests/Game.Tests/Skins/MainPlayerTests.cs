/*
 * Checks when and in what the doorman, the two player select models and the shop model get
 * dressed. The tests put a key and gender into PrefsSave, create models through PlayerAuthoring,
 * step time and compare the wardrobe with the costume stored under a key. The doorman and the shop
 * model follow the saved choice, the select models take the first entry of their shop list, and a
 * shop preview changes neither the save nor the doorman. Delays are tested by looking shortly
 * before and shortly after the expected moment.
 */
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Skins;

/// <summary>
/// PrefsSave is reached through static members, so tests that write to it must not run side by
/// side; the shared collection prevents that.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class MainPlayerTests : IDisposable
{
    readonly SkinWorld world = new();

    public void Dispose() => world.Dispose();

    Transform Spot(string name) => new GameObject(name).transform;

    /// <summary>Asserts the wardrobe wears the costume under <paramref name="key"/> on the body of <paramref name="gender"/>.</summary>
    void AssertWears(CharacterSkin skin, string key, Gender gender)
    {
        // The costume holds indexes, which only mean something together with the lists of one
        // body. The wrong gender here would look up other parts for the same numbers.
        var costume = world.Data.GetSpecialCustomer(key);
        var body = world.Body(gender);
        Assert.Same(skin.skinConfigs[(int)gender], skin.skin);
        Assert.True(skin.skin!.objectBase!.activeSelf);
        Assert.Equal(body.hair[costume.idHair], SkinWorld.PartId(skin.Hair));
        Assert.Equal(body.shirt[costume.idShirt], SkinWorld.PartId(skin.Shirt));
        Assert.Equal(body.pants[costume.idPaint], SkinWorld.PartId(skin.Pant));
        Assert.Equal(body.decors[costume.idDecor], SkinWorld.PartId(skin.decor));
        Assert.Equal(body.skinsColor[costume.idSkinColor], skin.skinColor);
    }

    static void Save(string key, int gender)
    {
        // Key and gender are stored separately and have to agree, because the gender selects the
        // body whose lists the key's costume indexes into.
        PrefsSave.MainPlayerKey = key;
        PrefsSave.MainPlayerGender = gender;
    }

    [Theory]
    [InlineData("male_biker", 0)]
    [InlineData("female_disco", 1)]
    public void TheDoormanWearsTheSavedSkinShortlyAfterItStarts(string key, int gender)
    {
        Save(key, gender);
        var player = PlayerAuthoring.CreateInPlay(Spot("Door"), world.Parts);
        // 15 frames pass here and 6 more below, so the first dressing must fall between 0.25 s and
        // 0.35 s after creation.
        world.Run(0.25f);
        Assert.False(player.isInitiliazed);

        world.Run(0.1f);
        Assert.True(player.isInitiliazed);
        Assert.Equal(key, player.oldKey);
        Assert.Equal((Gender)gender, player.gender);
        Assert.Same(player.skin!.skinConfigs[gender].animator, player.animator);
        AssertWears(player.skin, key, (Gender)gender);
    }

    [Fact]
    public void WithNoPlayerChosenTheDoormanStaysUndressedUntilDressed()
    {
        var player = PlayerAuthoring.CreateInPlay(Spot("Door"), world.Parts);
        // Half a second is longer than the 0.35 s within which a saved skin would have been put
        // on, so the wait alone cannot explain the bare model.
        world.Run(0.5f);
        Assert.False(player.isInitiliazed);
        Assert.Null(player.skin!.Shirt);

        // Player select saves the choice and then dresses the doorman.
        Save(world.Content.Shop.shopSkinFeMales[0].key, 1);
        // Dresses at once: the costume is checked with no frame run in between.
        player.SetSkinforMainplayer();
        AssertWears(player.skin, world.Content.Shop.shopSkinFeMales[0].key, Gender.Female);
    }

    [Fact]
    public void SwitchedBackOnTheDoormanChangesOnlyWhenTheSavedSkinChanged()
    {
        Save("male_classic", 0);
        var player = PlayerAuthoring.CreateInPlay(Spot("Door"), world.Parts);
        world.Run(0.35f);
        var shirt = player.skin!.Shirt;

        player.gameObject.SetActive(false);
        player.gameObject.SetActive(true);
        // Compares the object and not the part id, because putting the same costume on again would
        // give an equal id.
        Assert.Same(shirt, player.skin.Shirt);

        player.gameObject.SetActive(false);
        // The key changes while the object is off, so the difference from oldKey has to be noticed
        // when it is switched on again.
        PrefsSave.MainPlayerKey = "male_neon";
        player.gameObject.SetActive(true);
        Assert.Equal("male_neon", player.oldKey);
        AssertWears(player.skin, "male_neon", Gender.Male);
    }

    [Fact]
    public void ThePlayerSelectModelsWearTheFirstSkinOfTheirGenderWhateverIsSaved()
    {
        // A saved skin exists, and the doorman would wear it; both select models must ignore it.
        Save("male_glitter", 0);
        var male = PlayerAuthoring.CreateSelectModel(Spot("SelectMale"), world.Parts, isMale: true);
        var female = PlayerAuthoring.CreateSelectModel(Spot("SelectFemale"), world.Parts, isMale: false);
        world.Run(0.35f);

        Assert.True(male.isInitiliazed && female.isInitiliazed);
        AssertWears(male.skin!, world.Content.Shop.shopSkinMales[0].key, Gender.Male);
        AssertWears(female.skin!, world.Content.Shop.shopSkinFeMales[0].key, Gender.Female);
        Assert.Equal(Gender.Female, female.gender);
    }

    [Fact]
    public void AShopPreviewDressesOnlyTheShopModelWithItsChangeEffect()
    {
        Save("male_classic", 0);
        var models = PlayerAuthoring.Create(Spot("Door"), Spot("SelectMale"), Spot("SelectFemale"), Spot("Shop"), world.Parts);
        world.Run(0.35f);
        var shop = models.Shop;
        Assert.True(shop.isInitialized);
        AssertWears(shop.skin!, "male_classic", Gender.Male);
        Assert.True(world.Fx.Log.Contains("OnInitialize"));

        shop.ChangeSkinTemp("male_disco");
        AssertWears(shop.skin!, "male_disco", Gender.Male);
        AssertWears(models.InPlay.skin!, "male_classic", Gender.Male);
        Assert.Equal("male_classic", PrefsSave.MainPlayerKey);
        // Any of six values is accepted, as the test does not fix which change animation is
        // chosen.
        Assert.Contains(shop.animator!.GetFloat(CharacterAnimations.ChangeSkinIndex), new[] { 0f, 1f, 2f, 3f, 4f, 5f });
        Assert.True(shop.particle!.isPlaying);

        // The new clothes flash a rim that fades to nothing over the effect's time.
        var rimmed = new[] { shop.skin!.Pant!, shop.skin.Shirt!, shop.skin.Hair! }.SelectMany(p => SkinWorld.Renderer(p).materials).ToList();
        Assert.All(rimmed, m =>
        {
            Assert.True(m.IsKeywordEnabled(Material.RimLightingKeyword));
            Assert.Equal(0.3f, m.GetFloat(Material.RimMaxProperty));
            Assert.Equal(0f, m.GetFloat(Material.RimMinProperty));
        });
        world.Run(shop.timeFx * 0.5f);
        Assert.Equal("ChangeSkin", shop.animator.GetCurrentStateName(0));
        var half = rimmed[0].GetColor(Material.RimColorProperty);
        // The fade is linear: halfway through timeFx the red channel is half of colour times
        // intensity. The tolerance covers the rounding to whole frames.
        Assert.Equal(shop.colorRimLight.r * shop.intensity * 0.5f, half.r, 0.05f);
        // Runs 0.05 s past the end of the effect, so that its last step has been applied before
        // the colour is compared with clear.
        world.Run(shop.timeFx * 0.5f + 0.05f);
        Assert.All(rimmed, m => Assert.Equal(Color.clear, m.GetColor(Material.RimColorProperty)));
    }

    [Fact]
    public void TheShopModelMovesAfterFiveSecondsIdleAndThenEveryTen()
    {
        Save("female_classic", 1);
        var shop = PlayerAuthoring.CreateShopModel(Spot("Shop"), world.Parts);
        world.Run(2f);
        // A preview starts the idle wait again: the first move comes five seconds after it.
        shop.ChangeSkinTemp("female_rock");
        var animator = shop.animator!;
        // The move starts on its trigger and blends in over a quarter second.
        world.Run(4.9f);
        Assert.Equal("Idle", animator.GetCurrentStateName(0));
        world.Run(0.5f);
        Assert.Equal("Wait", animator.GetCurrentStateName(0));
        Assert.Contains(animator.GetFloat(CharacterAnimations.WaitIndex), new[] { 0f, 1f });
        world.Run(2.6f);
        Assert.Equal("Idle", animator.GetCurrentStateName(0));
        // Counted from the preview, the looks fall at 4.9 s idle, 5.4 s moving, 8.0 s idle, 14.9 s
        // idle and 15.4 s moving. The moves therefore start near 5 s and 15 s.
        world.Run(6.9f);
        Assert.Equal("Idle", animator.GetCurrentStateName(0));
        world.Run(0.5f);
        Assert.Equal("Wait", animator.GetCurrentStateName(0));
    }

    [Fact]
    public void OnTheFirstRunTheShopModelDressesAsSoonAsAPlayerIsChosen()
    {
        var shop = PlayerAuthoring.CreateShopModel(Spot("Shop"), world.Parts);
        world.Run(1f);
        Assert.False(shop.isInitialized);

        Save("female_neon", 1);
        // Nothing calls the shop model after the save; within three frames it has to notice the
        // chosen player by itself.
        world.Run(0.05f);
        Assert.True(shop.isInitialized);
        AssertWears(shop.skin!, "female_neon", Gender.Female);
    }

    [Fact]
    public void SwitchedBackOnTheShopModelWearsTheSavedSkinAgain()
    {
        Save("male_classic", 0);
        var shop = PlayerAuthoring.CreateShopModel(Spot("Shop"), world.Parts);
        world.Run(0.35f);
        // A preview is not written to PrefsSave, so switching the model off and on must bring back
        // the saved male_classic.
        shop.ChangeSkinTemp("male_tux");
        shop.gameObject.SetActive(false);
        shop.gameObject.SetActive(true);

        AssertWears(shop.skin!, "male_classic", Gender.Male);
        Assert.True(world.Fx.Log.Contains("OnEnable"));
    }
}
