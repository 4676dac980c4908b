namespace Dwellora;

/// <summary>The first draft of the experience values. Those in use are in <see cref="XPData"/>.</summary>
public sealed class ExperieceRewards : Component
{
    public int experienceBaseValue = 500;
    public float expericenceMultiplier = 0.15f;
    public int XPOnSingleTap = 10;
    public int cashBaseValue = 5000;
    public float cashMultiplier = 0.2f;

    public static ExperieceRewards? erInstance { get; private set; }

    protected override void OnWake()
    {
        erInstance = this;
        Node.KeepAcrossScenes();
    }
}
