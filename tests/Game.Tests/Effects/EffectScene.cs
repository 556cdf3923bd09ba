using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Effects;

/// <summary>
/// The authored effect manager with a main camera, an audio manager whose clips are named by sound id over a recording
/// backend, a stand-in for the HUD's money icon inside its panel, and a log of every OnChangeMoney post.
/// </summary>
public sealed class EffectScene
{
    public EffectScene()
    {
        AudioOutput.SetBackend(Recorder);
        var managers = new GameObject("Managers");
        Audio(managers.transform);

        var cameraGo = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        Camera = cameraGo.AddComponent<Camera>();
        cameraGo.transform.position = new Vector3(0f, 1.5f, 4f);
        cameraGo.transform.LookAt(new Vector3(0f, 1.2f, 0f));

        Effects = EffectAuthoring.Create(managers.transform, cameraGo.transform);

        var canvas = ScreenCanvas.Create("Canvas", 0);
        Panel = Rect("MoneyPanel", canvas.transform);
        Panel.anchorMin = Panel.anchorMax = new Vector2(0f, 1f);
        Panel.pivot = new Vector2(0f, 1f);
        Panel.anchoredPosition = new Vector2(48f, -48f);
        Panel.sizeDelta = new Vector2(340f, 120f);
        Icon = Rect("tfIcon", Panel);
        Icon.anchoredPosition = new Vector2(-100f, 0f);

        EventDispatcher.Instance.RegisterListener(EventID.OnChangeMoney, payload => Posts.Add((Time.time, (float)payload!)));
    }

    public RecordingAudioBackend Recorder { get; } = new();
    public EffectManager Effects { get; }
    public Camera Camera { get; }
    /// <summary>The money icon's panel: the one that pulses.</summary>
    public RectTransform Panel { get; }
    /// <summary>Stands in for the HUD's money icon: end point and parent of the flying icons.</summary>
    public RectTransform Icon { get; }
    /// <summary>Every OnChangeMoney post: the time it came and the amount.</summary>
    public List<(float time, float amount)> Posts { get; } = [];

    /// <summary>The flying icons alive now (the template is switched off, so it is not among them).</summary>
    public static FlyingStuff[] FlyingIcons() => Object.FindObjectsOfType<FlyingStuff>();

    public int Played(int soundId) => Recorder.Played(soundId.ToString(System.Globalization.CultureInfo.InvariantCulture)).Count;

    public static RectTransform Rect(string name, Transform parent)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        return rect;
    }

    static void Audio(Transform parent)
    {
        var go = new GameObject("AudioManager");
        go.SetActive(false);
        go.transform.SetParent(parent, false);
        var audio = go.AddComponent<AudioManager>();
        audio.sourceMusic = go.AddComponent<AudioSource>();
        audio.sourceSound = go.AddComponent<AudioSource>();
        audio.audioClips = [.. Enumerable.Range(0, SoundId.Count).Select(id => AudioClip.Create(id.ToString(System.Globalization.CultureInfo.InvariantCulture), new float[64]))];
        go.SetActive(true);
    }
}
