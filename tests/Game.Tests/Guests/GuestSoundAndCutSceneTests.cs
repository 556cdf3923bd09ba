/*
 * Tests what a guest is heard and seen to do as the queue takes it through a check, and the queue
 * that the authoring code builds on the club's own routes. The constructor installs a recording
 * audio backend and a table with a clip per sound id, so Count can tell how often an id was
 * played. Tests then call the queue, run game time and read the recorder, the animator or the
 * cut-scene. GuestWorld supplies a ready queue; the authored-queue test destroys it and builds its
 * own.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Guests;

/// <summary>The guest's voices on a recorder, and the queue as authored on the club's routes with its throw-out cut-scene.</summary>
[Collection(WorldCollection.Name)]
public sealed class GuestSoundAndCutSceneTests : IDisposable
{
    static readonly AudioClip[] Table = MakeTable();
    readonly GuestWorld world = new();
    readonly RecordingAudioBackend recorder = new();

    public GuestSoundAndCutSceneTests()
    {
        // The world field is initialised before this body runs, so a game host exists when the
        // audio objects are created. The recorder is installed ahead of them, and one frame is
        // stepped before a test begins.
        AudioOutput.SetBackend(recorder);
        AudioAuthoring.Create(new GameObject("Audio").transform, Table, AudioClip.Create("music", new float[441]));
        world.Fx.Host.Step();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// greetFirst and passFirst name the first of two neighbouring ids, since either variant may be
    /// played; -1 means that no let-in voice is expected. The bribing guest is asked for as male
    /// but greets with a female voice, because its costume comes from the special table.
    /// </summary>
    [Theory]
    [InlineData(TypeGuest.Normal, Gender.Male, SoundId.VoiceGreetMale1, SoundId.VoiceLetInMale1)]
    [InlineData(TypeGuest.Normal, Gender.Female, SoundId.VoiceGreetFemale1, SoundId.VoiceLetInFemale1)]
    [InlineData(TypeGuest.Bribe, Gender.Male, SoundId.VoiceGreetFemale1, -1)]
    public void AGuestGreetsOnArrivalAndOnlyANormalGuestSpeaksWhenLetIn(TypeGuest type, Gender gender, int greetFirst, int passFirst)
    {
        // The test costume of "Bribe" is female.
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment, type, gender));
        world.Queue.SetCharacterChecking(0);
        world.Run(5f);
        Assert.Equal(1, Count(greetFirst) + Count(greetFirst + 1));

        if (type == TypeGuest.Normal) world.Queue.SetCharacterPass(0);
        else world.Queue.SetCharacterPassSpecial(0);
        world.Run(0.1f);
        // The four let-in voices are summed, so a voice of the wrong gender also shows: the
        // expected pair must account for the single play.
        var voices = new[] { SoundId.VoiceLetInMale1, SoundId.VoiceLetInMale2, SoundId.VoiceLetInFemale1, SoundId.VoiceLetInFemale2 }.Sum(Count);
        if (passFirst < 0) Assert.Equal(0, voices);
        else Assert.Equal(1, Count(passFirst) + Count(passFirst + 1));
        if (passFirst >= 0) Assert.Equal(1, voices);
    }

    [Fact]
    public void AThrownGuestScreamsOnce()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment));
        world.Queue.SetCharacterChecking(0);
        world.Run(5f);
        world.Queue.ThrowCharacter();
        world.Run(0.1f);
        // The scream is one of six consecutive ids, so the sum over them proves a single scream
        // whichever was picked.
        Assert.Equal(1, Enumerable.Range(SoundId.Scream1, 6).Sum(Count));
    }

    [Fact]
    public void TheAuthoredQueueFollowsTheClubsRoutesAndItsCutSceneThrowsTheGuestOut()
    {
        var club = ClubScene.Build();
        var players = PlayerAuthoring.Create(club.DoormanSpot, club.SelectMaleSpot, club.SelectFemaleSpot, club.ShopDressingSpot, world.Parts);
        // The world's own queue has to go first, as the check below expects Instance to be the
        // authored one. Three frames pass before the new queue is created.
        world.Queue.Destroy();
        world.Run(0.05f);
        var queue = GuestAuthoring.Create(club, world.Parts, players, new GameObject("Managers").transform);
        Assert.Same(queue, CharacterManager.Instance);
        Assert.False(queue.templateCharacter!.gameObject.activeInHierarchy);
        Assert.Same(club.SpawnPoint, queue.posSpawnCharacter);
        Assert.Equal([club.CheckSpot], queue.posChecking);
        Assert.Same(club.PassRoute, queue.posCheckPass);
        Assert.Same(club.SpecialPassRoute, queue.posCheckPassBatConTin);
        Assert.Same(club.FailRoute, queue.posCheckFail);
        Assert.Same(players.InPlay, queue.mainPlayer);
        Assert.Same(players.SelectMale, queue.maincharMale);
        Assert.Same(players.SelectFemale, queue.maincharFemal);
        Assert.Same(players.Shop, queue.MainPlayerInShop);
        var cutScene = Assert.Single(queue.timeLineIgnore);
        Assert.False(cutScene.playableDirector!.gameObject.activeSelf);

        // The costume run-through plays the cut-scene for a second with nobody to throw: time never stops.
        queue.SetCoustumeMainPlayer();
        Assert.True(cutScene.playableDirector.gameObject.activeSelf);
        // Ninety frames are 1.5 s, enough to see the one-second run end. The time scale is checked
        // after every frame because a short slow-motion spell could be over by the last one.
        for (var i = 0; i < 90; i++)
        {
            world.Fx.Host.Step(1f / 60f);
            Assert.Equal(1f, Time.timeScale);
        }
        Assert.False(cutScene.playableDirector.gameObject.activeSelf);

        // The level is set up by hand because SpawnLevel drives world.Queue, which was destroyed
        // above.
        world.Data.DataLevel = new DataLevel { level = [new Level { listCharacter = [GuestWorld.Guest(TypeGameplay.AcneTreatment)] }] };
        var task = queue.InitListCharacter(CancellationToken.None);
        world.Run(0.4f);
        Assert.True(task.IsCompletedSuccessfully);
        queue.FirstMove();
        world.Run(1.6f);
        queue.SetCharacterChecking(0);
        world.Run(5f);
        var guest = queue.characterLists[0].character!;
        Assert.True(guest.isChecking);
        Assert.True(Vector3.Distance(club.CheckSpot.position, guest.transform.position) < 0.02f);

        queue.SetCharacterFail(0);
        Assert.Equal(1, queue.countPeopleNotAllow);
        Assert.True(cutScene.playableDirector.gameObject.activeSelf);
        Assert.Same(guest.transform, cutScene.virtualCamera!.LookAt);
        Assert.True(world.Fx.Log.Contains("Dance"));
        // The dance clip of the doorman's track is one of the cut-scene's moves.
        var dance = cutScene.playableDirector.playableAsset!.GetOutputTracks().OfType<AnimationTrack>().Single().GetClips().Single();
        Assert.Contains(dance.animationClip, cutScene.animationToAdd);
        Assert.Same(players.InPlay.animator, cutScene.playableDirector.GetGenericBinding(cutScene.playableDirector.playableAsset.GetOutputTracks().OfType<AnimationTrack>().Single()));

        // The throw signal comes a second in (plus the slow-motion moment), then the guest lies on the kerb for 5 s.
        world.Run(2f);
        Assert.Equal(StepCheck.CheckFail, guest.StepCheck);
        Assert.False(guest.isChecking);
        // The throw happened within the two seconds above, so a full timeWaitFail from here ends
        // after the guest is switched off.
        world.Run(CharacterManager.timeWaitFail);
        Assert.False(guest.gameObject.activeSelf);
        Assert.False(cutScene.playableDirector.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(StatusGameplay.Step1, 2)]
    [InlineData(StatusGameplay.Step2, 0)]
    public void ADirtyGuestSmellsEveryFiveSecondsWhileCheckedUntilLetIn(StatusGameplay step, int ticks)
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.TakeAShower));
        var guest = world.At(0);
        var config = guest.skin!.skinConfigs[(int)guest.gender];
        var dirt = config.objectBase!.AddComponent<DirtyInvalidSetUp>();
        dirt.progress = step;
        config.allSetUpInvalid = [dirt];
        // The head of the queue had its set-ups looked up at spawn, before this component existed,
        // so the lookup is repeated by hand once the list has been replaced.
        guest.SetUpGameplay();
        world.Queue.SetCharacterChecking(0);
        // The run includes the 4.5 s of turning and walking to the check spot. Two ticks are
        // expected within it for a set-up at Step1 and none for one at Step2.
        world.Run(10.1f);
        Assert.Equal(ticks, Count(SoundId.SmellTick));
        world.Queue.SetCharacterPass(0);
        // Six seconds exceed the five-second interval, so a smell that went on after the guest was
        // let in would add a tick.
        world.Run(6f);
        Assert.Equal(ticks, Count(SoundId.SmellTick));
    }

    [Fact]
    public void TheStepsSetTheirAnimatorParameters()
    {
        world.SpawnLevel(GuestWorld.Guest(TypeGameplay.AcneTreatment), GuestWorld.Guest(TypeGameplay.Tattoos));
        world.Queue.IntroFirstGuest();
        world.Run(0.2f);
        foreach (var entry in world.Queue.characterLists.Values)
        {
            var index = entry.character!.anim!.GetFloat(CharacterManager.Float_IntroIncomeIndex);
            // The index is stored as a float but must be one of six whole values, 0 to 5;
            // comparing with Floor rejects fractions.
            Assert.True(index is >= 0f and <= 5f && index == MathF.Floor(index), "intro index " + index);
            Assert.Equal(CharacterManager.Trigger_IntroIncome, entry.character.anim.GetCurrentStateName(0));
        }

        // Arriving with the scanner in hand: the scanner pose, its float at 0 and the stiff ragdoll.
        var controller = new GameObject("ActionController").AddComponent<ActionController>();
        controller.nameItemCurrent = "Scanner";
        world.Queue.SetCharacterChecking(0);
        var guest = world.At(0);
        // A non-zero start value gives the later check for 0 its meaning: the arrival has to reset
        // it.
        guest.anim!.SetFloat(CharacterManager.Float_DetectScanner, 0.7f);
        world.Run(5f);
        Assert.Equal(0f, guest.anim.GetFloat(CharacterManager.Float_DetectScanner));
        Assert.Equal(0.5f, guest.ragdoll!.hardMatching);
        Assert.True(guest.ragdoll.anchorKinematicAtMaxSpring);
        Assert.False(guest.ragdoll.animationMatchLimits);

        world.Queue.SetCharacterPass(0);
        // The finish index is read before another frame runs, so the call itself must set it,
        // ahead of the state change checked after 0.3 s.
        var finish = guest.anim.GetFloat(CharacterManager.Float_MoveFinishIndex);
        Assert.True(finish is >= 0f and <= 7f && finish == MathF.Floor(finish), "finish index " + finish);
        world.Run(0.3f);
        Assert.Equal(CharacterManager.Trigger_MoveFinish, guest.anim.GetCurrentStateName(0));
        Assert.Equal(0f, guest.ragdoll!.blendWeight);
    }

    /// <summary>
    /// Relies on MakeTable naming the clip at position id "sound " plus that id; renaming the clips
    /// there would break the counts.
    /// </summary>
    int Count(int id) => recorder.Played("sound " + id).Count;

    /// <summary>A silent clip for every sound id, named by its id, so a recorder tells the sounds apart.</summary>
    internal static AudioClip[] MakeTable()
    {
        var table = new AudioClip[SoundId.Count];
        for (var id = 0; id < table.Length; id++) table[id] = AudioClip.Create("sound " + id, new float[441]);
        return table;
    }
}
