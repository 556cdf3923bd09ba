using Nightdoor.Engine;
using Nightdoor.Engine.Hosting;
using Nightdoor.Engine.Raylib;
using Nightdoor.Game.Authoring;

// Usage: SceneShots SCENE OUTPUT.png [FRAMES]
// Shows a scene the engine is checked with (the UI gallery, the street test scene, the ad card) and saves frame FRAMES as a PNG.
var scenes = new Dictionary<string, Action>(StringComparer.Ordinal)
{
    ["gallery"] = () => UiGallery.Build(),
    ["street"] = () => RenderTestScene.Build(faceCamera: false),
    ["street-face"] = () => RenderTestScene.Build(faceCamera: true),
    // The simulated network's rewarded-ad card over the street.
    ["adcard"] = () =>
    {
        RenderTestScene.Build(faceCamera: false);
        new GameObject("ad card probe").AddComponent<AdCardProbe>();
    },
};

if (args.Length is < 2 or > 3 || !scenes.TryGetValue(args[0], out var build))
{
    Console.Error.WriteLine($"usage: SceneShots {{{string.Join('|', scenes.Keys)}}} OUTPUT.png [FRAMES]");
    return 2;
}
var output = Path.GetFullPath(args[1]);
var frames = args.Length == 3 && int.TryParse(args[2], out var n) && n > 0 ? n : 30;
if (!RaylibHost.DisplayAvailable())
{
    Console.Error.WriteLine(RaylibHost.NoDisplayMessage);
    return 1;
}

var data = Directory.CreateTempSubdirectory("nightdoor-sceneshots-").FullName;
try
{
    using var host = new RaylibHost(new HostOptions { DataDirectory = data, LogToFile = false });
    host.PauseWhenUnfocused = false;
    SceneManager.Register(0, args[0], build);
    host.LoadFirstScene();
    host.Run(frames - 1);
    host.RequestScreenshot(output);
    host.Run(1);
    if (host.LastScreenshot is { Saved: true }) return 0;
    Console.Error.WriteLine($"the screenshot {output} could not be written: {host.LastScreenshot?.Error}");
    return 1;
}
finally
{
    Directory.Delete(data, recursive: true);
}
