using System.Text.Json;
using ZQCore.LocalServices.Ads;

namespace ZQCore.Tests;

/// <summary>Runs the SDK from the shipped boot scene, with an empty scene in place of the game.</summary>
internal static class Sdk
{
    public const string NoConsentNeeded = """{ "consentRequired": false }""";

    public static ZQCoreSettings Settings => ZQCoreSDK.coreSettings!;

    public static bool IsGateOpen => ZQCoreSDK.isInitialized;

    public static void Run(Action<TestGame> steps) => Run(NoConsentNeeded, steps);

    public static void Run(string services, Action<TestGame> steps)
    {
        using var install = new Install { Services = services };
        install.Run(steps);
    }

    /// <summary>A services file with remote values, each given as "key=value".</summary>
    public static string Remote(params string[] values) => JsonSerializer.Serialize(new
    {
        consentRequired = false,
        remoteConfig = values.Select(value => value.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]),
    });

    /// <summary>Where a banner or a medium rectangle is on the screen, if it is.</summary>
    public static Rect? AreaOf(ZQAdType view) => (World.Find($"{view}Ad") as RectNode)?.ScreenRect;

    /// <summary>Opens the boot scene, with the SDK logging all that it does.</summary>
    public static void Boot(this TestGame game, Action<ZQCoreSettings>? configure = null)
    {
        game.Host.Boot();
        SceneLoader.BuildList[1] = new Scene("Empty", () => []);
        ZQCoreLog.SetAnalyticsDebugging(true);
        configure?.Invoke(Settings);
    }

    /// <summary>Boots, and waits for the gate to open.</summary>
    public static void Start(this TestGame game, Action<ZQCoreSettings>? configure = null)
    {
        game.Boot(configure);
        game.WaitUntil(() => IsGateOpen);
    }

    /// <summary>Starts without a cooldown, and waits until a video and an interstitial have loaded.</summary>
    public static void StartWithAds(this TestGame game, Action<ZQCoreSettings>? configure = null)
    {
        game.Start(settings =>
        {
            settings.interstitialShowDelay = 0;
            configure?.Invoke(settings);
        });
        game.WaitUntil(() => ZQCoreSDK.IsRewardedAdReady() && ZQCoreSDK.IsInterstitalAdReady());
    }

    public static LocalAdNetwork Network(this TestGame game) => game.Host.LocalServices.Ads;

    public static int CountLines(this TestGame game, string text) => game.Lines.Count(line => line.Contains(text));

    /// <summary>How many of the things that the services received hold exactly this text.</summary>
    public static int CountEvents(this TestGame game, string text) => game.EventsWith(text).Count();

    /// <summary>What came with the one event that holds exactly this text.</summary>
    public static JsonElement DataOf(this TestGame game, string text) =>
        JsonElement.Parse(Assert.Single(game.EventsWith(text))).GetProperty("data");

    public static double ValueOfEvent(this TestGame game, string name) =>
        game.DataOf(name).GetProperty("value").GetDouble();

    private static IEnumerable<string> EventsWith(this TestGame game, string text) =>
        game.Events.Where(line => line.Contains($"\"{text}\""));
}
