/*
 * Checks that PrefsStore keeps its typed values through a save and a reload, and what it does when
 * its file is damaged or cannot be written. Tests fill one store and save it, or put raw content
 * at dir.PrefsPath, and then build another store on the same directory, because loading happens in
 * the constructor. A log sink collects what the engine reports meanwhile, and Logged narrows it to
 * lines that name this test's directory.
 */
using System.Globalization;
using System.Text;

namespace Nightdoor.Engine.Tests;

/// <summary>The store on a temporary data directory: what survives a reload, what a broken file or a failed write does.</summary>
[Collection(WorldCollection.Name)] // reads the engine log
public sealed class PrefsStoreTests : IDisposable
{
    /// <summary>
    /// Lets a theory row name the setter that Set will call.
    /// </summary>
    public enum ValueType { Int, Float, String }

    readonly TempPrefsDirectory dir = new();
    readonly CapturingLogSink log = new();

    /// <summary>
    /// The sink is in place before a test builds its first store, so warnings from loading are
    /// caught.
    /// </summary>
    public PrefsStoreTests() => Debug.AddSink(log);

    public void Dispose()
    {
        // Debug is static and would otherwise keep feeding this sink after the test.
        Debug.RemoveSink(log);
        dir.Dispose();
    }

    [Theory]
    [InlineData("plain", "value")]
    [InlineData("", "")]
    [InlineData("quote \"in\" key", "\"quoted\" and '")]
    [InlineData("back\\slash\\", "C:\\path\\n \\u0041")]
    [InlineData("line\nbreak\r\n", "tab\tnul\0bell\a")]
    [InlineData("emoji 😀🎉", "👩‍👩‍👧 é 日本 \u2028\u2029")]
    [InlineData("{\"ints\": {\"n\": 1}}", "}]\",")] // text shaped like the file itself
    public void Strings_round_trip_through_a_reload(string key, string value)
    {
        var store = new PrefsStore(dir.FullName);
        store.SetString(key, value);
        // A second entry shows that an awkward key or value does not spill into what is stored
        // beside it.
        store.SetString("neighbour", "kept");
        store.Save();

        var reloaded = new PrefsStore(dir.FullName);
        // The default differs from each stored value, so a lost key cannot pass, not even in the
        // row with an empty value.
        Assert.Equal(value, reloaded.GetString(key, "default"));
        Assert.Equal("kept", reloaded.GetString("neighbour"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Ints_round_trip_through_a_reload(int value)
    {
        var store = new PrefsStore(dir.FullName);
        store.SetInt("i", value);
        store.Save();

        // The default is none of the tested values, so a missing entry would show.
        Assert.Equal(value, new PrefsStore(dir.FullName).GetInt("i", 12345));
    }

    // Given as bits, so -0 and NaN are exactly what is tested.
    [Theory]
    [InlineData(0x3DCC_CCCDu)] // 0.1
    [InlineData(0x3EAA_AAABu)] // 1/3
    [InlineData(0x8000_0000u)] // -0
    [InlineData(0x0000_0001u)] // the smallest subnormal
    [InlineData(0x7F7F_FFFFu)] // float.MaxValue
    [InlineData(0xFF7F_FFFFu)] // float.MinValue
    [InlineData(0x7F80_0000u)] // +infinity
    [InlineData(0xFF80_0000u)] // -infinity
    [InlineData(0xFFC0_0000u)] // NaN
    public void Floats_round_trip_exactly_through_a_reload(uint bits)
    {
        var value = BitConverter.UInt32BitsToSingle(bits);
        var store = new PrefsStore(dir.FullName);
        store.SetFloat("f", value);
        store.Save();

        var read = new PrefsStore(dir.FullName).GetFloat("f", 12345f);
        // Compared as bits, because float.Equals takes -0 for 0 and any NaN for any other. Hex
        // makes a failure readable.
        Assert.Equal(bits.ToString("X8"), BitConverter.SingleToUInt32Bits(read).ToString("X8"));
    }

    [Theory]
    [InlineData(ValueType.Int, ValueType.Float)]
    [InlineData(ValueType.Int, ValueType.String)]
    [InlineData(ValueType.Float, ValueType.Int)]
    [InlineData(ValueType.Float, ValueType.String)]
    [InlineData(ValueType.String, ValueType.Int)]
    [InlineData(ValueType.String, ValueType.Float)]
    public void Setting_another_type_replaces_the_value_and_the_old_type_reads_as_default(ValueType first, ValueType second)
    {
        var store = new PrefsStore(dir.FullName);
        Set(store, first);
        // A key holds one value of one type, so this must remove the first and not just add a
        // second beside it.
        Set(store, second);
        store.Save();

        // The live store and a reloaded one must agree, which also shows that the old type was not
        // left in the file.
        foreach (var reader in new[] { store, new PrefsStore(dir.FullName) })
        {
            // After Float then Int, for example, GetInt gives 42 while GetFloat and GetString give
            // back their defaults of -1 and "none".
            Assert.Equal(second == ValueType.Int ? 42 : -1, reader.GetInt("k", -1));
            Assert.Equal(second == ValueType.Float ? 4.5f : -1f, reader.GetFloat("k", -1f));
            Assert.Equal(second == ValueType.String ? "text" : "none", reader.GetString("k", "none"));
        }
    }

    [Fact]
    public void Missing_and_deleted_keys_read_as_their_defaults_after_a_reload()
    {
        var store = new PrefsStore(dir.FullName);
        Assert.False(store.HasKey("missing"));
        // With no default passed, a missing key reads as 0, 0 or the empty string.
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(0f, store.GetFloat("missing"));
        Assert.Equal("", store.GetString("missing"));
        Assert.Equal(7, store.GetInt("missing", 7));

        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "x");
        // Deleted before the first save, so the key must not reach the file at all.
        store.DeleteKey("a");
        store.Save();

        var reloaded = new PrefsStore(dir.FullName);
        Assert.False(reloaded.HasKey("a"));
        Assert.Equal(7, reloaded.GetInt("a", 7));
        Assert.True(reloaded.HasKey("b"));
        Assert.Equal("x", reloaded.GetString("c"));

        // Clears values that came from the file, and the save must carry the removal back to it.
        reloaded.DeleteAll();
        reloaded.Save();

        var cleared = new PrefsStore(dir.FullName);
        Assert.False(cleared.HasKey("b"));
        Assert.False(cleared.HasKey("c"));
        Assert.Equal(9f, cleared.GetFloat("b", 9f));
    }

    [Fact]
    public void Setting_an_unchanged_value_leaves_nothing_to_write()
    {
        var store = new PrefsStore(dir.FullName);
        store.SetInt("i", 1);
        store.SetFloat("f", -0f);
        store.SetString("s", "text");
        store.Save();
        Assert.False(store.IsDirty);

        store.SetInt("i", 1);
        store.SetFloat("f", -0f);
        // Builds an equal string that is a different object, so the store has to compare contents
        // and not references.
        store.SetString("s", new string("text".AsSpan()));
        // Deleting a key that is not there changes nothing, so it must not cause a write.
        store.DeleteKey("missing");
        Assert.False(store.IsDirty);

        store.SetFloat("f", 0f); // a different value from -0
        Assert.True(store.IsDirty);
    }

    // Written as Latin-1, so the last row is a byte that is not UTF-8.
    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("{\"ints\": {\"n\": 1")] // cut off mid-write
    [InlineData("[1, 2]")]
    [InlineData("{\"strings\": {\"s\": \"\u00FF\"}}")]
    public void A_file_that_cannot_be_parsed_is_moved_aside_with_a_warning_and_defaults_are_used(string content)
    {
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(dir.PrefsPath, bytes);

        var store = new PrefsStore(dir.FullName);

        Assert.False(store.HasKey("n"));
        Assert.Equal(-1, store.GetInt("n", -1));
        // The bad file is moved and not copied, which frees the name for the next save.
        Assert.False(File.Exists(dir.PrefsPath));
        var aside = Assert.Single(Directory.GetFiles(dir.FullName, "prefs.json.corrupt-*"));
        // The set-aside file keeps its bytes unchanged, so its content can still be examined.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // The name ends in a UTC time, so it is parsed as UTC; read as local time it would be off
        // by the zone's offset.
        var stamp = DateTime.ParseExact(Path.GetFileName(aside)["prefs.json.corrupt-".Length..], "yyyyMMdd-HHmmss",
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        // The stamp has whole seconds only and so can read up to a second early. The minute leaves
        // room for a slow run.
        Assert.InRange(DateTime.UtcNow - stamp, TimeSpan.FromSeconds(-1), TimeSpan.FromMinutes(1));
        var warning = Assert.Single(Logged(LogLevel.Warning));
        Assert.Contains(Path.GetFileName(aside), warning);

        // The store stays usable after the bad load, and its save writes a good file.
        store.SetInt("n", 5);
        store.Save();
        Assert.Equal(5, new PrefsStore(dir.FullName).GetInt("n"));
        // Still one warning: the reload just above found nothing to complain about.
        Assert.Single(Logged(LogLevel.Warning));
    }

    // One bad entry costs that entry, not the player's progress.
    [Theory]
    [InlineData("{\"ints\": {\"n\": \"one\", \"Level\": 3}, \"floats\": {\"Money\": 120}}", "n")]
    [InlineData("{\"ints\": {\"Level\": 3, \"n\": 3.0}, \"floats\": {\"Money\": 120}}", "n")]
    [InlineData("{\"ints\": {\"Level\": 3}, \"floats\": {\"Money\": 120, \"n\": \"nan\"}}", "n")]
    [InlineData("{\"ints\": {\"Level\": 3}, \"floats\": {\"Money\": 120}, \"strings\": [\"n\"]}", "strings")]
    public void Entries_that_cannot_be_read_are_left_out_and_the_rest_is_kept(string content, string named)
    {
        // The rows hold text where an int belongs, 3.0 as an int, text where a float belongs, and
        // an array in place of a whole section. In the last, the warning names the section, as no
        // single entry can be blamed.
        File.WriteAllText(dir.PrefsPath, content);

        var store = new PrefsStore(dir.FullName);

        Assert.Equal(3, store.GetInt("Level"));
        // Written as 120 with no fraction, which still counts as a float.
        Assert.Equal(120f, store.GetFloat("Money"));
        Assert.False(store.HasKey("n"));
        var aside = Assert.Single(Directory.GetFiles(dir.FullName, "prefs.json.corrupt-*"));
        // The full text is set aside too, so the entry left out is not lost.
        Assert.Equal(content, File.ReadAllText(aside));
        var warning = Assert.Single(Logged(LogLevel.Warning));
        Assert.Contains($"'{named}'", warning);
        Assert.Contains(Path.GetFileName(aside), warning);
    }

    [Fact]
    public void A_byte_order_mark_is_read_past()
    {
        // UTF8Encoding(true) makes WriteAllText put the byte order mark first.
        File.WriteAllText(dir.PrefsPath, "{\"ints\": {\"Level\": 3}, \"strings\": {\"MainPlayerKey\": \"m1\"}}", new UTF8Encoding(true));
        // Makes sure the mark is really in the file, or the test would prove nothing.
        Assert.Equal(0xEF, File.ReadAllBytes(dir.PrefsPath)[0]);

        var store = new PrefsStore(dir.FullName);

        Assert.Equal(3, store.GetInt("Level"));
        Assert.Equal("m1", store.GetString("MainPlayerKey"));
        Assert.Empty(Logged(LogLevel.Warning));
        Assert.Empty(Directory.GetFiles(dir.FullName, "prefs.json.corrupt-*"));
    }

    [Fact]
    public void A_taken_aside_name_gets_a_numbered_suffix()
    {
        // A fixed time makes each call want the same name, as two bad files within one second
        // would.
        var at = new DateTime(2026, 12, 31, 4, 15, 0, DateTimeKind.Utc);
        var first = dir.PrefsPath + ".corrupt-20261231-041500";

        Assert.Equal(first, PrefsFile.AsideName(dir.PrefsPath, at));
        // Empty files are enough, since only the existence of the name matters.
        File.WriteAllText(first, "");
        Assert.Equal(first + "-2", PrefsFile.AsideName(dir.PrefsPath, at));
        File.WriteAllText(first + "-2", "");
        Assert.Equal(first + "-3", PrefsFile.AsideName(dir.PrefsPath, at));
    }

    [Fact]
    public void A_leftover_temporary_file_is_ignored_and_deleted()
    {
        var store = new PrefsStore(dir.FullName);
        store.SetInt("n", 1);
        store.Save();
        File.WriteAllText(dir.TempPath, "{\"ints\": {\"n\": 2"); // a write that died before its rename

        var reopened = new PrefsStore(dir.FullName);

        // A value of 2 would mean the unfinished file had been read.
        Assert.Equal(1, reopened.GetInt("n"));
        Assert.False(File.Exists(dir.TempPath));
        Assert.Empty(Logged(LogLevel.Warning));
        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void A_failed_write_is_logged_once_stays_pending_and_is_retried()
    {
        var store = new PrefsStore(dir.FullName);
        store.SetInt("n", 1);
        store.Save();
        // A directory with that name blocks the file and makes each save fail until it is removed.
        Directory.CreateDirectory(dir.TempPath); // the temporary file cannot be created

        store.SetInt("n", 2);
        // Three failing saves, like three frames in a row, must give one error and not three.
        for (var frame = 0; frame < 3; frame++) store.Save();

        Assert.True(store.IsDirty);
        // The new value stays readable in memory although it could not be written.
        Assert.Equal(2, store.GetInt("n"));
        Assert.Single(Logged(LogLevel.Error));
        // The failed saves left the earlier file whole, so a new store still reads 1.
        Assert.Equal(1, new PrefsStore(dir.FullName).GetInt("n"));

        Directory.Delete(dir.TempPath);
        // No value is set again: the change still pending is enough for this save to write.
        store.Save();

        Assert.False(store.IsDirty);
        Assert.Equal(2, new PrefsStore(dir.FullName).GetInt("n"));
    }

    // Only lines about this test's directory, whatever else logs meanwhile.
    List<string> Logged(LogLevel level) => log.Messages(level).Where(m => m.Contains(dir.FullName, StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Stores under the one key "k". The type-change test expects exactly these three values, so
    /// change them together.
    /// </summary>
    static void Set(PrefsStore store, ValueType type)
    {
        switch (type)
        {
            case ValueType.Int: store.SetInt("k", 42); break;
            case ValueType.Float: store.SetFloat("k", 4.5f); break;
            default: store.SetString("k", "text"); break;
        }
    }
}
