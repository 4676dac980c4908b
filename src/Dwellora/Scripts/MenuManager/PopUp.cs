namespace Dwellora;

/// <summary>The base of every popup: the common buttons, which work against the stack of game states.</summary>
public class PopUp : Component
{
    /// <summary>The scene that follows the boot scene.</summary>
    private const int RestartScene = 1;

    public GameState MenuType;

    /// <summary>The registration that opened it, if any did.</summary>
    public SubMenu? currentMenu;

    public bool useCameraOverlay;

    private Canvas? canvas;

    public void OnButtonPress(string ID)
    {
        switch (ID)
        {
            case "Close" or "Resume":
                GoBack();
                Node.Destroy();
                break;
            case "Settings":
                GameManager.Instance.SetGameState(GameState.SETTINGS);
                break;
            case "FreeCash":
                OnClickGetFreeCash();
                break;
            case "Restart":
                SceneLoader.Load(RestartScene);
                break;
            case "feedback":
                PlayClick();
                GameManager.Instance.SetGameState(GameState.RATEUS);
                break;
            case "Enjoying":
                GameManager.Instance.SetGameState(GameState.RATEUS);
                Node.Destroy();
                break;
            case "EnjoyingClose" or "ReviewLater":
                Node.Destroy();
                break;
            case "ReviewConfirm":
                Device.OpenLink(Constants.rateUsURL);
                break;
            case "Policy":
                Device.OpenLink(Constants.privacyPolicyURL);
                break;
            case "Share_More":
                PlayClick();
                BackButton();
                break;
        }
    }

    public void BackButton() => OnButtonPress(MenuType switch
    {
        GameState.RATEUS => "ReviewLater",
        GameState.ENJOYING => "EnjoyingClose",
        GameState.LEVELCOMPLETE => "",
        _ => "Close",
    });

    public void OnClickGetFreeCash() => GameManager.Instance.SetGameState(GameState.FREECASH);

    protected static void PlayClick() => SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);

    protected override void OnWake()
    {
        canvas = Node.Get<Canvas>();
        if (useCameraOverlay)
        {
            canvas?.Camera = References.Instance.UICamera;
        }
    }

    private void GoBack()
    {
        if (currentMenu is { PreviousStateType: SubMenu.PreviosStateType.Custom })
        {
            GameManager.Instance.SetGameState(currentMenu.PreviousState);
        }
        else
        {
            GameManager.Instance.OnClickBackButton();
        }
    }
}
