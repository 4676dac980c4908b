namespace Dwellora.Engine.Diagnostics;

/// <summary>Calls into game code so that an exception there is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? action) => Run(action, static call => call?.Invoke());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
