/*
 * Records the lifecycle callbacks that a component receives as "node name, call" entries in a list
 * owned by the caller, so probes that are given one list also show their order among each other.
 */
using System.Collections;

namespace Dwellora.Engine.Tests.Scenes;

/// <summary>Writes each call of its life into a list.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Node? friend;
    public Node[] friends = [];

    public int Rings { get; private set; }

    public bool Throws { get; init; }

    public void Ring() => Rings++;

    public IEnumerator RingEvery(Wait wait)
    {
        while (true)
        {
            // Rings before the first wait, and the same wait object is yielded on every pass.
            Ring();
            yield return wait;
        }
    }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    /// <summary>
    /// The throw happens while the argument is evaluated, so a throwing probe records no update.
    /// </summary>
    protected override void OnUpdate() => Note(Throws ? throw new InvalidOperationException("Broken") : "update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add($"{Node.Name} {call}");
}
