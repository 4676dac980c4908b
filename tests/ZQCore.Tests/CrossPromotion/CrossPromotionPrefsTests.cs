/*
 * Checks how the preference store writes and reads zqcps.data. Each test runs the game in an
 * Install whose folder holds that file, then inspects the file or starts a second run that must
 * read back what the first one flushed. xUnit makes a new instance for each case, so each gets an
 * Install of its own and disposes it.
 */
using ZQCore.Utilities;

namespace ZQCore.Tests.CrossPromotion;

public sealed class CrossPromotionPrefsTests : IDisposable
{
    private readonly Install install = new();

    private string FilePath => Path.Combine(install.Folder, "zqcps.data");

    public void Dispose() => install.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAndSeparatorsOnOneLine()
    {
        install.Run(_ =>
        {
            CrossPromotionPrefs.SetString("a : b", @"c ; d\:");
            CrossPromotionPrefs.SetString("x\ny", "1\r\n2");
            CrossPromotionPrefs.SetInt("int", -3);
            CrossPromotionPrefs.SetFloat("float", 0.1f);
            // Asking for a missing key with a default stores that default, so the file and the
            // second run hold it although nothing set it.
            Assert.True(CrossPromotionPrefs.GetBool("inserted", true));
            CrossPromotionPrefs.Flush();
        });

        var line = Assert.Single(File.ReadAllLines(FilePath));
        // Spaced separators get a backslash and a backslash is doubled. The last colon of the
        // value has no space before it and stays bare.
        Assert.Contains(@"a \: b : c \; d\\: : System.String ; ", line);
        Assert.Contains("inserted : True : System.Boolean", line);
        install.Run(_ =>
        {
            Assert.Equal(@"c ; d\:", CrossPromotionPrefs.GetString("a : b"));
            Assert.Equal((-3, 0.1f), (CrossPromotionPrefs.GetInt("int"), CrossPromotionPrefs.GetFloat("float")));
            Assert.True(CrossPromotionPrefs.GetBool("inserted"));
            Assert.Throws<InvalidCastException>(() => CrossPromotionPrefs.GetInt("float"));
        });
    }

    [Theory]
    [InlineData(HostileFile.Pipe)]
    [InlineData(HostileFile.EndlessDevice)]
    [InlineData(HostileFile.Huge)]
    public void WhatIsNoFileHoldsNoValues(string kind)
    {
        HostileFile.Plant(FilePath, kind);
        install.Run(_ => Assert.Empty(CrossPromotionPrefs.Keys));
    }

    [Fact]
    public void ADamagedFileKeepsWhatCanBeReadAndIsRewrittenOnlyAfterAWrite()
    {
        const string Damaged = "junk ;  ; n : x : System.Int32 ; d : 1 : System.Double ; k : 1 : System.Int32"
            + " ; k : 2 : System.Int32 : extra";
        File.WriteAllText(FilePath, Damaged);
        install.Run(game =>
        {
            // The later k wins despite its surplus field, and n, whose number can't be parsed,
            // reads as 0.
            Assert.Equal((2, 0), (CrossPromotionPrefs.GetInt("k"), CrossPromotionPrefs.GetInt("n")));
            Assert.Null(CrossPromotionPrefs.GetString("d"));
            Assert.True(game.HasLogged("Unsupported type: System.Double"));

            CrossPromotionPrefs.DeleteAll();
            CrossPromotionPrefs.Flush();
            // DeleteAll doesn't count as a write, so Flush leaves the damaged text alone.
            Assert.Equal(Damaged, File.ReadAllText(CrossPromotionPrefs.getFileName()));
        });
    }
}
