namespace Dwellora;

/// <summary>The colour editor: pick a part, try swatches on it, save, and take a picture of the house.</summary>
public sealed class CustomizationPopup : PopUp
{
    /// <summary>The swatch that stands for the part's own colours.</summary>
    public const int NeutralSwatch = -1;

    private const string Album = "Dwellora";

    /// <summary>The data is PNG, whatever the name says.</summary>
    private const string PictureFile = "HousePicture.jpg";

    private const float FocusTime = 2;

    public Node savePopup = null!;
    public Node customizationPopup = null!;
    public Node screenshotPopup = null!;

    /// <summary>Hidden while the editor is open.</summary>
    public required Node HUD_Canvas;

    /// <summary>The frame round the chosen swatch.</summary>
    public Node selectedImage = null!;

    /// <summary>The neutral swatch, where the frame rests.</summary>
    public Node defaultImage = null!;

    public Image[] colorSlot = [];

    private CustomizationData.LayerData? data;
    private int currentHueIndex = NeutralSwatch;
    private bool takeHiResShot;

    private static CustomizationData allLayerData => HouseManager.Instance.currentHouse.data!;

    private static CameraRotator Rig => References.Instance.cameraParent;

    public void ShowCustomization() => allLayerData.UI.IsActive = Node.IsActive = true;

    public void OnClickEdit(CustomizationData.LayerData data)
    {
        this.data = data;
        LookAt(data.targetPosition);
        ShowOnly(customizationPopup);
        foreach (var (slot, color) in colorSlot.Zip(data.matData[0].uiSlotColor))
        {
            slot.Color = color;
        }

        Report($"{data.partName}Start");
        MoveFrame(NeutralSwatch);

        // Letting go of the compare button is to bring back the colour that the part already wears.
        currentHueIndex = Array.IndexOf(data.matData[0].HSB, data.matData[0].material.Shading.Grading);
    }

    public void SelectColor(int index)
    {
        MoveFrame(index);
        Paint(index);
    }

    /// <summary>Shows the part's own colours for as long as the compare button is held.</summary>
    public void OnClickOrg_PointerDown() => Paint(NeutralSwatch);

    public void OnClickOrg_PointerUp() => SelectColor(currentHueIndex);

    public void OnClickApplyColor()
    {
        Report($"{data?.partName}:Apply");
        LookAt(allLayerData.defaultPosition);
        ShowOnly(savePopup);
    }

    public void OnClickSaveButton()
    {
        Report(" Save");
        Rig.FocusTarget(Rig.defaultPosition, FocusTime, moveAtTarget: false);
        ShowOnly(screenshotPopup);
        allLayerData.StoreColors();
    }

    /// <summary>Leaves the editor. Colours that were not saved are undone.</summary>
    public void OnClickHomeButton()
    {
        Report("Home");
        GameAds.ShowInterstitial("CustomizationHome");
        UserPrefs.isCustomizing = false;
        HideCustomization();
        allLayerData.UI.IsActive = Rig.IsEnabled = false;
        Rig.SetDefaultPosition();
        allLayerData.ApplyStoredColors();
    }

    public void HideCustomization()
    {
        allLayerData.UI.IsActive = HUD_Canvas.IsActive = true;
        Node.IsActive = false;
        HUD.Instance.HideCustomization();
    }

    public void OnClickScreenShotButton()
    {
        takeHiResShot = true;
        Report("SaveScreenshot");
    }

    protected override void OnEnable()
    {
        ShowOnly(savePopup);
        HUD_Canvas.IsActive = false;
        LookAt(allLayerData.defaultPosition);
    }

    protected override void OnLateUpdate()
    {
        if (takeHiResShot)
        {
            takeHiResShot = false;
            var picture = Camera.Main!.Capture(Screen.Width, Screen.Height);
            if (Device.TrySaveToGallery(Album, PictureFile, picture.EncodePng()))
            {
                Toast.Say("Screenshot Saved");
            }
        }
    }

    private static void Report(string action) =>
        ZQCoreSDK.LogDesignEvent($"Customization:House{UserPrefs.selectedHouse}:Edit:{action}");

    private static void LookAt(Node target)
    {
        // A drag from before the editor opened would otherwise keep the rig from following.
        (UserPrefs.isCustomizing, Rig.IsEnabled, CameraRotator.isMovingWithTap) = (true, true, false);
        Rig.FocusTarget(target, FocusTime);
    }

    private void ShowOnly(Node panel)
    {
        savePopup.IsActive = allLayerData.UI.IsActive = panel == savePopup;
        customizationPopup.IsActive = panel == customizationPopup;
        screenshotPopup.IsActive = panel == screenshotPopup;
    }

    private void MoveFrame(int swatch)
    {
        currentHueIndex = swatch;
        selectedImage.SetParent(swatch == NeutralSwatch ? defaultImage : colorSlot[swatch].Node);
        selectedImage.LocalPosition = Vector3.Zero;
    }

    private void Paint(int swatch)
    {
        foreach (var entry in data?.matData ?? [])
        {
            entry.material.Recolor(swatch == NeutralSwatch ? MaterialColors.Neutral : entry.HSB[swatch]);
        }
    }
}
