namespace Dwellora.Playtest.Simulation;

/// <summary>Does whatever comes to hand: taps, drags, turns of the wheel, the back key and absences.</summary>
public sealed class RandomPlayer(GameDriver game, int seed)
{
    private readonly Random random = new(seed);

    /// <summary>Whether it keeps away from the reset in the settings.</summary>
    public bool SparesTheSave { get; init; }

    /// <summary>Does one thing, and lets a moment pass.</summary>
    public void Act()
    {
        switch (random.Next(100))
        {
            case < 74:
                TapAnyControl();
                break;
            case < 84:
                game.Click(AnyPixel());
                break;
            case < 90:
                game.Drag(AnyPixel(), AnyPixel());
                break;
            case < 93:
                game.Wheel(AnyPixel(), random.Next(-3, 4));
                break;
            case < 95:
                game.Back();
                break;
            case < 96:
                game.Away(Math.Pow(10, random.NextDouble() * 5.5));
                break;
            default:
                game.Wait(random.NextDouble() * 6);
                break;
        }

        game.Wait(random.NextDouble() * 0.2);
    }

    private Vector2 AnyPixel() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private void TapAnyControl()
    {
        var controls = World.FindAll<Control>()
            .Where(control => control.IsUsable && !(SparesTheSave && control.Node.Name == "Reset")).ToArray();
        random.Shuffle(controls);
        if (controls.FirstOrDefault(UiSurvey.IsReachable) is { } control)
        {
            game.Tap(control);
        }
    }
}
