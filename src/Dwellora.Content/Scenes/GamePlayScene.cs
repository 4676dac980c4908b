using Dwellora.Content.Boosts;
using Dwellora.Content.Building;
using Dwellora.Content.Live;
using Dwellora.Content.Screens;
using Dwellora.Content.Store;
using Dwellora.Content.Tutorials;

namespace Dwellora.Content.Scenes;

/// <summary>The gameplay scene: the places that its features share, and the list of those features.</summary>
public sealed class GamePlayScene
{
    /// <summary>The height of the bottom sheet, without the house strip that sits on it.</summary>
    public const float SheetHeight = 286;

    public const float StripHeight = 74;

    public const float TopBarHeight = 104;

    private GamePlayScene()
    {
        Managers.Add(new GameManager());
        Managers.KeepAcrossScenes();
        Timers.Add(new QualitySetting());
        Timers.Add(new CurrencyManager { data = GameData.Data });
        References = Timers.Add(new References());
        References.hud = Hud = HudCanvas.Add(new HUD());

        View = HudCanvas.Group("View");
        FeatureButtons = HudCanvas.Group("FeatureButtons").Add(new BesideDock()).AsRect();
        Hud.featureButtons = FeatureButtons.Add(new CanvasGroup());
        Hud.leftSideHUD = LeftButtons = SideColumn("LeftSideButtons", Anchor.Left, 1, SidePlaces.Left);
        Hud.rightSideHUD = RightButtons = SideColumn("RightSideButtons", Anchor.Right, -1, SidePlaces.Right);
        Bottom = HudCanvas.Group("Bottom").At(
            Anchor.Bottom, 0, (SheetHeight + StripHeight) / 2, Screen.DesignSize.X, SheetHeight + StripHeight);
        Bottom.Add(new Docked(SheetHeight + StripHeight, movesAside: true));
        TopBar = HudCanvas.Group("TopBar").At(Anchor.Top, 0, -TopBarHeight / 2, Screen.DesignSize.X, TopBarHeight)
            .Add(new InView()).AsRect();
    }

    /// <summary>
    /// Whether the screen is so much wider than tall that the house strip and its sheets stand in a column at the
    /// right, from under the top bar to the bottom, and the view takes the rest.
    /// </summary>
    public static bool IsWide => Screen.Size.X >= Screen.WideFrom * Screen.DesignSize.X;

    /// <summary>Units that the column of the strip and sheets takes from the width of the view.</summary>
    public static float ColumnWidth => IsWide ? Screen.DesignSize.X : 0;

    /// <summary>Units that a docked group is taller than its height at the bottom of a portrait screen.</summary>
    public static float ColumnGrowth => IsWide ? Screen.Size.Y - TopBarHeight - SheetHeight - StripHeight : 0;

    public HUD Hud { get; }

    public References References { get; }

    /// <summary>The game manager's node, which wakes first and outlives the scene.</summary>
    public Node Managers { get; } = new("GameManager");

    /// <summary>A node that is always on, for components that must run whatever the screen shows.</summary>
    public Node Timers { get; } = new("Systems");

    public RectNode HudCanvas { get; } = Ui.Canvas("HUD_Canvas", Sorting.Hud);

    /// <summary>Every child is a popup, switched off while it is closed.</summary>
    public RectNode Popups { get; } = Ui.Canvas("Popups_Canvas", Sorting.Popups);

    /// <summary>Over the HUD and under the popups, and deaf to the pointer.</summary>
    public RectNode Effects { get; } = Ui.Canvas("Effects_Canvas", Sorting.Effects);

    /// <summary>The whole screen behind the HUD, where the 3D view is dragged.</summary>
    public RectNode View { get; }

    /// <summary>The band between the top bar and the house strip, or beside the column on a wide screen.</summary>
    public RectNode FeatureButtons { get; }

    public RectNode LeftButtons { get; }

    public RectNode RightButtons { get; }

    public RectNode TopBar { get; }

    /// <summary>The house strip and the bottom sheet, or on a wide screen the column that they fill.</summary>
    public RectNode Bottom { get; }

    public LiveFeatures Live { get; private set; } = null!;

    public BoostFeatures Boosts { get; private set; } = null!;

    /// <summary>The roots that follow the shared ones, in the order in which they wake.</summary>
    public List<Node> Roots { get; } = [];

    public static IEnumerable<Node> Build()
    {
        var scene = new GamePlayScene();
        Menus.Build(scene);
        TopBarPanel.Build(scene);
        LevelPanel.Build(scene);
        RateUsDialog.Build(scene);
        ShareDialog.Build(scene);
        var houseManager = BuildingSite.Build(scene);
        scene.Live = new LiveFeatures(scene);
        scene.Boosts = new BoostFeatures(scene);
        var storeButton = StoreFeature.Build(scene);
        TutorialFeature.Build(scene, storeButton);
        RewardFlights.Build(scene);
        SaveNoticeView.Build(scene);

        TestModeOverlay.Build(scene);

        // The house manager loads a house when it wakes, which needs everything else awake.
        return
        [
            scene.Managers, SoundPlayer.Build(), scene.Timers, scene.HudCanvas, scene.Popups, scene.Effects,
            .. scene.Roots, houseManager,
        ];
    }

    private RectNode SideColumn(string name, Vector2 side, int inward, string[][] places)
    {
        var column = FeatureButtons.Group(name).Add(new SidePlaces(spacing: 2, places)).AsRect();
        (column.AnchorMin, column.AnchorMax) = (side with { Y = 0 }, side with { Y = 1 });
        column.ExtraSize = new Vector2(Ui.FeatureButtonSize.X, 0);
        column.AnchoredPosition = new Vector2(inward * (Ui.FeatureButtonSize.X / 2 + 3), 0);
        return column;
    }
}
