/*
 * Checks a single guest apart from the level flow: dressing, kinds of problem, set-ups, animation
 * triggers, the speed ramp and expressions. A guest is cloned from the world's template by
 * NewGuest and dressed by InitGuest, which runs time until Init is done; before that it has no
 * animator to test. Several tests set isChecking or the queue's current guest by hand in place of
 * a walk to the check spot. Timings are checked by running simulated time to just before and just
 * after a limit.
 */
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Guests;

[Collection(WorldCollection.Name)]
public sealed class GuestCharacterTests : IDisposable
{
    readonly GuestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Clones the template and switches the clone on. The guest is still undressed, so tests that
    /// touch its animator or marks must initialise it first.
    /// </summary>
    Character NewGuest()
    {
        var guest = Object.Instantiate(world.Template);
        guest.gameObject.SetActive(true);
        return guest;
    }

    /// <summary>
    /// Init finishes only after some simulated time, so it is started, given 0.35 seconds and then
    /// required to have succeeded. A failed Init therefore stops the test here.
    /// </summary>
    void InitGuest(Character guest, CharacterInLevel record)
    {
        var task = guest.Init(record, StepCheck.Wait, CancellationToken.None);
        world.Run(0.35f);
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Theory]
    // An ordinary costume as recorded.
    [InlineData(TypeGuest.Normal, SkinForFamousGuest.Normal, Gender.Male, Gender.Male, 1, 1, 0)]
    // A famous skin's costume replaces it.
    [InlineData(TypeGuest.Normal, SkinForFamousGuest.Orvald, Gender.Male, Gender.FatBase, 1, 2, 2)]
    // The special type wins over the famous skin.
    [InlineData(TypeGuest.Bribe, SkinForFamousGuest.Orvald, Gender.Male, Gender.Female, 2, 1, 1)]
    public void InitDressesTheGuestInTheCostumeOfItsRecord(TypeGuest type, SkinForFamousGuest famous, Gender recorded, Gender worn, int hair, int shirt, int skinColor)
    {
        var guest = NewGuest();
        var record = GuestWorld.Guest(TypeGameplay.AcneTreatment | TypeGameplay.Tattoos, type, recorded, famous);
        var task = guest.Init(record, StepCheck.Wait, CancellationToken.None);
        // The type and the number of kinds are there as soon as Init is called, before any time
        // has run; the costume comes later. Two flags in the record give a total of 2.
        Assert.Equal(type, guest.TypeGuest);
        Assert.Equal(2, guest.totalGameplay);
        Assert.False(guest.initialized);
        world.Run(0.35f);
        Assert.True(task.IsCompletedSuccessfully);
        Assert.True(guest.initialized);
        Assert.Equal((worn, hair, shirt, skinColor), (guest.gender, guest.idhair, guest.idshirt, guest.idSkinColor));
        Assert.Equal(worn, guest.skin!.gender);
        // Bodies are indexed by the number of the gender worn, not the one recorded. The guest's
        // animator, ragdoll and marks must be those of that body.
        var config = guest.skin.skinConfigs[(int)worn];
        Assert.True(config.objectBase!.activeSelf);
        Assert.Same(config.animator, guest.anim);
        Assert.Same(config.ragdoll, guest.ragdoll);
        Assert.Same(config.fxAngry, guest.fxAngry);
        Assert.Equal(0f, guest.ragdoll!.blendWeight);
    }

    [Fact]
    public void ACancelledInitLeavesTheGuestUndressed()
    {
        var guest = NewGuest();
        using var cancel = new CancellationTokenSource();
        var task = guest.Init(GuestWorld.Guest(TypeGameplay.AcneTreatment, gender: Gender.Female), StepCheck.Wait, cancel.Token);
        // Init is still waiting at 0.1 seconds. The 0.3 after the cancel bring the total to 0.4,
        // past the time a normal Init needs, so it had every chance to dress the guest.
        world.Run(0.1f);
        cancel.Cancel();
        world.Run(0.3f);
        Assert.True(task.IsCanceled);
        Assert.False(guest.initialized);
        Assert.Null(guest.anim);
    }

    /// <summary>
    /// The first kind follows a fixed order of its own, not the order written: BrushTeeth comes
    /// before HairCutting, and CarryingIllegalItems before the rest. The count is the number of
    /// flags set, so 63, with its six lowest bits set, gives 6.
    /// </summary>
    [Theory]
    [InlineData(TypeGameplay.None, TypeGameplay.None, 0)]
    [InlineData(TypeGameplay.HairCutting | TypeGameplay.BrushTeeth, TypeGameplay.BrushTeeth, 2)]
    [InlineData(TypeGameplay.Tattoos | TypeGameplay.CarryingIllegalItems | TypeGameplay.TakeAShower, TypeGameplay.CarryingIllegalItems, 3)]
    [InlineData((TypeGameplay)63, TypeGameplay.CarryingIllegalItems, 6)]
    public void TheFirstOpenKindAndTheCountAndCompletingAllAddTheOpenKindsToTheSolved(TypeGameplay kinds, TypeGameplay first, int count)
    {
        var guest = NewGuest();
        guest.TypeGameplay = kinds;
        Assert.Equal(first, guest.GetGameplayExistFirst());
        Assert.Equal(count, guest.GetTotalGameplayCurrent());
        // Starting from 1 tells adding from overwriting: six open kinds must give 7, and none must
        // leave 1.
        world.Queue.totalErrorResolve = 1;
        guest.OnCompleteAllGameplay();
        Assert.Equal(1 + count, world.Queue.totalErrorResolve);
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay);
    }

    [Fact]
    public void SetUpsAreFoundByKindAmongTheWornBodysAndMissingOnesAreLogged()
    {
        var guest = NewGuest();
        var record = GuestWorld.Guest(TypeGameplay.AcneTreatment, gender: Gender.Female);
        InitGuest(guest, record);
        // The male body's set-up is not the worn body's and must not be taken.
        var male = guest.skin!.skinConfigs[(int)Gender.Male];
        male.allSetUpInvalid = [male.objectBase!.AddComponent<AcnesInvalidSetUp>()];
        var female = guest.skin.skinConfigs[(int)Gender.Female];
        var acnes = female.objectBase!.AddComponent<AcnesInvalidSetUp>();
        var items = female.objectBase.AddComponent<InvalidItemSetUp>();
        // Only two set-ups are on the worn body, so the other four kinds must each be logged as
        // missing. The list is filled before SetUpGameplay, which searches it.
        female.allSetUpInvalid = [acnes, items];

        guest.SetUpGameplay();

        Assert.True(guest.isInitilizedGameplayDone);
        Assert.Same(acnes, guest.AcnesInvalidSetUp);
        Assert.Same(items, guest.InvalidItemSetUp);
        // A count of 1 shows that the set-up was initialised once, with the guest's kinds passed
        // on.
        Assert.Equal((1, TypeGameplay.AcneTreatment, (object?)3), (acnes.initCount, acnes.initKinds, acnes.initInfo));
        Assert.Equal((1, (object?)2), (items.initCount, items.initInfo));
        Assert.Same(guest, items.initGuest);
        Assert.Equal(0, ((RecordingSetUp)male.allSetUpInvalid[0]).initCount);
        foreach (var missing in new[] { "ToothInvalidSetUp", "TatooInvalidSetUp", "DirtyInvalidSetUp", "HairInvalidSetUp" })
            Assert.True(world.Fx.Log.Contains("Not found component: " + missing), missing);
        Assert.False(world.Fx.Log.Contains("Not found component: AcnesInvalidSetUp"));

        // The tab picks its set-up; anything that is not a single other kind means contraband.
        Assert.Same(acnes, guest.GetCurrrentInvalidSetUp(TypeGameplay.AcneTreatment));
        Assert.Same(items, guest.GetCurrrentInvalidSetUp(TypeGameplay.None));
        Assert.Same(items, guest.GetCurrrentInvalidSetUp(TypeGameplay.AcneTreatment | TypeGameplay.Tattoos));
        Assert.Null(guest.GetCurrrentInvalidSetUp(TypeGameplay.HairCutting));

        // The screens read the guest under check's set-ups and steps.
        Assert.Null(GuestUnderCheckSetUp.setUpOf(TypeGameplay.AcneTreatment));
        // The lookups go through the queue's current guest, so they give null until one is set, as
        // the line above shows.
        world.Queue.characterCurrentChecking = guest;
        acnes.progress = StatusGameplay.Step2;
        Assert.Same(acnes, GuestUnderCheckSetUp.setUpOf(TypeGameplay.AcneTreatment));
        Assert.Equal(StatusGameplay.Step2, GuestUnderCheckStep.progressGameplay(TypeGameplay.AcneTreatment));
        Assert.Null(GuestUnderCheckStep.progressGameplay(TypeGameplay.Tattoos));
        Assert.Same(guest, GuestQueueLink.characterCurrentChecking());
        // The link adds to the queue's own total, which goes from 0 to 1.
        GuestQueueLink.addErrorResolve();
        Assert.Equal(1, world.Queue.totalErrorResolve);

        // Without the queue nobody is checked.
        world.Queue.Destroy();
        // Gives the destruction a few frames to take effect before the links are read again.
        world.Run(0.05f);
        Assert.Null(GuestQueueLink.characterCurrentChecking());
        Assert.Null(GuestUnderCheckStep.progressGameplay(TypeGameplay.AcneTreatment));
    }

    /// <summary>
    /// The two methods have opposite guards: ChangeTriggerAnim acts only while isChecking is true,
    /// ChangeTriggerAnimNotChecking only while it is false. Each is tried on both sides, and a
    /// refused trigger leaves the state as it was.
    /// </summary>
    [Fact]
    public void TriggersAreGuardedByWhetherTheGuestIsAtTheCheckSpot()
    {
        var guest = NewGuest();
        InitGuest(guest, GuestWorld.Guest(TypeGameplay.AcneTreatment));
        guest.ChangeTriggerAnim(CharacterManager.Trigger_Fall);
        world.Run(0.3f);
        Assert.NotEqual("Fall", guest.anim!.GetCurrentStateName(0));

        guest.ChangeTriggerAnimNotChecking(CharacterManager.Trigger_Free);
        world.Run(0.3f);
        Assert.True(guest.IsStateFree);

        // Set by hand, so no walk or queue is needed to turn both guards round.
        guest.isChecking = true;
        guest.ChangeTriggerAnimNotChecking(CharacterManager.Trigger_Fall);
        world.Run(0.3f);
        Assert.True(guest.IsStateFree);
        guest.ChangeTriggerAnim(CharacterManager.Trigger_Fall);
        world.Run(0.3f);
        Assert.Equal("Fall", guest.anim.GetCurrentStateName(0));
    }

    [Fact]
    public void SpeedRampsOverHalfASecondAndRestartsFromZero()
    {
        var guest = NewGuest();
        InitGuest(guest, GuestWorld.Guest(TypeGameplay.AcneTreatment));
        var anim = guest.anim!;
        guest.ChangeFloatAnim(CharacterManager.Float_Speed, 1f);
        world.Run(0.25f);
        // Halfway through the half second the value is about 0.5; the range leaves room for frame
        // steps.
        Assert.InRange(anim.GetFloat("Speed"), 0.4f, 0.6f);
        world.Run(0.3f);
        Assert.Equal(1f, anim.GetFloat("Speed"));

        // Again to 1: back to 0 and up.
        guest.ChangeFloatAnim(CharacterManager.Float_Speed, 1f);
        world.Run(1f / 60f);
        // One frame of 1/60 second is a thirtieth of the ramp, about 0.03, so a value near 0
        // proves the restart; without it the speed would still be 1.
        Assert.InRange(anim.GetFloat("Speed"), 0f, 0.1f);
        world.Run(0.6f);

        guest.ChangeFloatAnim(CharacterManager.Float_Speed, 0f);
        world.Run(0.25f);
        // The way down takes the same half second, starting from 1.
        Assert.InRange(anim.GetFloat("Speed"), 0.4f, 0.6f);
        world.Run(0.3f);
        Assert.Equal(0f, anim.GetFloat("Speed"));

        // A target between 0 and 1 falls to 0 at once; any other float is set as given.
        guest.ChangeFloatAnim(CharacterManager.Float_Speed, 0.5f);
        world.Run(1f / 60f);
        Assert.Equal(0f, anim.GetFloat("Speed"));
        guest.ChangeFloatAnim(CharacterManager.Float_WinIndex, 4f);
        // Read without running any time: floats other than the speed are set within the call.
        Assert.Equal(4f, anim.GetFloat("WinIndex"));
    }

    [Theory]
    [InlineData("Angry", true)]
    [InlineData("Cry", false)]
    public void AnExpressionShowsItsMarkForTwoSeconds(string expression, bool angry)
    {
        var guest = NewGuest();
        InitGuest(guest, GuestWorld.Guest(TypeGameplay.AcneTreatment));
        var mark = angry ? guest.fxAngry! : guest.fxCry!;
        // Switched off first, so that only the call below can have turned it on.
        mark.SetActive(false);
        guest.CharacterExpression(expression);
        Assert.True(mark.activeSelf);
        // The two checks close in on the limit: still on at 1.9 seconds, off at 2.1.
        world.Run(1.9f);
        Assert.True(mark.activeSelf);
        world.Run(0.2f);
        Assert.False(mark.activeSelf);
    }

    [Fact]
    public void AnUnknownExpressionIsLoggedAndDoesNothing()
    {
        var guest = NewGuest();
        InitGuest(guest, GuestWorld.Guest(TypeGameplay.AcneTreatment));
        // Both marks start off, so either one being on at the end would be the work of the unknown
        // expression.
        guest.fxAngry!.SetActive(false);
        guest.fxCry!.SetActive(false);
        guest.CharacterExpression("Smile");
        Assert.True(world.Fx.Log.Contains("not expression"));
        Assert.False(guest.fxAngry.activeSelf || guest.fxCry.activeSelf);
    }
}
