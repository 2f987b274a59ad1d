/*
 * Plays short sittings against one data folder and checks what a later sitting finds in the save.
 * Play stands for one run of the game: it opens a world on the folder, runs the given code, steps
 * once and closes the world, so two calls in a row amount to a restart. Between calls the tests
 * damage, block or lock files in the folder, and the test platform collects the logged lines.
 */
namespace CalmClinic.Engine.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TestPlatform machine = new();

    private string SavePath => Path.Combine(machine.DataFolder, "save.json");

    public void Dispose() => machine.Dispose();

    [Fact]
    public void TypedValuesSurviveARestartAndAbsentIsNotZero()
    {
        Play(() =>
        {
            Store.SetInt("zero", 0);
            Store.SetFloat("best", float.PositiveInfinity);
            Store.SetFloat("meter", 0.2f);
            Store.SetText("name", "Zoë \"<b>\"");
            Store.SetInt("gone", 1);
            Store.Delete("gone");
        });

        Play(() =>
        {
            // A stored 0 has to count as present, and a deleted key as absent.
            Assert.Equal((true, false), (Store.Has("zero"), Store.Has("gone")));
            Assert.Equal(
                (float.PositiveInfinity, 0.2f, "Zoë \"<b>\""), (Store.GetFloat("best"), Store.GetFloat("meter"), Store.GetText("name")));
            // The name is held as text, so asking for it as an int gives the fallback.
            Assert.Equal(7, Store.GetInt("name", fallback: 7));
        });
        Assert.Empty(machine.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"ints\": { \"Level\": 3")]
    [InlineData("[]")]
    [InlineData("{ \"ints\": { \"Level\": \"three\" }, \"floats\": {}, \"texts\": {} }")]
    [InlineData("{ \"ints\": { \"Level\": 1.5 }, \"floats\": {}, \"texts\": {} }")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Play(() => Store.SetInt("Level", 4));
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, damage);
            // The first round must read 4 from the good copy and save 5, the second read 5 and
            // save 6. A copy that lagged one save behind would end lower.
            Play(() => Store.SetInt("Level", Store.GetInt("Level") + 1));
            Assert.Equal(damage, File.ReadAllText($"{SavePath}.damaged-{time}"));
        }

        Play(() => Assert.Equal(6, Store.GetInt("Level")));
        Assert.Equal(2, machine.Lines.Count(line => line.Message.Contains("damaged")));
    }

    [Fact]
    public void ADraftLeftByAKillChangesNothing()
    {
        Play(() => Store.SetInt("Level", 4));
        // A draft cut off in the middle, beside a whole save: the next sitting must still read 4.
        File.WriteAllText(SavePath + ".tmp", "{ \"ints\": { \"Lev");

        Play(() => Store.SetInt("Level", Store.GetInt("Level") + 1));

        Play(() => Assert.Equal(5, Store.GetInt("Level")));
    }

    [Fact]
    public void AnUnwritableFolderIsLoggedOnceAndPlayGoesOn()
    {
        // A folder under the draft's name keeps a file from being written there.
        Directory.CreateDirectory(SavePath + ".tmp");

        Play(() =>
        {
            Store.SetInt("Level", 1);
            World.Current.Step();
            Store.SetInt("Level", 2);
            World.Current.Step();
            Assert.Equal(2, Store.GetInt("Level"));
        });

        Assert.Contains("cannot be saved", Assert.Single(machine.Lines).Message);
    }

    [Fact]
    public void ASaveThatWasRefusedIsMadeUpForOnClosing()
    {
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Play(() =>
        {
            Store.SetInt("Level", 4);
            World.Current.Step();
            // Nothing is set after the way is cleared, so the 4 refused earlier has to be written
            // without a new change to prompt it.
            obstacle.Delete();
        });

        Play(() => Assert.Equal(4, Store.GetInt("Level")));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void ASittingWithTheSaveLockedLosesNoProgress(bool hasBackup, int expected)
    {
        var backup = Path.Combine(machine.DataFolder, "save.backup.json");
        Play(() => Store.SetInt("Level", 4));
        // Makes the locked save clearly older than anything the next sitting writes.
        File.SetLastWriteTimeUtc(SavePath, DateTime.UtcNow.AddHours(-1));
        if (!hasBackup)
        {
            File.Delete(backup);
        }

        using (File.Open(SavePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // With the backup this counts from 4 to 5, and the 5 must last. Without it there is no
            // 4 to count from, and the result must not displace the 4 in the locked file.
            Play(() => Store.SetInt("Level", Store.GetInt("Level") + 1));
        }

        Play(() => Assert.Equal(expected, Store.GetInt("Level")));
    }

    private void Play(Action game)
    {
        using var world =
            new World(new SceneCatalog(), machine.StartRun() with { SaveFile = new DiskSaveFile(machine.DataFolder, machine) }, 1);
        game();
        world.Step();
    }
}
