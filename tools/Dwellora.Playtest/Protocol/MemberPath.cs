using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Dwellora.Playtest.Simulation;

namespace Dwellora.Playtest.Protocol;

/// <summary>A way into the running game: a type's name or "@" and a component's, then members and indexes.</summary>
internal sealed partial class MemberPath
{
    private const BindingFlags AnyDeclared = BindingFlags.Static | BindingFlags.Instance
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<ILookup<string, Type>> TypesByName = new(() =>
        new[] { "Dwellora", "ZQCore", "ZQCore.LocalServices", "Dwellora.Content", "Dwellora.Engine", "Dwellora.Desktop" }
            .SelectMany(name => Assembly.Load(name).GetTypes()).OrderBy(type => type.IsNested).ToLookup(type => type.Name));

    private readonly Place start;
    private readonly string[] steps;

    public MemberPath(string path)
    {
        var parts = Parts().Matches(path).Select(match => match.Value).ToArray();
        var name = parts.FirstOrDefault("").TrimStart('@');
        var type = TypesByName.Value[name].FirstOrDefault() ?? throw new PlaytestException($"There is no type {name}.");
        var component = !path.StartsWith('@') ? null
            : World.FindAll<Component>(includeInactive: true).Find(type.IsInstanceOfType)
            ?? throw new PlaytestException($"The loaded scenes hold no {name}.");
        (start, steps) = (new Place(type, () => component, null), parts[1..]);
    }

    public object? Get() => Walk(steps.Length).Read();

    public void Set(JsonElement value)
    {
        var place = Walk(steps.Length);
        (place.Write ?? throw new PlaytestException($"{steps.LastOrDefault()} cannot be written."))(JsonValues.Read(value, place.Type));
    }

    public object? Call(JsonElement[] arguments)
    {
        var (type, target) = Open(Walk(steps.Length - 1));
        var overloads = Members(type, target, steps[^1]).OfType<MethodInfo>()
            .OrderBy(method => method.GetParameters().Length)
            .ThenBy(method => method.GetParameters().Count(parameter => parameter.ParameterType != typeof(int)));
        foreach (var method in overloads)
        {
            if (Bind(method.GetParameters(), arguments) is { } values)
            {
                return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, CultureInfo.InvariantCulture);
            }
        }

        throw new PlaytestException($"{type.Name} has no method {steps[^1]} that takes these arguments.");
    }

    private static object?[]? Bind(ParameterInfo[] parameters, JsonElement[] arguments)
    {
        if (arguments.Length > parameters.Length || parameters.Skip(arguments.Length).Any(parameter => !parameter.IsOptional))
        {
            return null;
        }

        try
        {
            return [.. parameters.Select((p, i) => i < arguments.Length ? JsonValues.Read(arguments[i], p.ParameterType) : Type.Missing)];
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            return null;
        }
    }

    private static IEnumerable<MemberInfo> Members(Type? type, object? target, string name) => type is null
        ? []
        : type.GetMember(name, target is null ? AnyDeclared & ~BindingFlags.Instance : AnyDeclared)
            .Concat(Members(type.BaseType, target, name));

    [GeneratedRegex(@"[@\w]+|\[[^\]]*\]")]
    private static partial Regex Parts();

    private (Type Type, object? Target) Open(Place place)
    {
        var value = place.Read();
        return value is not null || place == start
            ? (value?.GetType() ?? place.Type, value)
            : throw new PlaytestException($"A {place.Type.Name} on the way is null.");
    }

    private Place Walk(int count) => steps.Take(count).Aggregate(start, Follow);

    private Place Follow(Place owner, string step)
    {
        var (type, target) = Open(owner);
        if (step is ['[', .. var key, ']'])
        {
            var list = target as IList ?? throw new PlaytestException($"A {type.Name} has no indexes.");
            var index = int.Parse(key, CultureInfo.InvariantCulture);
            return new Place(list[index]?.GetType() ?? typeof(object), () => list[index], value => list[index] = value);
        }

        return Members(type, target, step).FirstOrDefault() switch
        {
            FieldInfo field => new Place(field.FieldType, () => field.GetValue(target), Through(field.SetValue)),
            PropertyInfo property => new Place(
                property.PropertyType, () => property.GetValue(target), property.CanWrite ? Through(property.SetValue) : null),
            _ => throw new PlaytestException($"{type.Name} has no field or property {step}."),
        };

        // A struct on the way is a copy, which has to be put back.
        Action<object?> Through(Action<object?, object?> setMember) => value =>
        {
            setMember(target, value);
            if (type.IsValueType)
            {
                owner.Write?.Invoke(target);
            }
        };
    }

    private sealed record Place(Type Type, Func<object?> Read, Action<object?>? Write);
}
