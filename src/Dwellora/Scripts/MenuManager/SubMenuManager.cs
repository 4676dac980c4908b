namespace Dwellora;

/// <summary>Answers each change of the game state with the popup registered for it.</summary>
public sealed class SubMenuManager : Component
{
    public List<SubMenu> subMenus = [];

    private List<string> subMenuNames = [];
    private Node? currentSubMenu;

    public static SubMenuManager Instance { get; private set; } = null!;

    public void SwitchMenu(GameState currentGameState)
    {
        if (subMenuNames.IndexOf(currentGameState.ToString()) is >= 0 and var index)
        {
            Log.Info("SMM State change");
            Open(subMenus[index]);
        }
    }

    public void DestoryPreviousMenu() => currentSubMenu.OrNull()?.Destroy();

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        subMenuNames = subMenus.ConvertAll(entry => entry.type.ToString());
        Node.KeepAcrossScenes();
    }

    protected override void OnEnable() => GameManager.onStateChange += SwitchMenu;

    protected override void OnDisable() => GameManager.onStateChange -= SwitchMenu;

    private void Open(SubMenu entry)
    {
        Log.Info($"Ins: {entry.path}");
        if (Assets.Load<Template>(entry.path) is not { } template)
        {
            Log.Error($"SubmenuNotFount at path {entry.path}");
            return;
        }

        if (currentSubMenu?.Get<PopUp>()?.currentMenu is not { AutoDestroyOnNext: false })
        {
            DestoryPreviousMenu();
        }

        if (!entry.AutoDestroyOnNext
            && World.FindAll<PopUp>().FindAll(popup => popup.MenuType == entry.type) is [var open, .. var extra])
        {
            currentSubMenu = open.Node;
            extra.ForEach(popup => popup.Node.Destroy());
            return;
        }

        currentSubMenu = template.Create();
        currentSubMenu.Get<PopUp>()?.currentMenu = entry;
    }
}
