namespace Nightdoor.Services;

/// <summary>What the in-app update stand-in finds. The desktop build has no store, so by default there is no update.</summary>
public sealed class AppUpdateSettings
{
    public UpdateScript Mode { get; set; } = UpdateScript.NoUpdate;
    /// <summary>The error an update-info request answers with in <see cref="UpdateScript.Error"/>.</summary>
    public AppUpdateErrorCode ErrorCode { get; set; } = AppUpdateErrorCode.ErrorApiNotAvailable;
    public int AvailableVersionCode { get; set; } = 2;
    /// <summary>Seconds of engine real time the info request takes.</summary>
    public float CheckSeconds { get; set; } = 0.3f;
    /// <summary>Seconds of engine real time a download takes.</summary>
    public float DownloadSeconds { get; set; } = 2f;
    /// <summary>True: an update download fails half way.</summary>
    public bool DownloadFails { get; set; }
}
