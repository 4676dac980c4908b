namespace Dwellora;

/// <summary>Stands where a billing service would: asks once, charges nothing, and has the package granted.</summary>
public sealed class PurchaseSheet : Component
{
    public required Label titleText;
    public required Label priceText;
    public required Image picture;

    /// <summary>The wording and the picture by which a player knows a package.</summary>
    public required Func<StoreItem, (string Title, Sprite Picture)> lookOf;

    private StoreItem? pending;
    private Action? onGranted;

    /// <summary>Asks about the package of an identifier, above every other popup.</summary>
    public void Open(string productIdentifier, Action? granted = null)
    {
        if (GameManager.Instance.GetStoreItem(productIdentifier) is not { } package)
        {
            Log.Warning($"There is no package '{productIdentifier}' to buy.");
            return;
        }

        (pending, onGranted) = (package, granted);
        var look = lookOf(package);
        titleText.Text = look.Title.Localized();
        picture.Sprite = look.Picture;
        priceText.Text = PackageText.Price(package);
        Node.SiblingIndex = int.MaxValue;
        Node.IsActive = true;
        SoundManager.Instance.PlaySoundEffect(SoundNames.PopupAppear);
    }

    public void OnClickConfirm()
    {
        if (pending is null)
        {
            return;
        }

        GameManager.Instance.OnItemPurchased(pending.PurchaseID, Guid.NewGuid().ToString("N"));
        onGranted?.Invoke();
        Close(SoundNames.CoinCollect);
    }

    public void OnClickCancel() => Close(SoundNames.ButtonClick);

    private void Close(SoundNames sound)
    {
        (pending, onGranted) = (null, null);
        Node.IsActive = false;
        SoundManager.Instance.PlaySoundEffect(sound);
    }
}
