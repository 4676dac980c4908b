/*
 * Running components register here, wait in one start queue, and join the list of each phase whose
 * method they override. A phase first empties the queue, then calls its members in list order.
 * Nothing unregisters: a phase drops a stopped component when its pass reaches it.
 */
using System.Reflection;

namespace Dwellora.Engine.Scenes;

/// <summary>Starts and updates the running components, in the order in which they began to run.</summary>
internal static class Updates
{
    private static readonly Queue<Component> Unstarted = new();
    private static readonly Phase Early = new("OnUpdate", static component => component.Update());
    private static readonly Phase Late = new("OnLateUpdate", static component => component.LateUpdate());

    public static void Register(Component component)
    {
        // A component switched off and on before starting may be queued twice; Start ignores the
        // second turn.
        if (!component.IsStarted)
        {
            Unstarted.Enqueue(component);
        }

        Early.Add(component);
        Late.Add(component);
    }

    public static void StartNew()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public static void Update() => Early.Run();

    public static void LateUpdate() => Late.Run();

    /// <summary>One per-frame call. It lists only components that override it, so idle ones cost nothing.</summary>
    private sealed class Phase(string methodName, Action<Component> call)
    {
        private readonly Dictionary<Type, bool> overrides = [];
        private readonly List<Component> members = [];
        private readonly HashSet<Component> listed = [];

        public void Add(Component component)
        {
            if (IsOverriddenBy(component.GetType()) && listed.Add(component))
            {
                members.Add(component);
            }
        }

        public void Run()
        {
            StartNew();
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    listed.Remove(component);
                    continue;
                }

                // Compacts in place, as kept never passes i: if B of A, B, C has stopped, C moves
                // to index 1 and the last slot is cut.
                members[kept++] = component;
                // Components registered during this pass are reached too, but new ones wait for
                // the next StartNew.
                if (component.IsStarted)
                {
                    Guard.Run(component, call);
                }
            }

            members.RemoveRange(kept, members.Count - kept);
        }

        private bool IsOverriddenBy(Type type)
        {
            if (!overrides.TryGetValue(type, out var result))
            {
                // The lookup yields the most derived override, so one inherited from an
                // intermediate class counts.
                var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, []);
                overrides[type] = result = method!.DeclaringType != typeof(Component);
            }

            return result;
        }
    }
}
