namespace Dwellora;

/// <summary>Shows one video offer at a time on a fixed cycle, and keeps its button up while the offer runs.</summary>
public sealed class Boosters : Component
{
    private const float HiddenSeconds = 5;
    private const float ShownSeconds = 60;

    /// <summary>Lets a running offer end before its button goes.</summary>
    private const float GraceSeconds = 0.1f;

    private const int RepeatLimit = 2;

    public Node[] boosterOBJ = [];
    public int currentBoosterIndex;
    public int repeatCount;

    /// <summary>Whether a turn of the cycle is on its way.</summary>
    private bool isTurning;

    /// <summary>The button that a turn showed last, if any has yet.</summary>
    private Node? shown;

    /// <summary>Keeps the current button up for as long as its offer runs.</summary>
    public void OnBoosterActive(float seconds)
    {
        CancelCalls();
        if (GivesWayToSale())
        {
            return;
        }

        boosterOBJ[currentBoosterIndex].IsActive = true;
        CallAfter(seconds + GraceSeconds, HideBoosterButton);
    }

    protected override void OnEnable() => TakeTurns();

    protected override void OnStart() => TakeTurns();

    /// <summary>
    /// Starts the cycle unless the sale holds the place or a turn is already on its way. The sale ends the cycle, so
    /// once it is over and the place shows again, the turns begin afresh rather than leave the place empty.
    /// </summary>
    private void TakeTurns()
    {
        if (!GivesWayToSale() && !isTurning)
        {
            isTurning = true;
            CallAfter(HiddenSeconds, ShowBoosterButton);
        }
    }

    /// <summary>While the sale runs, ends the cycle and hides the offers.</summary>
    private bool GivesWayToSale()
    {
        if (!SaleButtonAnim.IsSaleActive())
        {
            return false;
        }

        CancelCalls();
        isTurning = false;

        // So that after the sale the place comes back empty, and its first offer after the usual pause.
        shown?.IsActive = false;
        Node.IsActive = false;
        return true;
    }

    private void ShowBoosterButton()
    {
        if (GivesWayToSale())
        {
            return;
        }

        if (boosterOBJ.Length == 0)
        {
            isTurning = false;
            return;
        }

        boosterOBJ[currentBoosterIndex].IsActive = false;
        currentBoosterIndex = PickNext();
        var button = shown = boosterOBJ[currentBoosterIndex];
        button.Require<PlaySoundOnEnable>().IsEnabled = true;
        button.IsActive = true;
        CallAfter(ShownSeconds, HideBoosterButton);
    }

    private void HideBoosterButton()
    {
        if (GivesWayToSale())
        {
            return;
        }

        CallAfter(HiddenSeconds, ShowBoosterButton);
        boosterOBJ[currentBoosterIndex].IsActive = false;
    }

    /// <summary>A random button, but never the same one three times in a row.</summary>
    private int PickNext()
    {
        var pick = Rng.Range(0, boosterOBJ.Length);
        repeatCount = pick == currentBoosterIndex ? repeatCount + 1 : 0;
        if (repeatCount < RepeatLimit)
        {
            return pick;
        }

        repeatCount = 0;
        return (pick + 1) % boosterOBJ.Length;
    }
}
