/*
 * Checks that a save outlives damage, interruption and faulty contents, and that settings do so
 * too. Restart plays the part of closing and reopening the game: it resets the world but attaches
 * the same PlainHost, whose files in memory carry over. K reads and writes a single number through
 * DataManager, and a change to it normally writes the save at once, the earlier save becoming the
 * backup. Most tests start from SaveOneThenTwo, so reading 2 means that the save opened, 1 that
 * the backup did, and -1 that a new game began. The settings tests use files on disk instead.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Zentoro.Tests;

public sealed class SaveFileTests : FolderTest
{
    private const string Save = ".farmobile";
    private const string Backup = ".farmobile.bak";

    /// <summary>
    /// Lives in the test and not in the world, so its files are still there after World.Reset.
    /// </summary>
    private readonly PlainHost host = new();

    /// <summary>
    /// The -1 marks a missing key, which is how a new game is recognised.
    /// </summary>
    private static int K
    {
        get => DataManager.Prefs.GetInt("k", -1);
        set => DataManager.Prefs.SetValue("k", value);
    }

    [Fact]
    public void AChangeToAStoredRecordGoesOutWithTheNextWrite()
    {
        Restart();
        Assert.Equal(-1, K);
        DataManager.Prefs.SetValue("things", new List<SampleThing>());
        // Changes the stored list in place, without a SetValue. The write caused by K below has to
        // carry the change along.
        DataManager.Prefs.GetObject<List<SampleThing>>("things")!.Add(new(4));
        K = 1;

        Restart();
        Assert.Equal((1, 4), (K, DataManager.Prefs.GetObject<List<SampleThing>>("things")![0].Serial));
        // A number stored as an int is not converted to a float when read as one.
        Assert.Throws<InvalidCastException>(() => DataManager.Prefs.GetFloat("k"));
    }

    [Fact]
    public void ASaveCutShortAtAnyLengthFallsBackToTheStateBefore()
    {
        var whole = SaveOneThenTwo();
        // The position just past the sealing key's name. From there on, a cut file still shows
        // that it should have a sum, so the complaint changes from unreadable records to a missing
        // sum.
        var sealedAt = whole.AsSpan().IndexOf(Encoding.UTF8.GetBytes(MyBinaryDataStorage.SealedKey)) + MyBinaryDataStorage.SealedKey.Length;
        for (var length = 0; length < whole.Length; length++)
        {
            host.Files[Save] = whole[..length];
            Restart();
            // Reading leaves the backup alone, so it can serve again at the next length.
            Assert.Equal(1, K);
            AssertToldOnce(length == 0 ? "it is empty" : length < sealedAt ? "it cannot be read: " : "its sum is cut off");
        }
    }

    [Fact]
    public void ASaveWithAnyBitFlippedFallsBackByItsSumAndAnIndependentReaderStopsBeforeIt()
    {
        var whole = SaveOneThenTwo();
        Assert.True(SaveSeal.Holds(whole));
        // Runs over the sum's own bits as well. Bit 10, for example, is in byte 1 under the mask
        // 4.
        for (var bit = 0; bit < whole.Length * 8; bit++)
        {
            var flipped = whole.ToArray();
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            host.Files[Save] = flipped;
            Restart();
            Assert.Equal(1, K);
        }

        ExpectLogged("does not match");
        var stream = new MemoryStream(whole);
        var values = ((SZArrayRecord<SerializationRecord>)NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true)
                .GetArrayRecord("KeyValuePairs")!).GetArray()
            .Cast<ClassRecord>()
            .ToDictionary(pair => pair.GetString("key")!, pair => pair.GetRawValue("value"));
        Assert.Equal((2, true), (values["k"], values[MyBinaryDataStorage.SealedKey]));
        // The decoder stops at the end of the records, so the sum after them does not disturb a
        // reader that knows nothing of it. The stream is left open to allow asking for its
        // position.
        Assert.Equal(whole.Length - SaveSeal.Length, stream.Position);
    }

    [Theory]
    [InlineData("as an older build wrote it", 0, 2)]
    [InlineData("with a byte after its records", 1, 1)]
    [InlineData("with its sum cut off", SaveSeal.Length, 1)]
    public void ASaveWithoutASumOpensOnlyWhereItsRecordsEnd(string what, int tail, int expected)
    {
        var sealedBytes = SaveOneThenTwo();
        var older = new MyBinaryDataStorage();
        older.SetDict(BinaryUtility.DeserializeBinary<Dictionary<string, object?>>(sealedBytes)!);
        // The key says that a sum follows. Without it the file passes for one from before there
        // were sums and opens. With it, a file that has no sum is refused.
        if (tail == 0)
            older.GetDict().Remove(MyBinaryDataStorage.SealedKey);
        var records = BinaryUtility.SerializeBinary(older.GetDict())!;
        host.Files[Save] = tail == 1 ? [.. records, 0] : records;
        Restart();
        Assert.True(expected == K, what);
        if (expected == 1)
            ExpectLogged("not fit to play");
    }

    [Fact]
    public void TheSumIsTheCastagnoliCrc()
    {
        // The published check value for this CRC. A change to the sum would turn away saves that
        // are already sealed.
        Assert.Equal(0xE3069283, SaveSeal.Sum("123456789"u8));
        Assert.Equal(0u, SaveSeal.Sum([]));
    }

    [Fact]
    public void ACountAtItsLimitStaysThereAndTheFileStillOpens()
    {
        // Adding stops at either end of the range instead of wrapping round.
        Assert.Equal([int.MaxValue, int.MaxValue, 5, int.MinValue], new[]
        {
            Counts.Add(int.MaxValue, 1), Counts.Add(int.MaxValue - 2, 5), Counts.Add(2, 3), Counts.Add(int.MinValue, -1),
        });
        var store = new MyBinaryDataStorage();
        // Starts one below the limit, so that the three writes below would run past it.
        store.SetDict(new() { [MyBinaryDataStorage.WriteCountKey] = int.MaxValue - 1, ["k"] = 1 });
        host.Files[Save] = store.GetBytes()!;
        for (var write = 2; write <= 4; write++)
        {
            Restart();
            Assert.Equal(write - 1, K);
            K = write;
        }

        Restart();
        Assert.Equal(4, K);
        Assert.Equal(int.MaxValue, DataManager.Prefs.GetInt(MyBinaryDataStorage.WriteCountKey));
    }

    /// <summary>
    /// An older build's file has no sum, so its names are checked: one that the build does not know, in place of one
    /// that it lacks, is a flip, and the backup opens. A later build's key is taken.
    /// </summary>
    [Theory]
    [InlineData("kept", "kapt", 1)]
    [InlineData("kept", "kept2", -1)]
    [InlineData("serial", "serhal", 1)]
    [InlineData("Name", "Nick", 1)]
    public void ANameInPlaceOfOneThatIsMissingMakesAnOlderSaveUnfit(string name, string damaged, int kept)
    {
        // The check has to know the expected names before it can tell that one is missing.
        var check = new SaveCheck().Key<int>("kept").Key<SampleThing>("thing");
        var older = new Dictionary<string, object?> { ["kept"] = 2, ["thing"] = new SampleThing(7) };
        var bytes = BinaryUtility.SerializeBinary(older)!;
        // One byte with the name's length comes just before the name. It is replaced together with
        // the name, so the stream stays readable and the name is all that is wrong.
        var at = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(name));
        bytes = [.. bytes[..(at - 1)], (byte)damaged.Length, .. Encoding.UTF8.GetBytes(damaged), .. bytes[(at + name.Length)..]];
        host.Files[Save] = bytes;
        host.Files[Backup] = BinaryUtility.SerializeBinary(new Dictionary<string, object?> { ["kept"] = 1 })!;

        Restart(check);
        // A strange name as long as the missing one counts as damage. "kept2" is longer and passes
        // for a new key, so the save opens, "kept" is absent and the default -1 comes back.
        Assert.Equal(kept, DataManager.Prefs.GetInt("kept", -1));
        if (kept == 1)
            ExpectLogged(name == "kept" ? "not fit to play" : $"not fit to play: it cannot be read: SampleThing holds a member \"{damaged}\" where its {name} is missing.");
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AWriteInterruptedAtAnyStepLeavesTheOldOrTheNewSave(bool isDamaged, int old)
    {
        HashSet<int> outcomes = [];
        // Each round lets the host complete one more file call before it fails, from none up to
        // eleven.
        for (var calls = 0; calls < 12; calls++)
        {
            // Files set aside or left half done by the last round must not affect this one.
            host.Files.Clear();
            var whole = SaveOneThenTwo();
            // With the save cut to 40 bytes, the game opens from the backup, so the old state is 1
            // and not 2.
            host.Files[Save] = isDamaged ? whole[..40] : whole;
            Restart();
            // Set after the restart, so that reading succeeds and the write of 3 is what gets
            // interrupted.
            host.CallsLeft = calls;
            K = 3;

            host.CallsLeft = int.MaxValue;
            // A copy in the data folder would be read too. Deleting it leaves the outcome to the
            // host's files.
            File.Delete(InData(Save));
            Restart();
            outcomes.Add(K);
            // Whatever the step, the backup has to remain a complete stream.
            Assert.NotNull(NrbfReader.Read(host.Files[Backup]));
        }

        // Both outcomes have to occur, which shows that the rounds reach from a write that failed
        // to one that went through.
        Assert.Equal([old, 3], outcomes);
        ExpectLogged("Exception");
    }

    [Fact]
    public void AValueThatCannotBeSavedLeavesBothFilesAlone()
    {
        SaveOneThenTwo();
        var before = host.Files.ToArray();
        // Tried twice, because a write also passes the earlier save on to the backup. A first
        // failure that spoiled the save could reach the backup with the second.
        DataManager.Prefs.SetValue("bad", new SampleTrick());
        DataManager.Prefs.SetValue("bad", new SampleTrick());
        ExpectLogged("[SavedRecord]");
        Assert.Equal(before, host.Files);
    }

    [Fact]
    public void UnreadableFilesAreSetAsideBeforeANewGameOverwritesThem()
    {
        // The second mishap finds the names for set-aside files taken and has to choose new ones.
        // The bytes differ by mishap and by file, so the asserts can tell all four apart.
        for (byte mishap = 1; mishap <= 2; mishap++)
        {
            (host.Files[Save], host.Files[Backup]) = ([mishap], [mishap, mishap]);
            Restart();
            Assert.Equal(-1, K);
            (K, K) = (1, 2);
        }

        ExpectLogged("The stored data is damaged");
        Assert.Equal([1], host.Files[".farmobile.unreadable"]);
        Assert.Equal([1, 1], host.Files[".farmobile.bak.unreadable"]);
        Assert.Equal([2], host.Files[".farmobile.unreadable2"]);
        // The save, its backup and the four files set aside.
        Assert.Equal(6, host.Files.Count);
    }

    [Fact]
    public void ASaveThatFailsItsCheckIsSetAsideAndNeverBecomesTheBackup()
    {
        var good = SaveOneThenTwo();
        // No check is registered at this point, so both unfit states can be written like normal
        // saves.
        DataManager.Prefs.SetValue("k", 2.5f);
        var wrongKind = host.Files[Save];
        DataManager.Prefs.SetValue("k", -3);
        var tooFew = host.Files[Save];

        foreach (var damaged in new[] { wrongKind, tooFew })
        {
            (host.Files[Save], host.Files[Backup]) = (damaged, good);
            Restart(Checked);
            Assert.Equal(2, K);
            K = 4;
            // The write of 4 would normally make the earlier save the backup. As that save was
            // unfit, the good backup has to stay.
            Assert.Equal(good, host.Files[Backup]);
            Assert.Equal(damaged, host.Files[".farmobile.unreadable"]);
            // Frees the name, or the next round's file would be set aside under another one.
            host.Files.Remove(".farmobile.unreadable");
        }

        ExpectLogged("\"k\" holds Single in place of Int32");
        ExpectLogged("\"k\" is -3, less than none");

        // With both unfit, a new game starts and keeps them.
        (host.Files[Save], host.Files[Backup]) = (wrongKind, tooFew);
        // Neither file opens, yet both are still kept when the new game's first write replaces
        // them.
        Restart(Checked);
        Assert.Equal(-1, K);
        K = 1;
        Assert.Equal((wrongKind, tooFew), (host.Files[".farmobile.unreadable"], host.Files[".farmobile.bak.unreadable"]));
        ExpectLogged("not fit to play");
        ExpectLogged("It is kept as");
    }

    [Fact]
    public void ANullRecordIsUnfitWhereAMissingOneStartsAfresh()
    {
        var check = new SaveCheck().Key<int>("k").Key<List<SampleThing>>("things").Key<string>("name");
        Restart(check);
        DataManager.Prefs.SetValue("things", new List<SampleThing> { new(4) });
        // A null string is accepted: this save opens as the backup below.
        DataManager.Prefs.SetValue("name", (string?)null);
        K = 1;
        var good = host.Files[Save];
        // The newest save now holds a null where a list belongs, and the good one has moved to the
        // backup.
        DataManager.Prefs.SetValue("things", (List<SampleThing>?)null);

        Restart(check);
        Assert.Equal(4, DataManager.Prefs.GetObject<List<SampleThing>>("things")![0].Serial);
        ExpectLogged("\"things\" is empty in place of List of SampleThing. It is kept, to be set aside. "
            + "The game opens from the backup .farmobile.bak.");

        // A deleted key is no fault, unlike a null one, so this save opens itself. The unfit save
        // was set aside and did not displace the good backup.
        DataManager.Prefs.DeleteKey("things");
        Restart(check);
        Assert.Null(DataManager.Prefs.GetObject<List<SampleThing>>("things"));
        Assert.Equal(good, host.Files[Backup]);
    }

    [Fact]
    public void ASaveMendedByARuleOverTheWholeIsKeptAsItWasAndNeverBecomesTheBackup()
    {
        // At least as many as the count of another key, as a level and what it has opened.
        var check = new SaveCheck().Key<int>("k").Key<int>("least").Whole((save, repairs) =>
        {
            // The rule changes the save directly and notes the change in repairs. Returning null
            // raises no objection, so the save opens as mended.
            if (save.GetValueOrDefault("k") is int k && save.GetValueOrDefault("least") is int least && k < least)
            {
                save["k"] = least;
                repairs.Add($"k is at least {least}");
            }
            return null;
        });
        Restart(check);
        DataManager.Prefs.SetValue("least", 2);
        K = 2;
        var good = host.Files[Save];
        // Breaks the rule, since 1 is less than the 2 of the other key. The consistent save before
        // it becomes the backup.
        K = 1;
        var mendable = host.Files[Save];

        Restart(check);
        Assert.Equal(2, K);
        // This write is what shows the difference: the mendable save goes to a file of its own and
        // the good backup stays in place.
        K = 3;
        Assert.Equal((good, mendable), (host.Files[Backup], host.Files[".farmobile.mended"]));
        ExpectLogged(".farmobile needed mending: k is at least 2. The game opens it mended");
        ExpectLogged("It is kept as it was in .farmobile.mended");
    }

    [Fact]
    public void AReadThatTheCheckDoesNotCoverIsAnError()
    {
        Restart(Checked);
        K = 1;
        // An unknown key is logged and still gives the default. A known key read as the wrong kind
        // is logged and throws as well.
        Assert.Equal(0, DataManager.Prefs.GetInt("unknown"));
        Assert.Equal(0, DataManager.Prefs.GetInt("unknown"));
        Assert.Throws<InvalidCastException>(() => DataManager.Prefs.GetString("k"));
        ExpectLogged("does not know \"unknown\", which is read as a Int32");
        ExpectLogged("does not know \"k\", which is read as a String");
    }

    [Fact]
    public void ChangesMadeTogetherAreWrittenOnceAtTheEndOfTheOutermost()
    {
        var whole = SaveOneThenTwo();
        DataManager.Together(() =>
        {
            DataManager.Together(() => K = 3);
            K = 4;
            // The host keeps the array that it is given, so the same object means that no write
            // has taken place, not even when the inner call ended.
            Assert.Same(whole, host.Files[Save]);
        });

        Assert.NotSame(whole, host.Files[Save]);
        Restart();
        Assert.Equal(4, K);
    }

    [Fact]
    public void ChangesMadeWhileAutosaveIsSuspendedAreWrittenOnQuittingAndNoSooner()
    {
        var whole = SaveOneThenTwo();
        DataManager.RemoveSave();
        K = 3;
        DataManager.AddSave();
        // Resuming does not write what was changed in the meantime. That waits for the shutdown.
        Assert.Same(whole, host.Files[Save]);

        Application.Shutdown();
        Restart();
        Assert.Equal(3, K);
    }

    [Fact]
    public void ACopyInTheDataFolderIsReadButNotWritten()
    {
        // No host is attached yet, so this save goes to the data folder.
        DataManager.FileName = Save;
        K = 1;
        var onDisk = File.ReadAllBytes(InData(Save));

        Restart();
        // The 1 comes from the copy on disk, but the 2 goes to the host, whose file then takes
        // precedence at the next restart.
        K++;
        Assert.Equal(onDisk, File.ReadAllBytes(InData(Save)));
        Restart();
        Assert.Equal(2, K);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void OnlyADebugBuildTakesSnapshotsAndAMissingOneChangesNothing(bool isDebug, int restored)
    {
        Restart();
        Application.IsDebugBuild = isDebug;
        K = 1;
        DataManager.SaveAs(".farmobile1");
        K = 2;
        // Puts the snapshot with 1 back over the save. In a build without debugging SaveAs made
        // none, and the 2 has to remain.
        DataManager.Use(".farmobile1", Save);

        Restart();
        Assert.Equal(restored, K);
    }

    [Theory]
    [InlineData(typeof(BinaryDataStorage))]
    [InlineData(typeof(JsonDataStorage))]
    [InlineData(typeof(PrefsDataStorage))]
    public void SettingsSurviveARestartInEachKindOfStore(Type store)
    {
        AppSettings.DefaultAppSettingsProviderType = store;
        AppSettings.Current.SetValue("on", true);
        AppSettings.Current.SetValue("share", 1.5f);
        AppSettings.Current.SetValue("名", "麦");

        World.Reset();
        // Chosen again after the reset and before Current is used, so that the same kind of store
        // is opened.
        AppSettings.DefaultAppSettingsProviderType = store;
        var settings = AppSettings.Current;
        Assert.Equal((true, 1.5f), (settings.GetBool("on"), settings.GetFloat("share")));
        Assert.Equal(("麦", 5), (settings.GetObject<string>("名"), settings.GetInt("absent", 5)));
    }

    [Fact]
    public void AFailedWriteToDiskIsReportedAndKeepsTheOldFile()
    {
        // Twice, so that the backup holds it too.
        AppSettings.Current.SetValue("k", 1);
        AppSettings.Current.SetValue("k", 1);

        // A folder in place of the file stops the write; one in place of its temporary copy would be moved aside.
        File.Delete(InData(".appsettings"));
        Directory.CreateDirectory(InData(".appsettings"));
        AppSettings.Current.SetValue("k", 2);
        // Save reports the failure by its result and does not throw.
        Assert.False(AppSettings.Current.Save(AppSettings.PersistProvider));
        ExpectLogged(".appsettings");

        World.Reset();
        // The folder cannot be read as settings, so the value comes from the backup.
        Assert.Equal(1, AppSettings.Current.GetInt("k"));
    }

    [Fact]
    public void SettingsCutShortAtAnyLengthAreTakenFromTheBackupWithAWarning()
    {
        // Two writes, so that the file holds 2 and the backup 1.
        AppSettings.Current.SetValue("k", 1);
        AppSettings.Current.SetValue("k", 2);
        var (whole, backup) = (File.ReadAllBytes(InData(".appsettings")), File.ReadAllBytes(InData(".appsettings.bak")));
        for (var length = 0; length < whole.Length; length++)
        {
            // Drops the settings already loaded, so that the cut file is really read.
            World.Reset();
            File.WriteAllBytes(InData(".appsettings"), whole[..length]);
            Assert.Equal(1, AppSettings.Current.GetInt("k"));
            var entry = Assert.Single(Logged);
            Assert.Equal(LogKind.Warning, entry.Kind);
            // Takes the folder out of the message, which leaves bare file names to compare with.
            var message = entry.Message.Replace(Application.PersistentDataPath + Path.DirectorySeparatorChar, "");
            Assert.StartsWith(length == 0 ? "The settings in .appsettings are empty."
                : "The settings in .appsettings cannot be read: The stored data is damaged: ", message);
            Assert.EndsWith("They are taken from .appsettings.bak.", message);
            ExpectLogged(".appsettings");
        }

        // Opening from the backup many times must not rewrite it.
        Assert.Equal(backup, File.ReadAllBytes(InData(".appsettings.bak")));
    }

    /// <summary>The damage was told in one warning, with the backup that opened instead, and nothing else.</summary>
    private void AssertToldOnce(string damage)
    {
        // Single also fails when a second message was logged, so the damage may not be told twice.
        var entry = Assert.Single(Logged);
        Assert.Equal(LogKind.Warning, entry.Kind);
        Assert.Contains($"{Save} is not fit to play: ", entry.Message);
        Assert.Contains(damage, entry.Message);
        Assert.EndsWith($"The game opens from the backup {Backup}.", entry.Message);
        ExpectLogged(damage);
    }

    /// <summary>
    /// The pair is assigned from left to right, which makes two writes: the save ends with 2 and
    /// the backup with 1. The bytes returned are those of the save.
    /// </summary>
    private byte[] SaveOneThenTwo()
    {
        Restart();
        (K, K) = (1, 2);
        return host.Files[Save];
    }

    /// <summary>
    /// With SaveCheck.Count a negative number is unfit, in addition to a value of the wrong kind.
    /// </summary>
    private static readonly SaveCheck Checked = new SaveCheck().Key<int>("k", SaveCheck.Count);

    /// <summary>
    /// The order matters. The reset comes first, as it would undo the rest, and the host and the
    /// check are in place before the file name says which save to use.
    /// </summary>
    private void Restart(SaveCheck? check = null)
    {
        World.Reset();
        HostBridge.Attach(host);
        if (check != null)
            DataManager.Check(Save, check);
        DataManager.FileName = Save;
    }
}
