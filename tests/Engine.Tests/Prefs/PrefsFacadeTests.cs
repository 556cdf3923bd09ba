/*
 * Takes the static Prefs through open, flush, save and close, and reads the results back with
 * Reload, a new PrefsStore on the same directory, so only what reached the file counts. Prefs
 * keeps its state between tests, so each test begins and ends with it closed.
 */
namespace Nightdoor.Engine.Tests;

/// <summary>The static <see cref="Prefs"/> as the host drives it: in memory until Open, flushed each frame, detached by Close.</summary>
[Collection(WorldCollection.Name)]
public sealed class PrefsFacadeTests : IDisposable
{
    readonly TempPrefsDirectory dir = new();

    public PrefsFacadeTests() => Prefs.Close();

    public void Dispose()
    {
        // Close writes pending changes, so it must run while the directory still exists.
        Prefs.Close();
        dir.Dispose();
    }

    [Fact]
    public void Before_open_prefs_live_in_memory_and_open_loads_the_file_in_their_place()
    {
        Prefs.SetInt("level", 1);
        Prefs.FlushIfDirty();
        Assert.Equal(1, Prefs.GetInt("level"));

        var onDisk = new PrefsStore(dir.FullName);
        onDisk.SetString("name", "Ada");
        onDisk.Save();
        Prefs.Open(dir.FullName);

        Assert.Equal("Ada", Prefs.GetString("name"));
        // Open replaces the values held in memory and does not merge them.
        Assert.False(Prefs.HasKey("level"));
    }

    [Fact]
    public void Changes_reach_the_file_at_the_frame_flush_on_save_and_on_close()
    {
        Prefs.Open(dir.FullName);

        Prefs.SetInt("level", 3);
        Prefs.SetString("name", "Ada");
        Prefs.FlushIfDirty();
        Assert.Equal(3, Reload().GetInt("level"));

        Prefs.SetFloat("volume", 0.5f);
        Prefs.Save();
        Assert.Equal(0.5f, Reload().GetFloat("volume"));

        // Nothing flushes this deletion, so Close has to write it.
        Prefs.DeleteKey("level");
        Prefs.Close();
        var closed = Reload();
        Assert.False(closed.HasKey("level"));
        Assert.Equal("Ada", closed.GetString("name"));

        // Detached: the facade is back on an empty store in memory, and nothing reaches the file.
        Assert.False(Prefs.HasKey("name"));
        // If Prefs were still attached, this would wipe the saved volume.
        Prefs.DeleteAll();
        Prefs.SetInt("volume", 9);
        Prefs.FlushIfDirty();
        Assert.Equal(0.5f, Reload().GetFloat("volume"));
    }

    [Fact]
    public void The_frame_flush_allocates_nothing_when_nothing_changed()
    {
        Prefs.Open(dir.FullName);
        Prefs.SetInt("level", 3);
        // Leaves the store clean and runs the code once before measuring, so first-call
        // allocations are not counted.
        Prefs.FlushIfDirty();
        Prefs.FlushIfDirty();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 1000; frame++)
        {
            // Setting the same value must not mark the store as changed, or each flush would
            // write.
            Prefs.SetInt("level", 3);
            Prefs.FlushIfDirty();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    PrefsStore Reload() => new(dir.FullName);
}
