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
    [InlineData("club", 40)]
    public async Task A_show_scene_draws_a_detailed_frame(string scene, int minimumColours)
    {
        var image = await Shoot(scene, 20);
        Assert.True(image.CountDistinctColours() >= minimumColours, $"{scene}: only {image.CountDistinctColours()} colours");
    }

    [SkippableFact]
    public async Task A_requested_rewarded_ad_covers_the_window_with_its_card()
    {
        var image = await Shoot("adcard", 90);
        // The middle of the card is its pink advert panel, drawn over the dimmed street.
        var rgb = image.Rgb(270, 420);
        var (r, g, b) = ((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);
        Assert.True(r > 200 && g < 120 && b > 120, $"expected the pink advert panel at the centre, got #{rgb:X6}");
    }

    async Task<PngImage> Shoot(string scene, int frames)
    {
        Skip.If(DesktopProgram.FindOnPath("xvfb-run") is null, "no xvfb-run (Debian package xvfb): the window cannot be opened");
        var shot = Path.Combine(workDir, scene + ".png");
        var run = await DesktopProgram.RunUnderXvfbAsync([scene, shot, frames.ToString(System.Globalization.CultureInfo.InvariantCulture)], DesktopProgram.SceneShotsPath);
        Assert.True(run.ExitCode == 0, run.ToString());
        var image = PngImage.Load(shot);
        Assert.Equal((540, 960), (image.Width, image.Height));
        return image;
    }
}
