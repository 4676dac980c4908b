using System.Collections;
using System.Globalization;

namespace ZQCore.CrossPromotion.Api;

/// <summary>Provides a campaign file on disk: the cached one while it is fresh, otherwise a new download.</summary>
public sealed class CampaignDownloader
{
    /// <summary>The preference that holds for how many hours a download stays fresh.</summary>
    internal const string RefreshRateKey = "cp_ref_rate";

    private const string TAG = "CampaignDownloader";
    private const string DownloadTimeKey = "cp_campaign_downloadtime";
    private const float DefaultRefreshHours = 24;
    public const int MaxCampaignBytes = 1024 * 1024;

    // The save is looked at 19 times: each wait costs the budget a little more than it lasts.
    private const float WriteBudgetSeconds = 10;
    private const float PollSeconds = 0.5f;
    private const float PollCost = 0.55f;

    // A stored moment is UTC ticks in the low 62 bits, under a top bit that marks it as taken from the local clock.
    private const long TicksMask = (1L << 62) - 1;
    private const long LocalTimeMark = long.MinValue;

    private readonly string campaigns_filename = Device.DataFolder + "/zq_cp_campaigns";
    private Action<bool, string>? fileReadyCallback;
    private float fileWriteTimeOut = WriteBudgetSeconds;

    /// <summary>Answers once, with whether there is a file and its path.</summary>
    public void FetchCampaignsFromServer(string _serverUrl, Action<bool, string> _callback, Component host)
    {
        fileReadyCallback = _callback;
        if (CheckExistingFile() && ValidateExistingFile())
        {
            CPEventsHandler.Log(CPEvents.FetchCampaignsFromFile);
            _callback(true, campaigns_filename);
        }
        else
        {
            DownloadCampaignFile(_serverUrl, host);
        }
    }

    public bool CheckExistingFile() => File.Exists(campaigns_filename);

    private static bool ValidateExistingFile()
    {
        var refreshHours = ZQCorePrefs.Instance.GetValue(RefreshRateKey, DefaultRefreshHours);
        var stored = ZQCorePrefs.Instance.GetValue(
            DownloadTimeKey, DeviceClock.Now.ToString(CultureInfo.InvariantCulture));
        if (stored.Length == 0)
        {
            ZQCoreLog.LogError(TAG, "ValidateExistingFile, lastDownloadTime is invalid");
            return false;
        }

        try
        {
            var downloaded = new DateTime(long.Parse(stored, CultureInfo.InvariantCulture) & TicksMask);
            var age = (DeviceClock.UtcNow - downloaded).TotalSeconds;

            // A download dated after now, as when the clock has been set back since, counts as fresh.
            return age < refreshHours * TimeSpan.SecondsPerHour;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            ZQCoreLog.Log(TAG, $"ValidateExistingFile : exception : {exception.Message}");
            return false;
        }
    }

    private void DownloadCampaignFile(string address, Component host)
    {
        fileWriteTimeOut = WriteBudgetSeconds;
        CPEventsHandler.Log(CPEvents.FetchCampaignsFromServer);
        host.StartRoutine(DownloadFileFromServer(address));
    }

    private IEnumerator DownloadFileFromServer(string uri)
    {
        using var request = Http.Get(uri, maxBytes: MaxCampaignBytes);
        yield return Wait.Until(() => request.IsDone);
        if (request.Outcome != HttpOutcome.Success)
        {
            var kind = request.Outcome == HttpOutcome.ErrorStatus ? "HTTP Error: " : "Error: ";
            ZQCoreLog.LogError(TAG, kind + request.Error);
            DownloadFileCallback(false);
            yield break;
        }

        ZQCoreLog.Log(TAG, $"Received: {request.Text}");
        var bytes = request.Bytes;
        var save = BackgroundWork.Run(() => Task.FromResult(SaveFileOnDisk(bytes)));

        // The first wait is unconditional, so that the answer's time does not hang on a race with the worker.
        do
        {
            ZQCoreLog.Log(TAG, FormattableString.Invariant($"waiting...{fileWriteTimeOut}"));
            fileWriteTimeOut -= PollCost;
            yield return Wait.RealSeconds(PollSeconds);
            if (fileWriteTimeOut <= 0)
            {
                ZQCoreLog.Log(TAG, "Timed Out");
                DownloadFileCallback(false);
                yield break;
            }
        }
        while (!save.IsCompleted);

        if (!save.IsCompletedSuccessfully)
        {
            ZQCoreLog.LogError(TAG, $"Task failed or canceled!, {save.Exception}");
        }

        DownloadFileCallback(save.IsCompletedSuccessfully && save.Result);
    }

    /// <summary>Runs on a worker. The cache is replaced whole or not at all.</summary>
    private bool SaveFileOnDisk(byte[] _data)
    {
        try
        {
            if (!CheckExistingFile())
            {
                ZQCoreLog.Log(TAG, "File do not exist, creating one...");
            }

            AtomicFile.Write(campaigns_filename, _data);
            ZQCoreLog.Log(TAG, $"is exist {CheckExistingFile()}");
            return true;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            ZQCoreLog.Log(TAG, $"SaveFileOnDisk : error : {exception.Message}");
            return false;
        }
    }

    private void DownloadFileCallback(bool status)
    {
        ZQCoreLog.Log(TAG, $"DownloadFileCallback : status : {status}");
        if (status)
        {
            var moment = DeviceClock.UtcNow.Ticks | LocalTimeMark;
            ZQCorePrefs.Instance.SetValue(DownloadTimeKey, moment.ToString(CultureInfo.InvariantCulture));
        }

        fileReadyCallback?.Invoke(status, campaigns_filename);
    }
}
