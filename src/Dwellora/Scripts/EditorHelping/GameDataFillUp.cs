namespace Dwellora;

/// <summary>Marks the object from which the balance was once filled in. The balance is now written by hand.</summary>
public sealed class GameDataFillUp : Component
{
    private const int TableLength = 6;

    private readonly float[] staircaseBases = new float[TableLength];
    private readonly float[] staircaseWeights = new float[TableLength];

    public GameData? gameData;

    [EditorOperation]
    public void Fill()
    {
    }
}
