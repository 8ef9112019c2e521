/*
 * Checks a key-value store kept in an SQLite file: typed reads and writes, deletion, batches,
 * checkpoints and recovery from files it cannot use. Many tests write through one PreferenceStore,
 * dispose it and open another on the same folder, so the values compared have come from disk.
 * Where the file itself matters, RawConnection goes round the store and reads or changes the table
 * with plain SQL. Stores made by Open share _log, and Problems leaves out its Info entries, so an
 * empty result means an uneventful run.
 */
using Microsoft.Data.Sqlite;

namespace HollowWard.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Covers both ends of the int range, empty strings, an empty key, text beyond ASCII, a
    /// 50,000-character value, and SQL in key and value that must be stored as plain text.
    /// </summary>
    public static TheoryData<string, object> StoredValues() => new()
    {
        { "L3OPbox", 1 },
        { "goldCount", int.MaxValue },
        { "deadTimes", int.MinValue },
        { "L1_OverGuiZi24", 0 },
        { "Inventory3", "key,candle,L1_key" },
        { "level1_1", "" },
        { "AllGetItemName2", "渡り廊下の鍵,钥匙" },
        { "x'); DROP TABLE prefs; --", "'); DELETE FROM prefs; --" },
        { "key with spaces and \"quotes\"", new string('☾', 50_000) },
        { "", "an empty key is still a key" },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void A_set_value_reads_back_and_survives_reopening(string key, object value)
    {
        using (var store = Open())
        {
            // A second key shows that the set below leaves other rows alone; the DELETE in one of
            // the values would remove it if it were ever executed.
            store.SetString("neighbour", "untouched");
            Set(store, key, value);
            Assert.Equal(value, Get(store, key, value));
        }

        using var reopened = Open();
        Assert.True(reopened.HasKey(key));
        Assert.Equal(value, Get(reopened, key, value));
        Assert.Equal("untouched", reopened.GetString("neighbour"));
        Assert.Empty(Problems());
    }

    /// <summary>
    /// The seen values are what a read of the matching type returns. With the int 3 under
    /// goldCount, GetInt gives 3 and not 77, while GetString gives "fallback".
    /// </summary>
    [Theory]
    [InlineData("int", "goldCount", 3, 77, "")]
    [InlineData("string", "Inventory1", 0, -1, "key,candle")]
    [InlineData("missing", "never", 0, 5, "")]
    public void A_read_of_the_other_type_or_a_missing_key_gives_the_default(string stored, string key, int intSeen, int intDefault, string stringSeen)
    {
        using var store = Open();
        if (stored == "int")
        {
            store.SetInt(key, 3);
        }
        else if (stored == "string")
        {
            store.SetString(key, "key,candle");
        }

        Assert.Equal(stored == "int" ? intSeen : intDefault, store.GetInt(key, intDefault));
        Assert.Equal(stored == "string" ? stringSeen : "fallback", store.GetString(key, "fallback"));
        // HasKey does not look at the type, so it is true even where one of the reads above gave
        // its default.
        Assert.Equal(stored != "missing", store.HasKey(key));
    }

    [Fact]
    public void A_set_of_the_other_type_replaces_the_value_and_its_type()
    {
        using (var store = Open())
        {
            store.SetInt("hasPJ", 1);
            store.SetString("hasPJ", "yes");
        }

        using var reopened = Open();
        // A key holds one value of one type, so after the string was set GetInt finds nothing and
        // gives -1.
        Assert.Equal(-1, reopened.GetInt("hasPJ", -1));
        Assert.Equal("yes", reopened.GetString("hasPJ"));
    }

    [Fact]
    public void Deletions_are_written_at_once()
    {
        using (var store = Open())
        {
            store.SetInt("isPassLevel1", 1);
            store.SetInt("isPassLevel2", 1);
            store.SetString("Inventory2", "lamp");
            store.DeleteKey("isPassLevel1");
            // Deleting a key that was never stored must pass without an exception.
            store.DeleteKey("never stored");
            Assert.False(store.HasKey("isPassLevel1"));
        }

        using (var store = Open())
        {
            Assert.False(store.HasKey("isPassLevel1"));
            Assert.Equal(1, store.GetInt("isPassLevel2"));
            store.DeleteAll();
            Assert.False(store.HasKey("Inventory2"));
            // A set after DeleteAll must be the only value left at the next opening.
            store.SetInt("goldCount", 3);
        }

        using var reopened = Open();
        Assert.False(reopened.HasKey("isPassLevel2"));
        Assert.False(reopened.HasKey("Inventory2"));
        Assert.Equal(3, reopened.GetInt("goldCount"));
    }

    [Fact]
    public void A_batch_commits_its_sets_and_deletes_together_when_the_outermost_scope_ends()
    {
        using var store = Open();
        store.SetInt("L1_OverGuiZi220", 0);
        store.SetString("gone", "soon");
        // Asks the database through a connection of its own, which sees only committed data. The
        // store's own reads cannot show this, as they already include the open batch.
        int Committed(string sql)
        {
            using var raw = RawConnection();
            using var command = raw.CreateCommand();
            command.CommandText = sql;
            return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        }

        using (store.Batch())
        {
            store.SetInt("L1_OverGuiZi220", 1);
            // The end of this inner scope must commit nothing; the checks that follow it still
            // find the old state in the database.
            using (store.Batch())
            {
                store.SetString("AllCanOpenName21", "21");
                store.DeleteKey("gone");
            }

            Assert.True(store.InBatch);
            // The store already gives 1 while the database still holds 0, lacks the new key and
            // keeps the deleted one.
            Assert.Equal(1, store.GetInt("L1_OverGuiZi220"));
            Assert.Equal(0, Committed("SELECT value FROM prefs WHERE key = 'L1_OverGuiZi220'"));
            Assert.Equal(0, Committed("SELECT count(*) FROM prefs WHERE key = 'AllCanOpenName21'"));
            Assert.Equal(1, Committed("SELECT count(*) FROM prefs WHERE key = 'gone'"));
        }

        Assert.False(store.InBatch);
        Assert.Equal(1, Committed("SELECT value FROM prefs WHERE key = 'L1_OverGuiZi220'"));
        Assert.Equal(1, Committed("SELECT count(*) FROM prefs WHERE key = 'AllCanOpenName21'"));
        Assert.Equal(0, Committed("SELECT count(*) FROM prefs WHERE key = 'gone'"));
        // Outside a batch a set is committed at once again, so no transaction was left open.
        store.SetInt("after", 1);
        Assert.Equal(1, Committed("SELECT count(*) FROM prefs WHERE key = 'after'"));
        Assert.Empty(Problems());
    }

    [Fact]
    public void A_store_closed_inside_a_batch_keeps_nothing_of_it()
    {
        using (var store = Open())
        {
            store.SetInt("before", 1);
            // This scope is not disposed, so the store closes with the batch open and neither the
            // set nor the delete may reach the file.
            var batch = store.Batch();
            store.SetInt("half", 1);
            store.DeleteKey("before");
            // Keeps the scope object reachable up to here, so that garbage collection plays no
            // part in the result.
            GC.KeepAlive(batch);
        }

        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("before"));
        Assert.False(reopened.HasKey("half"));
    }

    [Fact]
    public void Reads_come_from_the_values_loaded_at_open()
    {
        using var store = Open();
        store.SetInt("curLevel", 2);
        using (var other = RawConnection())
        {
            // Changes the row behind the open store. Its reads come from memory and must stay at
            // 2; only a new opening sees 5.
            Execute(other, "UPDATE prefs SET value = 5 WHERE key = 'curLevel'");
        }

        Assert.Equal(2, store.GetInt("curLevel"));
        using var reopened = Open();
        Assert.Equal(5, reopened.GetInt("curLevel"));
    }

    [Fact]
    public void Values_this_store_never_writes_are_skipped_with_a_warning()
    {
        // Opening and closing once creates the file and the prefs table that the raw insert needs.
        using (Open())
        {
        }

        using (var raw = RawConnection())
        {
            // A fraction, a blob and a number above int.MaxValue (2,147,483,647) cannot come from
            // SetInt or SetString. Each costs one warning, so three are expected, and the row that
            // fits must still load.
            Execute(raw, "INSERT INTO prefs VALUES ('real', 1.5), ('blob', x'00ff'), ('huge', 9000000000), ('fine', 4)");
        }

        using var store = Open();
        Assert.Equal(4, store.GetInt("fine"));
        Assert.False(store.HasKey("real") || store.HasKey("blob") || store.HasKey("huge"));
        Assert.Equal(3, _log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void Writes_stay_in_the_write_ahead_log_until_a_checkpoint()
    {
        // KeysInMainFileOnly looks for k0 to k1499, so a larger count here would need the same
        // change there. As many single commits also exceed the 1000 log pages at which SQLite
        // checkpoints by default, so the zero below shows that this does not happen.
        const int count = 1500;
        using var store = Open();
        for (var i = 0; i < count; i++)
        {
            store.SetInt($"k{i}", i);
        }

        Assert.Equal(0, KeysInMainFileOnly());
        store.Checkpoint();
        Assert.Equal(count, KeysInMainFileOnly());
    }

    [Fact]
    public async Task A_checkpoint_on_another_thread_runs_beside_the_writes()
    {
        const int count = 600;
        using (var store = Open())
        {
            using var writing = new CancellationTokenSource();
            // Checkpoints without pause while the test thread writes. The runs == 0 condition
            // ensures at least one, even if the writes end before the task starts.
            var checkpoints = Task.Run(() =>
            {
                var runs = 0;
                while (!writing.IsCancellationRequested || runs == 0)
                {
                    store.Checkpoint();
                    runs++;
                }

                return runs;
            });
            for (var i = 0; i < count; i++)
            {
                store.SetString($"k{i}", $"v{i}");
            }

            writing.Cancel();
            // Turns a deadlock between checkpoints and writes into a failure after 30 seconds and
            // passes on an exception from the task. It must come before the store is disposed,
            // because the task still uses it.
            await checkpoints.WaitAsync(TimeSpan.FromSeconds(30));
        }

        using var reopened = Open();
        Assert.All(Enumerable.Range(0, count), i => Assert.Equal($"v{i}", reopened.GetString($"k{i}")));
        Assert.Empty(Problems());
    }

    /// <summary>
    /// Three kinds of unusable file: plain text, a real store with overwritten pages, and a valid
    /// database whose prefs table has other columns.
    /// </summary>
    public static TheoryData<string, Action<string>> DamagedFiles() => new()
    {
        { "not a database", path => File.WriteAllText(path, "this is not a database, only a note about the ward") },
        { "damaged pages", DamagePages },
        { "foreign table", path => MakeForeignDatabase(path) },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_reported_moved_aside_and_replaced_by_an_empty_store(string damage, Action<string> makeDamage)
    {
        var path = _folder.File(PreferenceStore.FileName);
        makeDamage(path);
        // Taken before opening, so the file set aside can be compared byte for byte with the
        // damaged one.
        var original = File.ReadAllBytes(path);

        using (var store = Open())
        {
            Assert.True(store.IsPersistent, damage);
            Assert.False(store.HasKey("k0"));
            store.SetInt("goldCount", 3);
        }

        var error = Assert.Single(_log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains(path, error.Message);
        // A write-ahead log may be set aside along with its database, so names ending in -wal are
        // left out before exactly one file is expected.
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, "prefs.db.corrupt-*"), f => !f.EndsWith("-wal"));
        Assert.Matches(@"prefs\.db\.corrupt-\d{8}T\d{9}Z$", aside);
        Assert.Equal(original, File.ReadAllBytes(aside));
        using var reopened = Open();
        Assert.Equal(3, reopened.GetInt("goldCount"));
    }

    [Fact]
    public void A_log_left_beside_a_damaged_file_is_not_replayed_into_the_new_store()
    {
        var path = _folder.File(PreferenceStore.FileName);
        // Another store supplies a real write-ahead log that holds k0. The log is copied while
        // that store is open, because closing the last connection normally folds it into the
        // database and deletes it.
        using (var other = new TempFolder())
        using (var killed = PreferenceStore.Open(other.Path, new Log()))
        {
            killed.SetInt("k0", 1);
            File.Copy(other.File(PreferenceStore.FileName) + "-wal", path + "-wal");
        }

        // The log now lies beside a file that is no database. If it kept its name next to the new
        // store, SQLite could replay it and k0 would appear.
        File.WriteAllText(path, "not a database");

        using (var store = Open())
        {
            Assert.True(store.IsPersistent);
            Assert.False(store.HasKey("k0"));
        }

        using var reopened = Open();
        Assert.False(reopened.HasKey("k0"));
        Assert.Single(Directory.GetFiles(_folder.Path, "prefs.db.corrupt-*"));
    }

    [Fact]
    public void A_second_damaged_file_is_kept_beside_the_first()
    {
        var path = _folder.File(PreferenceStore.FileName);
        for (var round = 0; round < 2; round++)
        {
            File.WriteAllText(path, $"garbage {round}");
            // In the second round the folder holds the good store made by the first. Removing its
            // log leaves only the garbage text to be found; when there is no log, Delete does
            // nothing.
            File.Delete(path + "-wal");
            Open().Dispose();
        }

        var aside = Directory.GetFiles(_folder.Path, "prefs.db.corrupt-*").Order().Select(File.ReadAllText);
        // Finding both texts shows that the second file did not overwrite the first. Sorting the
        // contents keeps the check independent of the file names.
        Assert.Equal(["garbage 0", "garbage 1"], aside.Order());
    }

    /// <summary>
    /// Each function prepares the folder and returns the path to open. In one case that path leads
    /// to a file, in the other a folder occupies the database's name, so no database file can be
    /// opened.
    /// </summary>
    public static TheoryData<string, Func<TempFolder, string>> UnusableFolders() => new()
    {
        { "data folder is a file", folder => { File.WriteAllText(folder.File("data"), ""); return folder.File("data"); } },
        { "database is a folder", folder => { Directory.CreateDirectory(folder.File(PreferenceStore.FileName)); return folder.Path; } },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void When_no_file_can_be_used_the_values_live_in_memory_for_the_run(string situation, Func<TempFolder, string> makeFolder)
    {
        using var store = PreferenceStore.Open(makeFolder(_folder), _log);

        store.SetInt("goldCount", 4);
        store.SetString("Inventory1", "lamp");
        store.DeleteKey("Inventory1");

        // The sets and the delete above must work without a file, and the error has to say that
        // the values are only in memory.
        Assert.False(store.IsPersistent, situation);
        Assert.Equal(4, store.GetInt("goldCount"));
        Assert.False(store.HasKey("Inventory1"));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("memory"));
    }

    private PreferenceStore Open() => PreferenceStore.Open(_folder.Path, _log);

    private IEnumerable<LogEntry> Problems() => _log.Entries.Where(e => e.Level != LogLevel.Info);

    private SqliteConnection RawConnection()
    {
        // Without pooling, disposing really closes the file. A pooled connection would hold it
        // open and could get in the way of moving or deleting it.
        var connection = new SqliteConnection($"Data Source={_folder.File(PreferenceStore.FileName)};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Copies the main file without its write-ahead log to another folder and counts the keys a
    /// store finds there, so values that are still only in the log do not count.
    /// </summary>
    private int KeysInMainFileOnly()
    {
        using var copy = new TempFolder();
        File.Copy(_folder.File(PreferenceStore.FileName), copy.File(PreferenceStore.FileName));
        using var store = PreferenceStore.Open(copy.Path, new Log());
        return Enumerable.Range(0, 1500).Count(i => store.HasKey($"k{i}"));
    }

    private static void Set(PreferenceStore store, string key, object value)
    {
        if (value is int number)
        {
            store.SetInt(key, number);
        }
        else
        {
            store.SetString(key, (string)value);
        }
    }

    /// <summary>
    /// Only the type of like matters; it picks the getter. The defaults occur in none of the stored
    /// test values, so a missing key cannot pass for a match.
    /// </summary>
    private static object Get(PreferenceStore store, string key, object like) =>
        like is int ? store.GetInt(key, -12345) : store.GetString(key, "<missing>");

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>A store with enough keys to fill several pages, whose pages after the first are overwritten.</summary>
    private static void DamagePages(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        // The store is closed before the file is overwritten, so it neither holds the file nor
        // writes to it afterwards. The path must end in the store's own file name, as Open is
        // given only the folder.
        using (var store = PreferenceStore.Open(folder, new Log()))
        {
            for (var i = 0; i < 400; i++)
            {
                store.SetString($"k{i}", new string('x', 40));
            }
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        // The first 4096 bytes stay intact, so the file still begins like an SQLite database and
        // the damage lies further in. The noise covers exactly the rest, which is not empty
        // because 400 values of 40 characters take 16,000 bytes. The seed makes it the same on
        // each run.
        var pageSize = 4096;
        var noise = new byte[file.Length - pageSize];
        new Random(7).NextBytes(noise);
        file.Position = pageSize;
        file.Write(noise);
    }

    private static void MakeForeignDatabase(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        // The table has the expected name but no key or value column, so the database is sound and
        // only its layout is wrong for the store.
        Execute(connection, "CREATE TABLE prefs (id INTEGER PRIMARY KEY, payload TEXT)");
    }
}
