/*
 * Serves the documentation's sample campaign from a local web server and checks that the demo
 * scene loads all of it. Files are served under their paths in the sample folder, with the
 * documented host replaced by the server's address, so the links the game follows lead back to the
 * test. The loaded ads are then read out of the manager by reflection.
 */
using System.Reflection;
using System.Text;
using ZQCore.CrossPromotion;
using ZQCore.CrossPromotion.Api;

namespace ZQCore.Tests.CrossPromotion;

/// <summary>The sample campaign of the documentation, served as it lies in its folder.</summary>
public sealed class SampleCampaignTests
{
    /// <summary>Where the sample's files point, and where the documentation has it served.</summary>
    private const string DocumentedHost = "http://127.0.0.1:8080";

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "SampleCampaign");

    [Fact]
    public void TheSampleCampaignLoadsWholeWithAllItsPictures()
    {
        using var server = new LocalWebServer();
        foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var path = "/" + Path.GetRelativePath(Folder, file).Replace('\\', '/');
            var bytes = File.ReadAllBytes(file);
            // Only JSON is rewritten: a picture decoded as UTF-8 and encoded again would lose
            // bytes.
            server.Serve(path, path.EndsWith(".json", StringComparison.Ordinal) ? Moved(bytes, server) : bytes);
        }

        using var install = new Install { Scene = "Demo" };
        install.Services = Encoding.UTF8.GetString(Moved(File.ReadAllBytes(Path.Combine(Folder, "services.json")), server));
        install.Run(game =>
        {
            game.OpenDemo();
            // The failure line ends the wait too, so a failed load shows up in the comparison of
            // titles below.
            game.WaitUntil(() => ZQCrosspromotionsManager.Instance.isCPInitialized
                || game.HasLogged("Downloading and LoadDisk failed..."));
            Assert.Equal(
                ["Moon Radish", "Kettle Diver", "Balloon Postie"],
                LoadedAds().Where(ad => ad.IsReadyToUse(true)).Select(ad => ad.Title));
            Assert.Equal("Moon Radish Moon Radish Kettle Diver", game.WatchPromotions(3));
        });

        // A picture left out or fetched a second time would change this count.
        Assert.Equal(
            6, server.Requests.Count(path => path.StartsWith("/pictures/", StringComparison.Ordinal)));
    }

    /// <summary>Points a file at the test's server in place of the documented one.</summary>
    private static byte[] Moved(byte[] json, LocalWebServer server) =>
        Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(json).Replace(DocumentedHost, server.Address));

    /// <summary>
    /// Both fields are found by name, so renaming either breaks this at run time and not at compile
    /// time. A campaign that never loaded gives an empty list.
    /// </summary>
    private static List<CrossPromotionAd> LoadedAds()
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        var campaign = typeof(ZQCrosspromotionsManager).GetField("campaignInfo", Private)!
            .GetValue(ZQCrosspromotionsManager.Instance);
        return campaign is null
            ? []
            : (List<CrossPromotionAd>)typeof(CPCampaignInfo).GetField("cp_game_ads", Private)!.GetValue(campaign)!;
    }
}
