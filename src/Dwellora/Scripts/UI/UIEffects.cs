using System.Collections;

namespace Dwellora;

/// <summary>Shows and hides a panel with the popup sound and its animator, and reports its closing.</summary>
public sealed class UIEffects : Component
{
    /// <summary>The animated panel. Its parent is the root that is switched off.</summary>
    public required Node uiPanel;

    public bool showIAdOnClose;

    /// <summary>Whether to report too if an interstitial was ready.</summary>
    public bool showlog;

    public void Show() => Play("Show");

    public void Hide()
    {
        var root = uiPanel.Parent!;
        ZQCoreSDK.LogDesignEvent($"GamePlay:{root.Name}:Close");
        Log.Info($"ZQ>> Hide ui effect: instant fund : tutorialhandshown:{UserPrefs.tutorialhandshown}");
        if (showIAdOnClose && !UserPrefs.tutorialhandshown)
        {
            if (showlog)
            {
                var readiness = ZQCoreSDK.IsInterstitalAdReady() ? "Loaded" : "NotLoaded";
                ZQCoreSDK.LogDesignEvent($"GamePlay:{root.Name}:iAd:{readiness}");
            }

            GameAds.ShowInterstitial("UIEffectsClose");
        }

        UserPrefs.tutorialhandshown = false;
        Log.Info($"ZQ>> ui panel{root.Name}");
        Play("Hide");
        if (IsRunning)
        {
            StartRoutine(SwitchOffNextFrame(root));
        }
        else
        {
            root.IsActive = false;
        }
    }

    private static IEnumerator SwitchOffNextFrame(Node root)
    {
        Log.Info($"ZQ>> ui panel22{root.Name}");
        yield return Wait.NextFrame;
        root.IsActive = false;
    }

    private void Play(string state)
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.PopupAppear);
        uiPanel.Get<Animator>()?.Play(state);
    }
}
