using System.Text.Json.Nodes;

namespace ZQCore.Tests.CrossPromotion;

/// <summary>A campaign of the games "One", "Two" and "Three" on a real server, and an install that uses it.</summary>
internal sealed class Campaign : IDisposable
{
    public const string FilePath = "/storage/v1/object/public/ZQ_CP_v1/cp_fernquill_portrait_ads.json";

    private static readonly string[] Titles = ["One", "Two", "Three"];

    public Campaign(string mode = "1", bool hasFill = false)
    {
        var picture = Server.Serve("/picture.png", Texture.Filled(4, 8, Color.White).EncodePng());
        foreach (var (index, title) in Titles.Index())
        {
            Store[$"game_ad{index + 1}"] = new JsonObject
            {
                ["title"] = title,
                ["desc"] = "A game",
                ["url"] = $"market://details?id=test.{title}",
                ["bundleid"] = $"test.{title}",
                ["icon"] = picture,
                ["promo1"] = picture,
            };
        }

        Publish();
        Install.Services = $$"""
            { "adFill": {{(hasFill ? "true" : "false")}}, "campaignHost": "{{Server.Address}}",
              "remoteConfig": { "cpGame": "{{mode}}", "iAdShwDelay": "0" } }
            """;
    }

    public LocalWebServer Server { get; } = new();

    public Install Install { get; } = new() { Scene = "Demo" };

    /// <summary>The store's node. Changes reach the server with <see cref="Publish"/>.</summary>
    public JsonObject Store { get; } =
        new() { ["cp_category"] = "game_ad1", ["cp_overall"] = "game_ad2", ["cp_backfill"] = "game_ad3" };

    public int Downloads => Server.Requests.Count(path => path == FilePath);

    public void Publish() => Server.Serve(FilePath, $$"""{ "refresh_rate": "24", "playstore": {{Store}} }""");

    public string PathOf(string fileName) => Path.Combine(Install.Folder, fileName);

    /// <summary>Plays steps in the demo scene, once the campaign has had time to load.</summary>
    public void Play(Action<TestGame> steps) => Install.Run(game =>
    {
        game.OpenDemo();
        steps(game);
    });

    public void Dispose()
    {
        Install.Dispose();
        Server.Dispose();
    }
}
