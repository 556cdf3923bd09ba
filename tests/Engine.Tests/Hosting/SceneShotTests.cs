namespace Nightdoor.Engine.Tests.Hosting;

/// <summary>
/// The engine's show scenes drawn in a real window under Xvfb: the UI gallery and the street test scene must come out as
/// drawn frames, not a blank or one-colour window. Skipped, with the reason, where xvfb-run is missing.
/// </summary>
public sealed class SceneShotTests : IDisposable
{
    readonly string workDir = Directory.CreateTempSubdirectory("nightdoor-scenes-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(workDir, recursive: true); }
        catch (IOException) { /* a leftover temp directory is harmless */ }
    }

    [SkippableTheory]
    [InlineData("gallery", 40)]
    [InlineData("street", 40)]
    public async Task A_show_scene_draws_a_detailed_frame(string scene, int minimumColours)
    {
        Skip.If(DesktopProgram.FindOnPath("xvfb-run") is null, "no xvfb-run (Debian package xvfb): the window cannot be opened");
        var shot = Path.Combine(workDir, scene + ".png");

        var run = await DesktopProgram.RunUnderXvfbAsync([scene, shot, "20"], DesktopProgram.SceneShotsPath);

        Assert.True(run.ExitCode == 0, run.ToString());
        var image = PngImage.Load(shot);
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(image.CountDistinctColours() >= minimumColours, $"{scene}: only {image.CountDistinctColours()} colours");
    }
}
