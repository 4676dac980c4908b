namespace Dwellora;

/// <summary>
/// The registry through which the gameplay scene's parts reach the rig, the panels and the tools in hand.
/// </summary>
public sealed class References : Component
{
    public Camera? UICamera;
    public CameraRotator cameraParent = null!;
    public ParticleEmitter? completionEffect;
    public ParticleEmitter? houseCompletionEffect;
    public PurchaseHouse housePurchasePanel = null!;
    public UpgradeButtonList layerUpdatePanel = null!;
    public FeatureUpgradeList featureUpgradePanel = null!;
    public GarnishUpgradeList garnishUpgradePanel = null!;
    public HouseList houseList = null!;
    public HUD hud = null!;
    public PiggyBoost piggyBoost = null!;
    public Template cashConsumeEffect = null!;
    public Node? piggyBankCashEffect;
    public RentoutHouse rentOut = null!;

    /// <summary>The reward for a completed event house.</summary>
    public Node rewardPanel = null!;

    public Node sharePanel = null!;
    public CustomizationPopup customizationPopup = null!;
    public Node WelcomeBackPanel = null!;
    public Node LoadingScreen = null!;

    /// <summary>By house index.</summary>
    public Sprite[] houseIcons = [];

    /// <summary>The roller that spreads water-proofing sheets.</summary>
    public Node? roller;

    public FollowTarget? rollerUndercoat;
    public FollowTarget? mudTool;
    public FollowTarget? cementTool;
    public FollowTarget? waterCoatTool;
    public FollowTarget? waterCoatRoofTool;
    public FollowTarget? rollerPaint;
    public FollowTarget[] sprayGuns = [];
    public Template smokePrefab = null!;

    public static References Instance { get; private set; } = null!;

    /// <summary>Shows cash leaving from a price's icon.</summary>
    public void ShowCashConsumed(Node icon) => cashConsumeEffect.Create(icon.Position, Rotations.Euler(-90, 0, 0));

    /// <summary>Destroys the tools in hand and puts the spray guns away.</summary>
    public void DropTools()
    {
        roller.OrNull()?.DestroyNow();
        FollowTarget?[] tools = [rollerUndercoat, rollerPaint, cementTool, mudTool, waterCoatTool, waterCoatRoofTool];
        foreach (var tool in tools)
        {
            tool.OrNull()?.Node.DestroyNow();
        }

        foreach (var gun in sprayGuns.Where(gun => gun.Node.IsActive))
        {
            gun.DisableSpray();
        }
    }

    protected override void OnWake()
    {
        Instance = this;
        WelcomeBackPanel.IsActive = LoadingScreen.IsActive = true;
    }
}
