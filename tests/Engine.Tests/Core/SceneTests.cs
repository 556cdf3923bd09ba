/*
 * Checks scene loading through SceneManager and searching for objects by type. A scene is
 * registered as a build index, a name and a delegate that creates its objects; loading is
 * requested at once but carried out by the next host step.
 */
namespace Nightdoor.Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class SceneTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void LoadReplacesTheSceneAtTheEndOfTheFrameAndKeepsSurvivors()
    {
        SceneManager.Register(0, "First", () => new GameObject("first-object"));
        SceneManager.Register(1, "Second", () => new GameObject("second-object").AddComponent<Recorder>());
        fx.Host.LoadFirstScene();
        var first = GameObject.Find("first-object")!;
        var survivor = new GameObject("survivor");
        Object.DontDestroyOnLoad(survivor);

        // Only queues the load: the operation is not done and the old scene's objects live until
        // the step below ends.
        var op = SceneManager.LoadSceneAsync(1);
        Assert.False(op.isDone);
        Assert.True(first.IsAlive);
        fx.Host.Step();
        Assert.True(op.isDone);
        Assert.False(first.IsAlive);
        Assert.True(survivor.IsAlive);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.NotNull(GameObject.Find("second-object"));
    }

    [Fact]
    public void UnknownBuildIndexIsLoggedAndNeverCompletes()
    {
        // Nothing is registered here under index 7, so the request is logged and isDone stays
        // false instead of an exception being thrown.
        var op = SceneManager.LoadSceneAsync(7);
        fx.Host.Step();
        Assert.False(op.isDone);
        Assert.True(fx.Log.Contains("build index 7"));
    }

    [Fact]
    public void FindObjectOfTypeSkipsInactiveUnlessAsked()
    {
        var go = new GameObject("hidden");
        go.AddComponent<Recorder>();
        go.SetActive(false);
        Assert.Null(Object.FindObjectOfType<Recorder>());
        Assert.NotNull(Object.FindObjectOfType<Recorder>(includeInactive: true));
    }
}
