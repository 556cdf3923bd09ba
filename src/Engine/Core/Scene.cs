namespace Nightdoor.Engine;

/// <summary>A loaded scene: the objects built for one build index. Objects that survive loads live in a scene of their own.</summary>
public sealed class Scene
{
    internal Scene(int buildIndex, string name)
    {
        this.buildIndex = buildIndex;
        this.name = name;
    }

    public int buildIndex { get; }
    public string name { get; }
    public bool isLoaded { get; internal set; }

    public GameObject[] GetRootGameObjects() => World.RootsOf(this);

    public override string ToString() => $"{name} (#{buildIndex})";
}
