namespace Nightdoor.Game.Authoring;

/// <summary>The game's scenes by build index, registered once the host exists and before the first scene loads.</summary>
public static class GameScenes
{
    public static void Register()
    {
        SceneManager.Register(0, LoaderScene.Name, LoaderScene.Build);
        SceneManager.Register(1, GameScene.Name, GameScene.Build);
    }
}
