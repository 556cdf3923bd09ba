/*
 * Drives the in-app update against a scripted store. Each row sets the store's answer and download
 * outcome in the settings, gets the updater from getInstance, lets five seconds pass and then
 * compares the log and the update SDK's own counters with what that answer allows.
 */
using Nightdoor.Services;

namespace Nightdoor.Game.Tests.Ads;

/// <summary>The flexible in-app update: it starts only with an update to get and completes only once it downloaded.</summary>
[Collection(WorldCollection.Name)]
public sealed class InAppUpdateTests
{
    [Theory]
    [InlineData(UpdateScript.NoUpdate, false, "appUpdateInfoOperation.IsSuccessful", 0, false)]
    [InlineData(UpdateScript.Error, false, "ErrorApiNotAvailable", 0, false)]
    [InlineData(UpdateScript.Available, false, "appUpdateInfoOperation.IsSuccessful", 1, true)]
    [InlineData(UpdateScript.Available, true, "The update did not download: Failed ErrorDownloadFailed", 1, false)]
    public void The_update_runs_as_far_as_the_store_lets_it(UpdateScript mode, bool downloadFails, string logged, int started, bool completed)
    {
        using var w = new AdsWorld(build: false, configure: s =>
        {
            s.Update.Mode = mode;
            s.Update.DownloadFails = downloadFails;
        });

        var update = InAppUpdate.getInstance();
        Assert.Same(update, InAppUpdate.getInstance());
        Assert.Equal("InAppUpdateScript", update.gameObject.name);
        w.Run(5f);

        Assert.True(w.Fixture.Log.Contains(logged));
        Assert.Equal(started, AppUpdateSdk.Instance.StartedUpdates);
        // An update that starts but fails to download counts as started yet not completed, so the
        // two values are checked apart.
        Assert.Equal(completed, AppUpdateSdk.Instance.UpdateCompleted);
        Assert.Equal(mode == UpdateScript.Error, w.Fixture.Log.Contains("appUpdateInfoOperation.Error"));
    }
}
