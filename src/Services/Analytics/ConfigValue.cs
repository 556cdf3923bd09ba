namespace Nightdoor.Services;

/// <summary>A remote-config value as the game reads it.</summary>
public readonly record struct ConfigValue(string StringValue, ConfigValueSource Source);
