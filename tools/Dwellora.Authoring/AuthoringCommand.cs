using System.CommandLine;

namespace Dwellora.Authoring;

/// <summary>The tool's command line. It works on a copy of a template in memory and changes no file.</summary>
public sealed class AuthoringCommand : RootCommand
{
    private readonly Argument<string> template = new("template") { Description = "Such as House/House0." };
    private readonly Argument<string> target = new("object") { Description = "A name or a path; . is the root." };
    private readonly Argument<string> operation = new("operation") { Description = "One of those that list prints." };

    private readonly Option<string[]> settings = new("--set")
    {
        Description = "Sets a field of the operation's component first. Objects go by name, lists with commas.",
        HelpName = "FIELD=VALUE",
    };

    private readonly Option<int> depth = new("--depth")
    {
        Description = "How many levels of the tree to print.",
        DefaultValueFactory = _ => 2,
    };

    private readonly TextWriter output;
    private readonly TextWriter errors;

    public AuthoringCommand(TextWriter output, TextWriter errors)
        : base("Runs Dwellora's authoring operations on an object of a template.")
    {
        (this.output, this.errors) = (output, errors);
        Offer(new Command("list", "Lists the operations."), _ => Print(Operation.All.Select(item => item.Name)));
        Offer(new Command("templates", "Lists the templates."), _ => Print(Workbench.TemplatePaths));
        Offer(new Command("show", "Prints an object's tree.") { template, target, depth }, Show);
        Offer(
            new Command("run", "Runs an operation, and prints the object's tree before and after.")
            {
                template, target, operation, settings, depth,
            },
            RunOperation);
    }

    /// <summary>Gives the exit code.</summary>
    public int Run(params string[] arguments) =>
        Parse(arguments).Invoke(new InvocationConfiguration { Output = output, Error = errors });

    private void Offer(Command command, Action<ParseResult> action)
    {
        Add(command);
        command.SetAction(parsed =>
        {
            try
            {
                action(parsed);
                return 0;
            }
            catch (AuthoringException exception)
            {
                errors.WriteLine(exception.Message);
                return 1;
            }
        });
    }

    private void Show(ParseResult parsed)
    {
        using var bench = new Workbench(parsed.GetRequiredValue(template));
        Print(TreeText.Lines(bench.Find(parsed.GetRequiredValue(target)), parsed.GetValue(depth)));
    }

    private void RunOperation(ParseResult parsed)
    {
        var chosen = Operation.Named(parsed.GetRequiredValue(operation));
        using var bench = new Workbench(parsed.GetRequiredValue(template));
        var node = bench.Find(parsed.GetRequiredValue(target));
        var component = chosen.AttachTo(node);
        foreach (var setting in parsed.GetValue(settings) ?? [])
        {
            bench.Set(component, setting);
        }

        Print(["Before:", .. TreeText.Lines(node, parsed.GetValue(depth))]);
        Log.Written += PrintLogLine;
        try
        {
            chosen.Run(component);
        }
        finally
        {
            Log.Written -= PrintLogLine;
        }

        Print(["After:", .. TreeText.Lines(node, parsed.GetValue(depth))]);
    }

    private void PrintLogLine(LogLevel level, string line) => output.WriteLine($"Log: {line}");

    private void Print(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            output.WriteLine(line);
        }
    }
}
