using System.Collections;

namespace ZQCore;

/// <summary>Answers the low-memory signal: a lower frame rate and quality, fewer ads, and a clean-up.</summary>
public sealed class ZQCLowMemoryHandler : AbstractManager<ZQCLowMemoryHandler>
{
    private const string TAG = nameof(ZQCLowMemoryHandler);
    private const float RecentSeconds = 20;

    /// <summary>
    /// The share of the threshold under which a device counts as short of memory even without a signal.
    /// </summary>
    private const float AlwaysLowShare = 0.85f;

    /// <summary>Megabytes below which the device counts as small.</summary>
    public float lowRamThreshold = 2250;

    public int lowMemTargetFrameRate = 30;

    private bool recentLowMemory;
    private bool isLowMemoryDevice;

    public bool IsLowMemory() =>
        isLowMemoryDevice || recentLowMemory || lowRamThreshold * AlwaysLowShare >= Device.MemoryMb;

    /// <summary>Lowers the quality and the frame rate ahead of any signal, on a small device.</summary>
    public void Initialize()
    {
        ZQCoreLog.Log(TAG, $"Initialize{Device.MemoryMb}", true);
        if (lowRamThreshold > Device.MemoryMb)
        {
            Economise($"SetQualityLevel{Quality.Names[0]}");
        }
    }

    protected override void OnEnable() => Device.LowMemory += OnLowMemory;

    protected override void OnDisable() => Device.LowMemory -= OnLowMemory;

    private static IEnumerator CleanUp()
    {
        yield return Wait.Seconds(1);
        Assets.UnloadUnused();
        yield return Wait.Seconds(1);
        GC.Collect();
    }

    private void OnLowMemory()
    {
        recentLowMemory = isLowMemoryDevice = true;
        ZQCoreSDK.HandleLowMemoryForAds();
        Economise("Reduced Quality due to Low Memory");
        StartRoutine(CleanUp());
        CancelCall(nameof(ForgetRecentSignal));
        CallAfter(RecentSeconds, ForgetRecentSignal);
    }

    private void Economise(string qualityMessage)
    {
        Quality.TargetFrameRate = Math.Min(Quality.TargetFrameRate, lowMemTargetFrameRate);
        if (Quality.Level > 0)
        {
            Quality.Level = 0;
            ZQCoreLog.Log(TAG, qualityMessage, true);
        }
    }

    private void ForgetRecentSignal() => recentLowMemory = false;
}
