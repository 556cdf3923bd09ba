namespace Nightdoor.Engine.Raylib;

/// <summary>What became of a requested screenshot: saved to <see cref="Path"/>, or why not.</summary>
public sealed record ScreenshotResult(string Path, bool Saved, string? Error);
