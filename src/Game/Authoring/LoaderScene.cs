using Nightdoor.Game.Authoring.Screens;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// Scene 0: the loader, which brings in the game scene, under the loading screen's first picture, so the window shows
/// the loading screen from its first frame instead of an empty sky while the game scene is built.
/// </summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    public static void Build()
    {
        new GameObject("LoadScene").AddComponent<LoadScene>();
        var canvas = ScreenCanvas.Create("LoaderCanvas", sortingOrder: 0);
        LoadingScreen.CreateCover(canvas.transform);
    }
}
