using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>Scene 0: only the loader, which brings in the game scene.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    public static void Build() => new GameObject("LoadScene").AddComponent<LoadScene>();
}
