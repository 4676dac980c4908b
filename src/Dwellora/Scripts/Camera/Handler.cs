namespace Dwellora;

/// <summary>Records whether a pointer holds the 3D view.</summary>
public sealed class Handler : Component
{
    public static bool heldDown;
    public static bool heldUp;

    /// <summary>The one finger that holds the view, unless the house is being recoloured.</summary>
    public static Touch? OrbitingTouch =>
        !UserPrefs.isCustomizing && heldDown && PlayerInput.TouchCount == 1 ? PlayerInput.GetTouch(0) : null;

    public void IsPointerHeldDown()
    {
        heldDown = true;
        Log.Info("HeldDown");
    }

    public void IsPointerHeldUp()
    {
        heldDown = false;
        Log.Info("HeldUp");
    }
}
