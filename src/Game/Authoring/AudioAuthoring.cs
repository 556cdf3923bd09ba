using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>The audio manager of the game scene: its music and effect sources and the authored sound table.</summary>
public static class AudioAuthoring
{
    public const string Name = "AudioManager";

    /// <summary>Builds the manager under <paramref name="parent"/> with the synthesised sounds; the music starts when the object wakes.</summary>
    public static AudioManager Create(Transform parent) => Create(parent, AudioClips.CreateTable(), AudioClips.CreateMusic());

    /// <summary>The same manager with the given sound table and music.</summary>
    public static AudioManager Create(Transform parent, AudioClip[] audioClips, AudioClip music)
    {
        var root = new GameObject(Name);
        // Held off until every field is set, so the manager wakes with its sources and the music source with its clip.
        root.SetActive(false);
        root.transform.SetParent(parent, false);

        var sourceMusic = Child(root, "SourceMusic").AddComponent<AudioSource>();
        sourceMusic.clip = music;
        sourceMusic.loop = true;
        sourceMusic.playOnAwake = true;

        var sourceSound = Child(root, "SourceSound").AddComponent<AudioSource>();
        sourceSound.playOnAwake = false;

        var manager = root.AddComponent<AudioManager>();
        manager.sourceMusic = sourceMusic;
        manager.sourceSound = sourceSound;
        manager.audioClips = audioClips;
        manager.audioClipsBG = [music];

        root.SetActive(true);
        return manager;
    }

    static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
