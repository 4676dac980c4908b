/*
 * Resolves a text path against the running process by reflection, then reads, writes or calls what
 * lies at its end. The constructor splits the path and settles the start: a type for static
 * access, or one live component for "@". Get, Set and Call then walk the steps anew on each call,
 * so they see the values of that moment. Each step opens the Place before it and yields the next
 * one, which holds a type, a reader and, if it can be written, a writer.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Dwellora.Playtest.Simulation;
using TypeDescriptor = System.ComponentModel.TypeDescriptor;

namespace Dwellora.Playtest.Protocol;

/// <summary>A way into the running game: a type's name or "@" and a component's, then members and indexes.</summary>
internal sealed partial class MemberPath
{
    /// <summary>
    /// DeclaredOnly, because Members climbs the base types itself; GetMember alone would leave out
    /// their private members.
    /// </summary>
    private const BindingFlags AnyDeclared = BindingFlags.Static | BindingFlags.Instance
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Where two types share a name, the one from the earlier assembly is meant.</summary>
    private static readonly string[] Assemblies =
        ["Dwellora", "ZQCore", "ZQCore.LocalServices", "Dwellora.Content", "Dwellora.Engine", "Dwellora.Desktop"];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Assemblies. The sort is
    /// stable and the lookup keeps its order: a top-level type comes before any nested one of the
    /// same name, and only then does the earlier assembly win.
    /// </summary>
    private static readonly ILookup<string, Type> TypesByName = Assemblies
        .SelectMany(name => Assembly.Load(name).GetTypes())
        .OrderBy(type => type.IsNested)
        .ToLookup(type => type.Name);

    private readonly Place start;
    private readonly string[] steps;

    public MemberPath(string path)
    {
        var parts = Parts().Matches(path).Select(match => match.Value).ToArray();
        var name = parts.FirstOrDefault("").TrimStart('@');
        var type = TypesByName[name].FirstOrDefault() ?? throw new PlaytestException($"There is no type {name}.");
        // The instance is chosen once, here, and may be inactive. A base type's name also finds a
        // component of a derived type.
        var component = !path.StartsWith('@') ? null
            : World.FindAll<Component>(includeInactive: true).Find(type.IsInstanceOfType)
            ?? throw new PlaytestException($"The loaded scenes hold no {name}.");
        (start, steps) = (new Place(type, () => component, null), parts[1..]);
    }

    public object? Get() => Walk(steps.Length).Read();

    /// <summary>
    /// The declared type of the place, not that of its present value, decides how the JSON is read.
    /// </summary>
    public void Set(JsonElement value)
    {
        var place = Walk(steps.Length);
        var write = place.Write ?? throw new PlaytestException($"{steps.LastOrDefault()} cannot be written.");
        write(JsonValues.Read(value, place.Type));
    }

    public object? Call(JsonElement[] arguments)
    {
        // The last step names the method, so the walk stops one short. Without steps the count is
        // -1, which takes none, and the next line throws.
        var (type, target) = Open(Walk(steps.Length - 1));
        var methodName = steps.LastOrDefault() ?? throw new PlaytestException("The path names no method.");
        // Fewest parameters first, then the plainest types: for one argument, F(int) is tried
        // before F(double), and that before F(SomeEnum). Ties keep the order of Members, so an
        // override precedes its base method.
        var overloads = Members(type, target, methodName).OfType<MethodInfo>()
            .Where(method => !method.ContainsGenericParameters)
            .OrderBy(method => method.GetParameters().Length)
            .ThenBy(method => method.GetParameters().Sum(parameter => Remoteness(parameter.ParameterType)));
        // The first overload that binds is final: an exception from the method itself reaches the
        // caller, and no other overload is tried.
        foreach (var method in overloads)
        {
            if (Bind(method.GetParameters(), arguments) is { } values)
            {
                return method.Invoke(target, values);
            }
        }

        throw new PlaytestException($"{type.Name} has no method {methodName} that takes these arguments.");
    }

    /// <summary>Among the types that can read a JSON value, the plainest reading has the lowest figure.</summary>
    private static int Remoteness(Type type) =>
        type == typeof(int) || type == typeof(string) || type == typeof(bool) ? 0
        : type.IsPrimitive ? 1
        : type.IsEnum ? 2
        : 3;

    /// <summary>
    /// Null means that the arguments do not fit, which sends Call to the next overload; a method
    /// without parameters binds to an empty array instead.
    /// </summary>
    private static object?[]? Bind(ParameterInfo[] parameters, JsonElement[] arguments)
    {
        var omitted = parameters.Skip(arguments.Length).ToList();
        if (arguments.Length > parameters.Length || !omitted.TrueForAll(parameter => parameter.IsOptional))
        {
            return null;
        }

        try
        {
            // This query is lazy and runs only in the line below, which must stay inside the try
            // for its failures to be caught.
            var given = arguments.Select((value, i) => JsonValues.Read(value, parameters[i].ParameterType));
            return [.. given, .. omitted.Select(_ => Type.Missing)];
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException
            or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The nearest type's members come first, so a member that hides an inherited one wins. Without
    /// a target, only static members are listed.
    /// </summary>
    private static IEnumerable<MemberInfo> Members(Type? type, object? target, string name) => type is null
        ? []
        : type.GetMember(name, target is null ? AnyDeclared & ~BindingFlags.Instance : AnyDeclared)
            .Concat(Members(type.BaseType, target, name));

    /// <summary>An element of an array, or of anything with an indexer: a list, a dictionary.</summary>
    private static Place Element(Type type, object? target, string keyText)
    {
        // Arrays need their own branch, as their types have no public indexer property to find
        // below.
        if (target is Array array)
        {
            var index = int.Parse(keyText, CultureInfo.InvariantCulture);
            return new Place(type.GetElementType()!, () => array.GetValue(index), item => array.SetValue(item, index));
        }

        var indexer = Array.Find(type.GetProperties(), property => property.GetIndexParameters().Length == 1)
            ?? throw new PlaytestException($"A {type.Name} has no indexes.");
        var keyType = indexer.GetIndexParameters()[0].ParameterType;
        // The text becomes whatever key the indexer takes: "7" is the number 7 for a list, but
        // stays text for a dictionary keyed by strings.
        object?[] key = [TypeDescriptor.GetConverter(keyType).ConvertFromInvariantString(keyText)];
        return new Place(
            indexer.PropertyType,
            () => indexer.GetValue(target, key),
            indexer.CanWrite ? item => indexer.SetValue(target, item, key) : null);
    }

    [GeneratedRegex(@"[@\w]+|\[[^\]]*\]")]
    private static partial Regex Parts();

    private (Type Type, object? Target) Open(Place place)
    {
        var value = place.Read();
        // Null is allowed only at the start, where it stands for static access. Otherwise the
        // value's runtime type is used, which opens members that the declared type lacks.
        return value is not null || place == start
            ? (value?.GetType() ?? place.Type, value)
            : throw new PlaytestException($"A {place.Type.Name} on the way is null.");
    }

    private Place Walk(int count) => steps.Take(count).Aggregate(start, Follow);

    private Place Follow(Place owner, string step)
    {
        var (type, target) = Open(owner);
        // Spaces and quotes around the key are dropped, so [gold] and ["gold"] mean the same.
        if (step is ['[', .. var key, ']'])
        {
            return Element(type, target, key.Trim(' ', '"'));
        }

        return Members(type, target, step).FirstOrDefault(member => member is FieldInfo or PropertyInfo) switch
        {
            FieldInfo field => new Place(field.FieldType, () => field.GetValue(target), Through(field.SetValue)),
            PropertyInfo property => new Place(
                property.PropertyType,
                () => property.GetValue(target),
                property.CanWrite ? Through(property.SetValue) : null),
            _ => throw new PlaytestException($"{type.Name} has no field or property {step}."),
        };

        // A struct on the way is a copy, which has to be put back.
        Action<object?> Through(Action<object?, object?> setMember) => value =>
        {
            // The target of a struct is a boxed copy, so after the change the box goes to the
            // owner's writer, which does the same for its own owner, up to the first class.
            setMember(target, value);
            if (type.IsValueType)
            {
                owner.Write?.Invoke(target);
            }
        };
    }

    private sealed record Place(Type Type, Func<object?> Read, Action<object?>? Write);
}
