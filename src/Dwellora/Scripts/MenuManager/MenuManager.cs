using System.Collections;

namespace Dwellora;

/// <summary>Walks the list of menus, each a scene, a screen object and a game state.</summary>
public sealed class MenuManager : Component
{
    public List<Menu> AllMenu = [];

    private Menu currentMenu = null!;
    private Menu? previousMenu;
    private Node? StateObject;
    private FadeController? fadeController;

    public static MenuManager Instance { get; private set; } = null!;

    public void Next(int index)
    {
        if (currentMenu.NextState.Length == 0)
        {
            Log.Error("Next state can not be zero");
            return;
        }

        var target = index >= 0 && index < currentMenu.NextState.Length ? currentMenu.NextState[index] : -1;
        if (TryEnter(target))
        {
            if (currentMenu.previousStateMode == PreviousStateMode.UseStack)
            {
                currentMenu.PreviousState = previousMenu!.index;
            }

            currentMenu.index = target;
            SetCurrentMenu(currentMenu.isSmoothTransition);
        }
    }

    public void Previous()
    {
        if (TryEnter(currentMenu.PreviousState))
        {
            SetCurrentMenu(currentMenu.isSmoothTransition);
        }
    }

    public bool isSceneExist(string name) => SceneLoader.Contains(name);

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            // The game has begun again with an empty state stack, which the first manager must fill anew.
            Instance.EnterFirstMenu();
            Node.Destroy();
            return;
        }

        Instance = this;
        EnterFirstMenu();
        fadeController = World.Find<FadeController>();
        Node.KeepAcrossScenes();
    }

    private void EnterFirstMenu()
    {
        currentMenu = AllMenu[0];
        SetCurrentMenu(isSmoothTrans: false);
    }

    private bool TryEnter(int index)
    {
        if (index < 0 || index >= AllMenu.Count)
        {
            Log.Error("Index out of range");
            return false;
        }

        (previousMenu, currentMenu) = (currentMenu, AllMenu[index]);
        return true;
    }

    private void SetCurrentMenu(bool isSmoothTrans)
    {
        if (isSmoothTrans && fadeController.Exists())
        {
            fadeController.onFadeEnd = OnTransitionComplete;
            fadeController.SetFadeIn();
        }
        else
        {
            OnTransitionComplete();
        }
    }

    private bool canChangeState()
    {
        if (currentMenu.isLoadFromResource)
        {
            currentMenu.StatePrefab = Assets.Load<Template>(currentMenu.StatePrefabPath);
        }

        if (currentMenu.StatePrefab is not null)
        {
            return true;
        }

        var isSameScene = SceneLoader.ActiveSceneName == currentMenu.StateScene;
        if (isSameScene || !isSceneExist(currentMenu.StateScene))
        {
            Log.Warning(isSameScene ? "Same Scene" : "Scene not found");
            return false;
        }

        Log.Info("Can make Trans");
        return true;
    }

    private void OnTransitionComplete()
    {
        if (!canChangeState())
        {
            currentMenu = previousMenu ?? currentMenu;
        }
        else if (SceneLoader.ActiveSceneName != currentMenu.StateScene && isSceneExist(currentMenu.StateScene))
        {
            Loading.SceneName = currentMenu.StateScene;
            GameManager.Instance.SetGameState(GameState.LOADING);
            StateObject.OrNull()?.Destroy();
            StartRoutine(ShowWhenLoaded());
        }
        else
        {
            ShowCurrentMenu();
        }

        GameManager.Instance.OnTransitionComplete();
    }

    private IEnumerator ShowWhenLoaded()
    {
        yield return Wait.Until(() => SceneLoader.ActiveSceneName == Loading.SceneName);
        ShowCurrentMenu();
    }

    private void ShowCurrentMenu()
    {
        GameManager.Instance.SetGameState(currentMenu.gameState);
        StateObject.OrNull()?.Destroy();
        StateObject = currentMenu.StatePrefab?.Create();
    }
}
