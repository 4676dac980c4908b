using System.Collections;

namespace Dwellora;

/// <summary>A layer that builds itself when switched on: its first half at once, its second piece by piece.</summary>
public sealed class UAHouseLayer : Component
{
    private const float BuildSeconds = 3;
    private const float RevealSeconds = 0.8f;
    private const int Halves = 2;

    /// <summary>The pieces in order.</summary>
    public Node[] childs = [];

    /// <summary>The halves finished.</summary>
    public int count;

    public Action? OnDone;

    protected override void OnStart()
    {
        var middle = childs.Length / 2;
        StartRoutine(Build(0, middle));
        StartRoutine(Build(Math.Max(childs.Length - 1, 0), middle));
    }

    private IEnumerator Build(int from, int to)
    {
        if (from < to)
        {
            for (var i = from; i <= to; i++)
            {
                Reveal(childs[i]);
            }

            yield return Wait.Seconds(BuildSeconds / to);
        }

        for (var i = from; i > to; i--)
        {
            Reveal(childs[i]);
            yield return Wait.Seconds(BuildSeconds / (from - to));
        }

        if (++count == Halves)
        {
            OnDone?.Invoke();
        }
    }

    private static void Reveal(Node piece)
    {
        piece.IsActive = true;
        Tweens.ScaleFrom(piece, Vector3.Zero, RevealSeconds);
    }
}
