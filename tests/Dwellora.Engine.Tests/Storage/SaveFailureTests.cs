/*
 * Follows a save through faults of the disk and damage to its files, and checks both what survives
 * and which notices are given. The first test drives a PreferenceFile directly and collects
 * notices from its event. The others go through whole game runs and drain the notices from
 * Preferences. Most of them first run the game twice, because the second save is what leaves the
 * earlier one behind as the .bak copy.
 */
namespace Dwellora.Engine.Tests.Storage;

/// <summary>A save that cannot be written or read is told to the player, and costs them no more than it must.</summary>
public sealed class SaveFailureTests : IDisposable
{
    /// <summary>A device that takes nothing: every write to it finds the disk full.</summary>
    private const string FullDisk = "/dev/full";

    private static readonly List<KeyValuePair<string, PreferenceValue>> Progress = [new("steps", new(Int: 3))];

    private readonly Install install = new();

    private string PrefsPath => Path.Combine(install.Folder, "prefs.json");

    public void Dispose() => install.Dispose();

    [Theory]
    [InlineData("full disk", SaveNotice.Failing)]
    [InlineData("refusing disk", SaveNotice.Failing)]
    [InlineData("file for a folder", SaveNotice.NoFolder)]
    public void AFailingSaveIsToldOnceLeavesNoFileAndIsToldWhenItWorksAgain(string fault, SaveNotice expected)
    {
        var folder = Path.Combine(install.Folder, "data");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "prefs.json");
        var temporary = path + ".tmp";
        var (make, mend) = Fault(fault, folder, temporary);
        var file = new PreferenceFile(path);
        List<SaveNotice> told = [];
        // Subscribed before Load, so a notice raised for the missing file would show up in the
        // list too.
        file.Noticed += told.Add;
        file.Load(out _);

        // Two failures in a row show that the notice is given once and not per attempt.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Mending comes first because creating the link throws if one is still there from the
            // attempt before.
            mend();
            make();
            Assert.False(file.TrySave(Progress));
            // File.Exists is also true for a link to a device, so in the full disk case the failed
            // save must have removed the link itself.
            Assert.False(File.Exists(temporary), "a file is left where the new one was written");
        }

        Assert.Equal([expected], told);
        mend();
        Assert.True(file.TrySave(Progress));
        Assert.Equal([expected, SaveNotice.Resumed], told);
        // A new object reads the value from the disk, not from anything the first one remembers.
        Assert.Equal(3, new PreferenceFile(path).Load(out _)["steps"].Int);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"ints": {}, "floats": {}, "texts": {}}""")]
    public void AFileThatHoldsNothingGivesWayToTheLastGoodCopyAndNeverTakesItsPlace(string empty)
    {
        install.Run(_ => Preferences.SetInt("steps", 1));
        install.Run(_ => Preferences.SetInt("steps", 2));
        // The file is valid JSON without a value. The copy still holds steps 1 from the first run,
        // while 2 was only in the file now overwritten.
        File.WriteAllText(PrefsPath, empty);

        install.Run(game =>
        {
            Assert.Equal(1, Preferences.GetInt("steps"));
            Assert.Equal([SaveNotice.Restored], Notices());
            // Each pass waits long enough for a save of its own. After several saves the copy
            // would have lost steps if the empty file had ever been moved into its place.
            for (var save = 0; save < 3; save++)
            {
                Preferences.SetInt("later", save);
                game.Wait(1);
            }

            game.Kill();
        });

        Assert.Contains("\"steps\": 1", File.ReadAllText(PrefsPath + ".bak"));
        install.Run(_ => Assert.Equal((1, 2), (Preferences.GetInt("steps"), Preferences.GetInt("later"))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverythingDeletedStaysDeletedThoughTheGameEndsAtOnce(bool isBegunAfresh)
    {
        // Enough keys that a file of one would be thin beside them.
        install.Run(_ => Enumerable.Range(0, 8).ToList().ForEach(key => Preferences.SetInt($"old{key}", 1)));
        // This second run makes a copy that holds all eight old keys, which could bring them back
        // after the deletion.
        install.Run(_ => Preferences.SetInt("old0", 2));
        install.Run(game =>
        {
            Preferences.DeleteAll();
            if (isBegunAfresh)
            {
                Preferences.SetInt("new", 1);
            }

            // The deletion is saved by the timer, since the kill gives no chance to save at the
            // end.
            game.Wait(1);
            game.Kill();
        });

        install.Run(_ =>
        {
            Assert.Equal(isBegunAfresh ? ["new"] : [], Preferences.All.Keys);
            Assert.Empty(Notices());
        });
        // With the copy gone, a file that is empty on purpose cannot be mistaken for one that lost
        // its values.
        Assert.False(File.Exists(PrefsPath + ".bak"));
    }

    [Theory]
    [InlineData("damaged", "damaged")]
    [InlineData("damaged", "missing")]
    [InlineData("empty", "damaged")]
    public void ASaveWithNoUsableCopyIsKeptAsideAndANewGameBegins(string file, string copy)
    {
        const string Damage = "{\"ints\": {\"steps\": 2";
        install.Run(_ => Preferences.SetInt("steps", 1));
        install.Run(_ => Preferences.SetInt("steps", 2));
        // An empty main file counts as lost only because the copy is unusable too.
        File.WriteAllText(PrefsPath, file == "empty" ? "{}" : Damage);
        if (copy == "missing")
        {
            File.Delete(PrefsPath + ".bak");
        }
        else
        {
            File.WriteAllText(PrefsPath + ".bak", Damage);
        }

        install.Run(_ =>
        {
            Assert.Empty(Preferences.All);
            Assert.Equal([SaveNotice.Lost], Notices());
        });

        var kept = Directory.GetFiles(install.Folder, "*.damaged").Select(File.ReadAllText);
        // Taking away the damaged copy leaves what was kept of the main file: 2 - 1 = 1 when both
        // are damaged, 1 - 0 = 1 when the copy is missing, and 1 - 1 = 0 when the main file was
        // empty, since that one is not kept.
        Assert.Equal(file == "damaged" ? 1 : 0, kept.Count() - (copy == "damaged" ? 1 : 0));
        Assert.All(kept, content => Assert.Equal(Damage, content));
    }

    /// <summary>How to bring about a fault, and how to mend it; mending what is whole does nothing.</summary>
    private static (Action Make, Action Mend) Fault(string fault, string folder, string temporary) => fault switch
    {
        "full disk" => (() => File.CreateSymbolicLink(temporary, FullDisk), () => File.Delete(temporary)),

        // A folder in the way of the new file refuses even the superuser.
        "refusing disk" => (() => Directory.CreateDirectory(temporary), () => RemoveFolder(temporary)),
        _ => (() => TurnIntoFile(folder), () => TurnIntoFolder(folder)),
    };

    /// <summary>
    /// Does nothing for a missing path or a plain file, so it can be called whatever state the
    /// fault is in.
    /// </summary>
    private static void RemoveFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <summary>
    /// The folder goes with all that is in it, so a save written there earlier does not survive the
    /// fault.
    /// </summary>
    private static void TurnIntoFile(string path)
    {
        RemoveFolder(path);
        File.WriteAllText(path, "");
    }

    /// <summary>
    /// The file must go first, because CreateDirectory throws where a file has the name; on an
    /// existing folder it does nothing.
    /// </summary>
    private static void TurnIntoFolder(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }

        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Taking a notice removes it from the queue, so a second call in the same run returns only
    /// what came in since.
    /// </summary>
    private static List<SaveNotice> Notices()
    {
        List<SaveNotice> notices = [];
        while (Preferences.TryTakeNotice(out var notice))
        {
            notices.Add(notice);
        }

        return notices;
    }
}
