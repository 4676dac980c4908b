namespace Dwellora;

/// <summary>In a test build: a rich start, and an overlay that clears parts of the HUD away for recordings.</summary>
public sealed class GameTestMode : Component
{
    private const float TesterCash = 2147483648f;

    /// <summary>Far enough to be out of sight even when something else switches the object back on.</summary>
    private const float FarAway = 50000;

    public Node[] objectToHide = [];
    public required Node testModeMenu;
    public required Node testModeButton;
    public required Toggle enableRADButtons;
    public required Toggle enableUpperUIButtons;
    public required Toggle enableUpgradeButtons;
    public required Toggle enableAutoBuildButtons;
    public required Node testSettingsButton;

    /// <summary>The buttons that lead to rewarded videos.</summary>
    public Node[] radButtons = [];

    /// <summary>The panels of layer buttons. They rest at anchored position zero.</summary>
    public RectNode[] upgradeButtons = [];

    public Node[] UpperUI = [];
    public Node[] hideObjectsInTestMode = [];

    /// <summary>Whether auto-tap stays on in a test build.</summary>
    public static bool isAutoBuild { get; private set; }

    public void OnClickDone()
    {
        var showsUpperUI = enableUpperUIButtons.IsOn;
        Switch(UpperUI, showsUpperUI);
        Switch(radButtons, showsUpperUI && enableRADButtons.IsOn);
        testSettingsButton.IsActive = showsUpperUI && !enableRADButtons.IsOn;
        foreach (var panel in upgradeButtons)
        {
            panel.AnchoredPosition = new Vector2(enableUpgradeButtons.IsOn ? 0 : FarAway, 0);
        }

        isAutoBuild = enableAutoBuildButtons.IsOn;
        testModeMenu.IsActive = false;
    }

    protected override void OnStart()
    {
        testModeButton.IsActive = UserPrefs.enableTestBuild;
        testModeMenu.IsActive = false;
        if (!UserPrefs.enableTestBuild)
        {
            return;
        }

        CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, TesterCash, false);
        Switch(objectToHide, false);
        Switch(hideObjectsInTestMode, false);
        foreach (var node in hideObjectsInTestMode)
        {
            node.Position = Vector3.UnitX * FarAway;
        }
    }

    private static void Switch(Node[] nodes, bool isOn)
    {
        foreach (var node in nodes)
        {
            node.IsActive = isOn;
        }
    }
}
