namespace Nightdoor.Services;

/// <summary>
/// The hidden object the service stand-ins live on, kept across scene loads like the real SDKs' own objects. A new engine
/// world (a new host) starts with none, so every stand-in starts fresh with it.
/// </summary>
public static class ServiceObject
{
    public const string Name = "Services";

    static GameObject? root;

    /// <summary>The stand-in of type T, made on first use.</summary>
    public static T Get<T>() where T : Component, new()
    {
        var go = Root();
        return go.GetComponent<T>() ?? go.AddComponent<T>();
    }

    /// <summary>The stand-in of type T if one was made in this world.</summary>
    public static T? Find<T>() where T : Component => root is { IsAlive: true } ? root.GetComponent<T>() : null;

    /// <summary>Where the stand-ins hang their own screens (the ad card, the consent dialog, the banner).</summary>
    public static Transform Transform => Root().transform;

    static GameObject Root()
    {
        if (root is { IsAlive: true }) return root;
        root = new GameObject(Name);
        Object.DontDestroyOnLoad(root);
        return root;
    }
}
