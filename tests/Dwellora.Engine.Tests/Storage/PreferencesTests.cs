/*
 * Exercises the preferences through whole runs of a game that share one install folder, so what
 * one run stores is judged by what the next one reads. A run that returns normally has its changes
 * saved, while a test that calls Kill checks what had reached the disk before that moment. Several
 * tests write prefs.json between runs to stand for damage, and then look at the copy, the log and
 * the file set aside.
 */
using System.Globalization;

namespace Dwellora.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so every row of a theory starts with its own
    /// folder.
    /// </summary>
    private readonly Install install = new();

    private string PrefsPath => Path.Combine(install.Folder, "prefs.json");

    public void Dispose() => install.Dispose();

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("ar-SA", "sv-SE")]
    public void ValuesSurviveARestartUnderAnotherCulture(string writer, string reader)
    {
        const string Text = "a \"quoted\", 家\nline";
        float[] floats = [1234.5f, -0.1f, float.MaxValue, -float.MaxValue, float.Epsilon];
        install.Run(_ =>
        {
            CultureInfo.CurrentCulture = new CultureInfo(writer);
            Preferences.SetInt("int", int.MinValue);
            Preferences.SetText("text", Text);
            // The index serves as the key, which works only while the values in the array are all
            // different.
            Array.ForEach(floats, value => Preferences.SetFloat($"float{Array.IndexOf(floats, value)}", value));
        });

        // German writes this number with a decimal comma, so the point shows that the writer's
        // culture did not reach the file.
        Assert.Contains("\"float0\": 1234.5,", File.ReadAllText(PrefsPath));
        install.Run(_ =>
        {
            CultureInfo.CurrentCulture = new CultureInfo(reader);
            Assert.Equal(int.MinValue, Preferences.GetInt("int"));
            Assert.Equal(Text, Preferences.GetText("text"));
            Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"float{i}")));
        });
    }

    [Fact]
    public void AKeyHoldsOneValueOfOneTypeUntilItIsDeleted()
    {
        install.Run(_ =>
        {
            Preferences.SetInt("key", 3);
            // Storing a float under the key drops the int 3, which is why GetInt falls back to 7
            // below.
            Preferences.SetFloat("key", 2);
            Preferences.SetInt("other", 0);
            Preferences.SetInt("gone", 1);
            // Flushing first puts "gone" on the disk, so the deletion has to be saved as well and
            // not just forgotten in memory.
            Preferences.Flush();
            Preferences.DeleteKey("gone");
        });
        install.Run(_ =>
        {
            Assert.Equal((7, 2f), (Preferences.GetInt("key", 7), Preferences.GetFloat("key")));
            Assert.Equal("none", Preferences.GetText("key", "none"));
            // "other" holds 0, which still counts as a stored value.
            Assert.Equal(["key", "other"], Preferences.All.Keys.Order());
            Preferences.DeleteAll();
        });
        install.Run(_ => Assert.Empty(Preferences.All));
    }

    [Theory]
    [InlineData("a second", true)]
    [InlineData("flush", true)]
    [InlineData("background", true)]
    [InlineData("one frame", false)]
    public void AChangeOutlivesAKillAfter(string what, bool isKept)
    {
        install.Run(game =>
        {
            Preferences.SetInt("steps", 5);
            Action next = what switch
            {
                "a second" => () => game.Wait(1),
                "flush" => Preferences.Flush,
                "background" => () => game.Host.SetForeground(false),
                _ => game.Step,
            };
            // The kill skips the saving of a normal end, so only what this step wrote can survive.
            // A single frame is too short for the timed save, which a second is enough for.
            next();
            game.Kill();
        });
        install.Run(_ => Assert.Equal(isKept, Preferences.HasKey("steps")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"steps\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": 4}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        install.Run(_ => Preferences.SetInt("steps", 1));
        // The second run leaves steps 2 in the file and steps 1 in the last good copy, so reading
        // 1 later proves that the copy was used.
        install.Run(_ => Preferences.SetInt("steps", 2));
        File.WriteAllText(PrefsPath, damage);

        install.Run(_ => Assert.Equal(1, Preferences.GetInt("steps")));

        Assert.Equal(damage, File.ReadAllText(PrefsPath + ".damaged"));
        Assert.Contains("set aside", File.ReadAllText(Path.Combine(install.Folder, "log.txt")));
        // The restored value is written back to the main file, so the next start does not depend
        // on the copy.
        Assert.Contains("\"steps\": 1", File.ReadAllText(PrefsPath));
    }

    [Theory]
    [InlineData(HostileFile.Huge)]
    [InlineData("past the bound")]
    [InlineData(HostileFile.Pipe)]
    [InlineData(HostileFile.EndlessDevice)]
    public void WhatIsNoSaveIsSetAsideUnreadAndTheLastGoodCopyUsed(string kind)
    {
        install.Run(_ => Preferences.SetInt("steps", 1));
        install.Run(_ => Preferences.SetInt("steps", 2));
        if (kind == "past the bound")
        {
            // The content is valid and only trailing spaces take it one byte past the limit, so
            // nothing but its size can have it refused.
            HostileFile.Pad(PrefsPath, """{"ints": {"steps": 2}}""", PreferenceFile.MaxBytes + 1);
        }
        else
        {
            HostileFile.Plant(PrefsPath, kind);
        }

        install.Run(_ => Assert.Equal(1, Preferences.GetInt("steps")));

        // Only its existence is checked, since reading a pipe would wait for a writer and the
        // device never ends.
        Assert.True(Path.Exists(PrefsPath + ".damaged"));
        Assert.Contains("\"steps\": 1", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void AnUnusableValueCostsOnlyItsOwnKey()
    {
        File.WriteAllText(PrefsPath, """
            {"ints": {"good": 1, "huge": 99999999999, "word": "x"}, "floats": {"none": null}, "texts": {"number": 4}}
            """);
        // 99999999999 is past int.MaxValue (2147483647), and the others have the wrong kind for
        // their section; none of them spoils "good" or the file.
        install.Run(_ => Assert.Equal(["good"], Preferences.All.Keys));
    }

    [Fact]
    public void TheGameIsGivenOnlyFiniteFloats()
    {
        // The largest float is about 3.4e38, so 1e39 is a valid JSON number that has no finite
        // float.
        File.WriteAllText(PrefsPath, """
            {"floats": {"good": 2.5, "nan": "NaN", "infinity": "Infinity", "below": "-Infinity", "beyond": 1e39,
              "beyondText": "-1e39", "kept": 1}}
            """);
        install.Run(_ =>
        {
            Assert.Equal(["good", "kept"], Preferences.All.Keys.Order());
            // A value that is not finite removes what the key held instead of leaving the old 1 in
            // place.
            Preferences.SetFloat("kept", float.PositiveInfinity);
            Preferences.SetFloat("nan", float.NaN);
            Assert.Equal(["good"], Preferences.All.Keys);
            Assert.Equal(7f, Preferences.GetFloat("kept", 7));
        });
        var log = File.ReadAllText(Path.Combine(install.Folder, "log.txt"));
        // The five are nan, infinity, below, beyond and beyondText from the file; the two SetFloat
        // calls must add no such line.
        Assert.Equal(5, log.Split('\n').Count(line => line.Contains("is not a finite number, so it is dropped")));
        install.Run(_ => Assert.Equal(["good"], Preferences.All.Keys));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndTriedAgain()
    {
        // A folder in the way of the new file refuses even the superuser.
        var obstacle = Directory.CreateDirectory(PrefsPath + ".tmp");
        install.Run(game =>
        {
            Preferences.SetInt("steps", 1);
            Preferences.Flush();
            Preferences.Flush();
            Assert.Single(game.Lines, line => line.Contains("cannot be saved"));

            obstacle.Delete();
            // Nothing is set again here, so the failed change must have stayed pending to be
            // written by the timed save.
            game.Wait(1);
            game.Kill();
        });
        install.Run(_ => Assert.Equal(1, Preferences.GetInt("steps")));
    }
}
