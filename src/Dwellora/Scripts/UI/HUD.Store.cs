/*
 * Opens the store popup that matches the build, then lets the tutorial complete its store step if
 * a tutorial manager exists.
 */
namespace Dwellora;

public sealed partial class HUD
{
    public StorePopup chineseStorePopup = null!;
    public StorePopup defaultStorePopup = null!;

    /// <summary>
    /// Both popups are checked, so callers need not know the build.
    /// </summary>
    public bool IsStoreShown => defaultStorePopup.Node.IsActive || chineseStorePopup.Node.IsActive;

    public void OnClickStore()
    {
        ZQCoreSDK.LogDesignEvent("HUD:Store");
        var store = UserPrefs.isChineseBuild ? chineseStorePopup : defaultStorePopup;
        store.Node.IsActive = true;
        store.OpenOfferHolder();
        TutorialManager.Instance.OrNull()?.CompleteStoreTutorial();
    }

    public void OnClickIAPOfferButton() => IAPOfferManager.Instance.OnClickIAPOfferButton();
}
