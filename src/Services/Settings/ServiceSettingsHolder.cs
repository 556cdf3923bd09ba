namespace Nightdoor.Services;

/// <summary>Keeps this world's settings on the services object, loaded the first time they are read.</summary>
public sealed class ServiceSettingsHolder : Behaviour
{
    [NonSerialized] ServiceSettings? settings;

    public ServiceSettings Settings
    {
        get => settings ??= ServiceSettings.Load(Application.persistentDataPath);
        set => settings = value;
    }
}
