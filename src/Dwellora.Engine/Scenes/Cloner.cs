/*
 * Copies a node tree in two passes. Copy first makes a shallow copy of each node and component and
 * records it in the copies map, then rewrites each copy's reference fields through Map. The map
 * must be filled first, because objects in the tree can refer to one another in either direction.
 * Assets and other objects outside the tree stay shared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dwellora.Engine.Scenes;

/// <summary>Copies a tree of nodes and points the copies' fields, lists and handlers at one another.</summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node root)
    {
        var cloner = new Cloner();
        var originals = root.Tree().SelectMany(node => node.Components.Prepend<SceneObject>(node)).ToList();
        foreach (var original in originals)
        {
            cloner.copies[original] = original.ShallowCopy();
        }

        // Walks the list, not the dictionary, because MapClosure adds entries to the dictionary
        // meanwhile.
        foreach (var copy in originals.Select(original => cloner.copies[original]))
        {
            foreach (var field in ReferenceFields(copy.GetType()))
            {
                field.SetValue(copy, cloner.Map(field.GetValue(copy)));
            }

            (copy as Node)?.AdoptChildren();
        }

        return (Node)cloner.copies[root];
    }

    private static FieldInfo[] ReferenceFields(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            // Reflection omits a base type's private fields, so each level of the hierarchy is
            // asked for its own.
            var inherited = type.BaseType is null ? [] : ReferenceFields(type.BaseType);
            FieldsByType[type] = fields =
                [.. inherited, .. type.GetFields(OwnFields).Where(f => !f.FieldType.IsValueType)];
        }

        return fields;
    }

    /// <summary>
    /// Iterators are compiler-generated too, but are left out and so stay shared.
    /// </summary>
    private static bool IsClosure(object value) =>
        value is not IEnumerator && value.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    /// <summary>
    /// Arrays and exact List types are duplicated even when nothing in them changes, so that a copy
    /// can edit its own; other collections are shared.
    /// </summary>
    private object? Map(object? value) => value switch
    {
        null or string or Asset => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(MapHandler)]),
        Array array => MapItems((Array)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            MapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when IsClosure(value) => MapClosure(value),
        _ => value,
    };

    private IList MapItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Map(items[i]);
        }

        return items;
    }

    /// <summary>
    /// A static handler, or one whose target has no copy, is kept as it is.
    /// </summary>
    private Delegate MapHandler(Delegate handler) => Map(handler.Target) is { } target && target != handler.Target
        ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
        : handler;

    private object MapClosure(object closure)
    {
        // Recorded before its fields are mapped, so a closure that reaches itself ends the
        // recursion, and handlers sharing one closure share its copy.
        var copy = copies[closure] = RuntimeHelpers.GetUninitializedObject(closure.GetType());
        foreach (var field in closure.GetType().GetFields(OwnFields))
        {
            field.SetValue(copy, Map(field.GetValue(closure)));
        }

        return copy;
    }
}
