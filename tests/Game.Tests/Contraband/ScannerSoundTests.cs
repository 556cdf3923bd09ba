/*
 * Follows one confiscation through its sounds and haptic, using a recording audio backend in place
 * of real output. Time is advanced in two short steps so that the contact alert and the removal
 * start can be told apart.
 */
using Nightdoor.Game.Authoring;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Contraband;

/// <summary>What the scanner is heard and felt doing: the alert and its haptic on contact, the removal start, the pile taking the item.</summary>
[Collection(WorldCollection.Name)]
public sealed class ScannerSoundTests
{
    /// <summary>
    /// Gives each sound id a distinct clip name, which is how the recorder's plays are looked up.
    /// </summary>
    static string ClipName(int id) => "sound " + id;

    [Fact]
    public void ContactAlertsWithAHapticThenTheRemovalStartAndTheConfiscationAreHeard()
    {
        using var scene = new ContrabandScene(1, 1);
        var recorder = new RecordingAudioBackend();
        // Set before the audio objects are created, and so before the first sound plays.
        AudioOutput.SetBackend(recorder);
        var table = new AudioClip[SoundId.Count];
        for (var id = 0; id < table.Length; id++) table[id] = AudioClip.Create(ClipName(id), new float[441]);
        AudioAuthoring.Create(new GameObject("Managers").transform, table, AudioClip.Create("music", new float[441]));
        scene.Run(1f / 60f);
        // The haptics instance is shared, so entries from before the contact are skipped by count.
        var hapticsBefore = DesktopHaptics.Instance.Played.Count;
        var item = scene.Items[0];

        scene.Press();
        scene.Run(1f / 60f);
        scene.MoveScannerTo(item.transform.position);
        // After 0.1 s contact has been noticed, but the removal delay is still running; 0.2 s more
        // takes it past that delay.
        scene.Run(0.1f);
        Assert.Single(recorder.Played(ClipName(SoundId.ScannerFound)));
        Assert.Empty(recorder.Played(ClipName(SoundId.ScannerRemoveStart)));
        Assert.Contains(DesktopHaptics.Instance.Played.Skip(hapticsBefore), r => r.Preset == HapticPreset.RigidImpact);

        scene.Run(0.2f);
        Assert.Single(recorder.Played(ClipName(SoundId.ScannerRemoveStart)));

        // Stands in for the ring filling up, which is what puts the item on the pile.
        scene.Starts[^1].actionRemove!();
        Assert.Single(recorder.Played(ClipName(SoundId.SellPileAdd)));
    }
}
