using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace Dwellora.Testing.Isolation;

/// <summary>Runs code as if in a new process: on a thread of its own, with every static of ours unset.</summary>
internal static class Sandbox
{
    private static readonly MethodInfo? ClearJsonCaches = typeof(JsonSerializer).Assembly
        .GetCustomAttribute<MetadataUpdateHandlerAttribute>()?.HandlerType.GetMethod("ClearCache");

    /// <summary>What the code captured is carried in; what it assigned and what it answers are carried out.</summary>
    public static T Run<T>(Func<T> code)
    {
        var context = new GameLoadContext();
        try
        {
            var inward = new Transplanter(context);
            Func<object?> boxed = () => code();
            var result = RunOnOwnThread((Func<object?>)inward.Carry(boxed)!);
            var outward = inward.WriteBack(AssemblyLoadContext.GetLoadContext(typeof(Sandbox).Assembly)!);
            return (T)outward.Carry(result)!;
        }
        finally
        {
            // The shared serialiser remembers every type that it met, which would keep the whole run in memory.
            ClearJsonCaches?.Invoke(null, [null]);
            context.Unload();
        }
    }

    private static object? RunOnOwnThread(Func<object?> code)
    {
        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = code();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }
}
