/*
 * Checks that saved games survive bad files, failed writes and killed processes. Play opens the
 * store on the test's folder, runs some steps and closes it, so a second Play sees only what
 * reached the disk. Messages meant for the player gather in one list over all openings, which lets
 * a test check that something was told just once. Sql looks at the same database from outside the
 * store.
 */
using Hordecrest.Desktop.Storage;
using Microsoft.Data.Sqlite;

namespace Hordecrest.Desktop.Tests.Storage;

public sealed class SavedGameTests : IDisposable
{
    private readonly TemporaryFolder temporary = new();
    private readonly List<string> told = [];

    private string Database => temporary["profile.db"];

    public void Dispose() => temporary.Dispose();

    [Fact]
    public void OnlyCommittedChangesLastAndKeepTheirKind()
    {
        Play(store =>
        {
            store.SetInt("gone", 1);
            store.Commit();
            // The key was committed first, so the deletion itself has to reach the file.
            store.DeleteKey("gone");
            store.SetInt("number", int.MinValue);
            store.SetString("digits", "007");
            store.SetString("it's'); --", "国王");
            store.Commit();
            store.SetInt("uncommitted", 1);
        });

        Play(store =>
        {
            Assert.Equal(["digits", "it's'); --", "number"], store.Keys.Order());
            Assert.Equal((int.MinValue, "007"), (store.GetInt("number"), store.GetString("digits")));
            Assert.Equal("国王", store.GetString("it's'); --"));
            // Text made of digits is not read as a number.
            Assert.Null(store.GetInt("digits"));
        });
        Assert.Empty(told);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 0)]
    [InlineData(4096, 4096)]
    [InlineData(8192, 4096)]
    public void ADamagedFileIsKeptAndItsBackupRestored(int length, int intactBytes)
    {
        // The second save leaves a backup of the state before it, so 5 comes back and not 6.
        SaveGold(5);
        SaveGold(6);
        // The cases are an empty file, 100 bytes of rubbish, a file cut off after 4096 bytes, and
        // one whose first 4096 bytes are intact but followed by rubbish.
        byte[] damaged = [.. File.ReadAllBytes(Database)[..intactBytes], .. Enumerable.Repeat((byte)0xAB, length - intactBytes)];
        File.WriteAllBytes(Database, damaged);

        Play(store => Assert.Equal(5, store.GetInt("gold")));
        Assert.Contains("restored", Assert.Single(told));
        Assert.Equal(damaged, File.ReadAllBytes(Database + ".damaged-1"));
    }

    [Fact]
    public void WithItsBackupDamagedTooANewGameBeginsAndNothingIsThrownAway()
    {
        // Takes the first free name, so the newly damaged files must be kept under other numbers
        // without overwriting it.
        File.WriteAllText(Database + ".damaged-1", "earlier");
        File.WriteAllText(Database, "one broken file");
        File.WriteAllText(temporary["profile.backup.db"], "another broken file");

        SaveGold(1);
        Play(store => Assert.Equal(1, store.GetInt("gold")));
        Assert.Contains("new game", Assert.Single(told));
        Assert.Equal(
            ["another broken file", "earlier", "one broken file"],
            Directory.GetFiles(temporary.FullPath, "*.damaged-?").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AFailedWriteChangesNothingIsReportedOnceAndSucceedsLater()
    {
        Play(store =>
        {
            // Refuses only "goods", so a commit that was not one transaction would leave "gold"
            // behind.
            Sql("CREATE TRIGGER refuse BEFORE INSERT ON preference WHEN NEW.key = 'goods' BEGIN SELECT RAISE(ABORT, ''); END");
            store.SetInt("gold", 1);
            store.SetInt("goods", 1);
            Assert.False(store.Commit());
            Assert.False(store.Commit());
            Assert.Equal(0L, Sql("SELECT count(*) FROM preference"));

            Sql("DROP TRIGGER refuse");
            // Nothing is set again: the store must have kept both changes through the failed
            // commits.
            Assert.True(store.Commit());
            Assert.Equal(2L, Sql("SELECT count(*) FROM preference"));
        });
        Assert.Contains("could not be saved", Assert.Single(told));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNotTakenForADamagedOne()
    {
        // A folder in the file's place makes opening fail without any damaged content. It must end
        // in an exception, not in a restored or new game.
        Directory.CreateDirectory(Database);

        Assert.Contains("cannot be opened", Assert.Throws<StartupException>(() => SaveGold(1)).Message);
        Assert.Empty(told);
    }

    [Fact]
    public void AKillDuringWritesLeavesWholeFramesOnly()
    {
        var goodsBefore = 0;
        for (var kill = 0; kill < 8; kill++)
        {
            using (var writer = new ChildProcess(null, "dotnet", typeof(EndlessWriter).Assembly.Location, temporary.FullPath))
            {
                Assert.Equal("writing", writer.ReadLine());
                // Waits from 0 to 91 milliseconds, so that the kills hit different moments of a
                // write. Leaving the block ends the writer.
                Thread.Sleep(kill * 13);
            }

            Play(store =>
            {
                // Each frame takes one gold, flushes and adds one of goods, so unequal amounts
                // would mean half a frame on disk. Two missing values would pass here, but not the
                // next check, which also demands progress in each round.
                Assert.Equal(-store.GetInt("gold"), store.GetInt("goods"));
                Assert.True(store.GetInt("goods") > goodsBefore);
                goodsBefore = store.GetInt("goods") ?? 0;
            });
        }

        Assert.Empty(told);
    }

    private void Play(Action<IPreferenceStore> play)
    {
        using var folder = new ProfileFolder(temporary.FullPath);
        using var store = new SqlitePreferenceStore(folder, new MemoryLog(), told.Add);
        play(store);
    }

    private void SaveGold(int gold) => Play(store =>
    {
        store.SetInt("gold", gold);
        store.Commit();
    });

    private object? Sql(string text)
    {
        // Without pooling the connection closes its file at once, so it cannot get in the way of
        // the store or the folder's deletion.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
