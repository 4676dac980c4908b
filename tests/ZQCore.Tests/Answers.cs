namespace ZQCore.Tests;

/// <summary>Makes ad requests and records what they are told, in order.</summary>
internal sealed class Answers
{
    private readonly List<string> heard = [];

    /// <summary>The frame of each answer.</summary>
    public List<long> Frames { get; } = [];

    public static Answers OfVideo(string placement = "Gems")
    {
        var answers = new Answers();
        ZQCoreSDK.ShowRewardedAd(answers.As("reward"), answers.As("closed"), placement);
        return answers;
    }

    public static Answers OfInterstitial(string placement = "Break")
    {
        var answers = new Answers();
        ZQCoreSDK.ShowInterstitialAd(answers.As("closed"), placement);
        return answers;
    }

    /// <summary>A callback whose answers are recorded under a name.</summary>
    public ResponseCallback<bool> As(string name) => answer =>
    {
        heard.Add($"{name}({(answer ? "true" : "false")})");
        Frames.Add(GameTime.FrameCount);
    };

    public override string ToString() => string.Join(' ', heard);
}
