namespace Nightdoor.Game.Authoring.Content;

/// <summary>How one body part looks; the skins build its procedural mesh from this.</summary>
[Serializable]
public sealed class PartRecipe
{
    public string id = "";
    /// <summary>The wardrobe slot it fits: one of <see cref="PartKinds.All"/>.</summary>
    public string kind = "";
    /// <summary>The silhouette within its kind: "tuft", "bob", "tee", "jeans"...</summary>
    public string shape = "";
    /// <summary>Main colour first, then accents.</summary>
    public List<Color> colors = [];
    /// <summary>Scale against the usual size of its kind.</summary>
    public float size = 1f;
}
