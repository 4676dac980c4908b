using System.Collections;

namespace Dwellora;

/// <summary>A label that flies along a path drawn at random between two curves.</summary>
public sealed class RectTranslate : Component
{
    public required Label coinsLbl;
    public bool deathOnComplete = true;
    public float StartWait = 0.4f;

    /// <summary>Units by which the whole path is shifted to the right.</summary>
    public float errorX;

    public required Curve extreme1;
    public required Curve extreme2;

    /// <summary>Flights a second.</summary>
    public float movementSpeed;

    public void StartMovement(Vector2 startPos, Vector2 endPos) =>
        StartRoutine(Move(startPos + Vector2.UnitX * errorX, endPos + Vector2.UnitX * errorX));

    private IEnumerator Move(Vector2 start, Vector2 end)
    {
        var bias = new Vector2(Rng.Value, Rng.Value);
        for (var t = 0f; t < 1;)
        {
            t += GameTime.Delta * movementSpeed;
            var progress = Vector2.Lerp(new Vector2(extreme1.Evaluate(t)), new Vector2(extreme2.Evaluate(t)), bias);
            Node.Position = new Vector3(start + (end - start) * progress, 0);
            yield return Wait.NextFrame;
        }

        Node.Position = new Vector3(end, 0);
        if (deathOnComplete)
        {
            Node.Destroy();
        }
    }
}
