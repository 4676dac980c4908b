namespace Dwellora.Engine;

/// <summary>What a host drives: frames, the moves between foreground and background, and the end.</summary>
public static class GameLoop
{
    /// <summary>Raised after the components have heard of the change.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised after the components have had their last word.</summary>
    public static event Action? Quitting;

    public static event Action? FrameEnded;

    /// <summary>Whether the app is in the foreground.</summary>
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Runs one frame that covers so many seconds of real time.</summary>
    public static void Step(float realSeconds)
    {
        GameTime.Advance(realSeconds);
        SceneLoader.Advance();
        Updates.StartNew();
        MainThread.RunPosted();
        PlayerInput.Advance();
        PointerRouter.Route();
        DelayedCalls.RunDue();
        Updates.Update();
        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        Updates.LateUpdate();
        Routine.ResumeAll(atEndOfFrame: true);
        World.DestroyDoomed();
        UiTree.LayOut();
        Guard.Run(FrameEnded);
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            TellStarted(static component => component.ChangeFocus());
            Guard.Run(hasFocus, static focus => FocusChanged?.Invoke(focus));
        }
    }

    public static void Quit()
    {
        TellStarted(static component => component.Quit());
        Guard.Run(Quitting);
    }

    private static void TellStarted(Action<Component> message)
    {
        foreach (var component in World.FindAll<Component>().Where(component => component.IsStarted))
        {
            Guard.Run(component, message);
        }
    }
}
