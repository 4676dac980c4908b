/*
 * Copies an object graph into another load context and brings the changes back. Carry sends each
 * value to the helper for its kind, and Translate finds the matching type in the destination.
 * Along the way copies remembers which copy belongs to which original, and carried remembers what
 * each field was given. WriteBack needs both records, so it is called on the inward instance after
 * the code has run. The instance it returns then carries the result outward.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Dwellora.Testing.Isolation;

/// <summary>
/// Carries values from one load context into another. Objects of our own types, lambdas included, are rebuilt field
/// by field from the other context's types; objects of shared types are passed as they are.
/// </summary>
internal sealed class Transplanter(AssemblyLoadContext destination)
{
    /// <summary>
    /// Static is left out, so field walks never touch statics; CarryDelegate adds it to find static
    /// methods.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The compiler's prefix for fields in which a closure caches its own delegates.</summary>
    private const string DelegateCachePrefix = "<>9";

    /// <summary>
    /// Keyed by identity, so two equal but separate objects stay separate, and one object reached
    /// twice gets one copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<CarriedField> carried = [];

    public object? Carry(object? value)
    {
        if (value is null)
        {
            return null;
        }

        if (copies.TryGetValue(value, out var known))
        {
            return known;
        }

        var type = Translate(value.GetType());
        // Order matters here. A delegate, a Type or an object[] can have a shared type and still
        // refer to our types, so these come before the case that passes a value through unchanged.
        return value switch
        {
            Delegate callback => CarryDelegate(callback, type),
            Type other => Translate(other),
            Array array when type != value.GetType() || type == typeof(object[]) => CarryArray(array, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            _ => CarryObject(value, type),
        };
    }

    /// <summary>Gives the originals whatever was assigned to their copies, and answers the way back.</summary>
    public Transplanter WriteBack(AssemblyLoadContext origin)
    {
        var back = new Transplanter(origin);
        foreach (var (original, copy) in copies)
        {
            // Seeding the reversed pairs makes a copy that travels back turn into its original
            // instead of a third object.
            back.copies[copy] = original;
        }

        foreach (var field in carried)
        {
            var now = field.CopyField.GetValue(field.Copy);
            // Reading a value-type field boxes it anew each time, so only Equals can show that it
            // is unchanged. Reference fields count as assigned only when they hold a different
            // object.
            if (!(field.CopyField.FieldType.IsValueType ? Equals(now, field.Given) : ReferenceEquals(now, field.Given)))
            {
                field.OriginalField.SetValue(field.Original, back.Carry(now));
            }
        }

        return back;
    }

    private Type Translate(Type type)
    {
        if (type.IsArray)
        {
            var element = Translate(type.GetElementType()!);
            // MakeArrayType(1) would give a different type from the ordinary one-dimensional
            // array, hence the two calls.
            return type.IsSZArray ? element.MakeArrayType() : element.MakeArrayType(type.GetArrayRank());
        }

        if (type.IsConstructedGenericType)
        {
            // Definition and arguments are translated apart, since a shared generic such as List
            // may hold one of our types.
            return Translate(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Translate)]);
        }

        var assembly = type.Assembly.GetName();
        // Both contexts load the same assembly, so a metadata token names the same type in each.
        return GameLoadContext.IsCopied(assembly.Name)
            ? destination.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    private Delegate CarryDelegate(Delegate callback, Type type)
    {
        if (!callback.HasSingleTarget)
        {
            return Delegate.Combine([.. callback.GetInvocationList().Select(one => CarryDelegate(one, type))])!;
        }

        var source = callback.Method;
        // The token tells overloads and compiler-named lambdas apart, which a search by name could
        // not do reliably.
        var method = Translate(source.DeclaringType!)
            .GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == source.MetadataToken);
        if (source.IsGenericMethod)
        {
            method = method.MakeGenericMethod([.. source.GetGenericArguments().Select(Translate)]);
        }

        return method.CreateDelegate(type, Carry(callback.Target));
    }

    private Array CarryArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
        {
            copy.SetValue(Carry(array.GetValue(i)), i);
        }

        return copy;
    }

    private object CarryObject(object original, Type type)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        // Recorded before the fields are filled, so that a cycle leading back here finds this copy
        // and ends.
        copies[original] = copy;
        // Both hierarchies are climbed in step, because a base class's private fields are visible
        // only on the class that declares them.
        for (Type? from = original.GetType(), to = type; from is not null; from = from.BaseType, to = to!.BaseType)
        {
            foreach (var field in from.GetFields(Declared))
            {
                // The cache stays null in the copy, whose code refills it when needed. As it is
                // not recorded either, WriteBack does not mistake that refill for an assignment.
                if (field.Name.StartsWith(DelegateCachePrefix, StringComparison.Ordinal))
                {
                    continue;
                }

                var copyField = to!.GetField(field.Name, Declared)!;
                var given = Carry(field.GetValue(original));
                copyField.SetValue(copy, given);
                carried.Add(new CarriedField(original, field, copy, copyField, given));
            }
        }

        return copy;
    }

    private sealed record CarriedField(
        object Original, FieldInfo OriginalField, object Copy, FieldInfo CopyField, object? Given);
}
