/*
 * Checks when the game gives up a save for its last good copy. PlayAnOldGame leaves a save and a
 * copy of a thousand keys each, told apart by the value of old0. The first test then thins out the
 * save on disk, plays again and looks at which of the two was loaded, what became of the copy and
 * what was logged. The second makes sure that a reset and a small first save are not taken for
 * damage.
 */
using System.Text.Json.Nodes;
using Dwellora.Tests.Houses;

namespace Dwellora.Tests.WholeGame;

/// <summary>A save that parses but has lost most of what its last good copy holds is damage, not a new game.</summary>
public sealed class ThinSaveTests : IDisposable
{
    private const int OldKeys = 1000;

    /// <summary>
    /// The test framework makes a new instance of this class for each case, so no case sees
    /// another's save.
    /// </summary>
    private readonly Install install = new();

    private string PrefsPath => Path.Combine(install.Folder, "prefs.json");

    public void Dispose() => install.Dispose();

    [Theory]
    [InlineData("a few values", true)]
    [InlineData("no install date", true)]
    [InlineData("a few keys fewer", false)]
    [InlineData("a third of its keys", false)]
    public void ASaveThatHasLostMostOfItsCopyGivesWayToItAndNeverReplacesIt(string loss, bool isDamage)
    {
        PlayAnOldGame();
        var save = JsonNode.Parse(File.ReadAllText(PrefsPath))!;
        var ints = save["ints"]!.AsObject();
        switch (loss)
        {
            case "a few values":
                // The whole save is replaced by one that parses but holds a single value.
                save = JsonNode.Parse("""{"floats": {"Cash": 5}}""")!;
                break;
            case "no install date":
                save["texts"]!.AsObject().Remove(UserPrefs.InstallDateKey);
                // One missing key is enough here, though all the thousand others are still there.
                break;
            default:
                // Keeps 995 or 333 of the thousand and removes the highest numbers. Even the third
                // that is left must be taken as a real save.
                var kept = loss == "a few keys fewer" ? OldKeys - 5 : OldKeys / 3;
                Enumerable.Range(kept, OldKeys - kept).ToList().ForEach(key => ints.Remove($"old{key}"));
                break;
        }

        File.WriteAllText(PrefsPath, save.ToJsonString());
        install.Play(game =>
        {
            // The copy is the save before the last, which had not yet marked the old game.
            Assert.Equal(isDamage ? 0 : -1, Preferences.GetInt("old0"));
            // Key old999 is removed in both harmless cases, so finding it again there would mean
            // that the copy was loaded by mistake.
            Assert.Equal(isDamage, Preferences.HasKey($"old{OldKeys - 1}"));
            Assert.True(Preferences.HasKey(UserPrefs.InstallDateKey));
            // Changes a value and lets time pass three times, so that new saves have the chance to
            // push a thin one into the copy's place.
            for (var save = 0; save < 3; save++)
            {
                Preferences.SetInt("later", save);
                game.Wait(1);
            }

            game.Kill();
        });

        Assert.Equal(isDamage, File.Exists(PrefsPath + ".damaged"));
        Assert.Equal(isDamage, Log.Contains("Continuing from the last good copy"));
        // After damage the copy must still have its thousand keys or more; otherwise it may have
        // shrunk along with the save, to no fewer than 333.
        Assert.InRange(KeysIn(PrefsPath + ".bak"), isDamage ? OldKeys : OldKeys / 3, int.MaxValue);
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("new game")]
    public void AResetOrANewGameIsNoDamage(string start)
    {
        if (start == "reset")
        {
            PlayAnOldGame();
            install.Play(game =>
            {
                // The welcome back asks first, once it is filled.
                game.Wait(2);
                foreach (var control in new[] { "ClaimAndClose", "Settings", "Reset", "Yes" })
                {
                    game.Tap(control);
                    game.Wait(0.5);
                }

                game.WaitForGamePlay();
                game.Wait(2);
            });
        }
        else
        {
            // Nothing has been played on this install, so the small save has no fuller copy to be
            // measured against.
            File.WriteAllText(PrefsPath, """{"ints": {"old0": 5}}""");
        }

        // The old game left -1, so 0 shows that it is gone. The copy holds 0 as well, which is why
        // the checks below also rule out a return to it.
        install.Play(_ => Assert.Equal(start == "reset" ? 0 : 5, Preferences.GetInt("old0")));

        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged"));
        Assert.DoesNotContain("Continuing from the last good copy", Log);
    }

    private string Log => File.ReadAllText(Path.Combine(install.Folder, "log.txt"));

    /// <summary>
    /// Adds up the keys of all sections: two ints and one float make 3.
    /// </summary>
    private static int KeysIn(string path) =>
        JsonNode.Parse(File.ReadAllText(path))!.AsObject().Sum(section => section.Value!.AsObject().Count);

    /// <summary>A game whose save and last good copy hold some hundreds of keys.</summary>
    private void PlayAnOldGame()
    {
        // Two plays are needed: the first saves the keys as 0, and the second saves the mark of -1
        // while the earlier save becomes the copy.
        install.Play(_ => Enumerable.Range(0, OldKeys).ToList().ForEach(key => Preferences.SetInt($"old{key}", 0)));
        install.Play(_ => Preferences.SetInt("old0", -1));
    }
}
