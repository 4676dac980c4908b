/*
 * Reads text commands and answers each non-empty line with one JSON object. Run passes the trimmed
 * line to Answer, which splits off the first word and tries Query, for commands that return data,
 * and then Act, for those that only do something. Both work on the one GameDriver, and a failure
 * in either becomes an answer with ok set to false, so the loop goes on. It ends at a line that is
 * exactly quit or at the end of the input.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Dwellora.Playtest.Simulation;

namespace Dwellora.Playtest.Protocol;

/// <summary>Carries out the driver's commands, one to a line, and answers each with one line of JSON.</summary>
public sealed partial class CommandRunner(GameDriver game)
{
    private const string QuitCommand = "quit";

    /// <summary>Runs until the quit command or the end of the input.</summary>
    public void Run(TextReader input, TextWriter output)
    {
        string? line;
        do
        {
            line = input.ReadLine()?.Trim();
            if (line is null)
            {
                // At the end of the input no quit command has come, so the host is told to quit
                // here; the command itself does so in Act.
                game.Host.Quit();
            }
            else if (line.Length > 0)
            {
                output.WriteLine(Answer(line).ToJsonString(JsonValues.Options));
                // A driver that waits for an answer before it sends more would hang if the line
                // stayed in a buffer.
                output.Flush();
            }
        }
        while (line is not (null or QuitCommand));
    }

    private static (string First, string Others) SplitFirst(string text)
    {
        // The pattern can match nothing, so empty text gives two empty strings. Of "Rooms[Living
        // room].Name 5" the first word is "Rooms[Living room].Name" and the rest is "5".
        var word = FirstWord().Match(text).Value;
        return (word, text[word.Length..].Trim());
    }

    /// <summary>Blanks inside an index do not end a word.</summary>
    [GeneratedRegex(@"^(\[[^\]]*\]|\S)*")]
    private static partial Regex FirstWord();

    private static float[] Numbers(string text, int count)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
        // float.Parse accepts NaN and Infinity, so these are turned away here along with a wrong
        // count.
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new PlaytestException($"This command takes {count} number(s).");
    }

    private static float Seconds(string text) => Numbers(text, 1)[0] is >= 0 and var seconds
        ? seconds
        : throw new PlaytestException("Time cannot run backwards.");

    private static JsonObject Value(object? value) => new() { ["value"] = JsonValues.Write(value) };

    private static JsonObject Fields(object fields) =>
        JsonSerializer.SerializeToNode(fields, JsonSerializerOptions.Web)!.AsObject();

    private static JsonObject Survey()
    {
        // One list serves both parts, as Fits checks each text against the same controls.
        var controls = UiSurvey.Controls.ToList();
        return Fields(new
        {
            Controls = controls.Select(control => new
            {
                control.Node.Path,
                Label = string.Join(" ", control.Node.GetAllInChildren<Label>().Select(PlainText)),
                Rect = PixelRect(control.RectNode.ScreenRect),
                Enabled = control.IsUsable,
            }),
            Texts = UiSurvey.Texts.Select(label => new
            {
                label.Node.Path,
                Text = PlainText(label),
                Fits = UiSurvey.Fits(label, controls),
            }),
        });
    }

    private static JsonObject Progress() => Fields(new
    {
        Scene = SceneLoader.ActiveSceneName,
        Time = Math.Round(GameTime.RealNow, 4),
        TimeScale = GameTime.Scale,
    });

    private static string PlainText(Label label) => RichText.Plain(label.Text);

    private static int[] PixelRect(Rect rect)
    {
        // The corner pairs the least X with the greatest Y, and the result reads x, y, width,
        // height in whole pixels.
        var corner = Vector2.Round(Screen.ToPixels(new Vector2(rect.X, rect.Max.Y)));
        var size = Vector2.Round(rect.Size * Screen.PixelsPerUnit);
        return [(int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y];
    }

    private JsonObject Answer(string line)
    {
        JsonObject answer;
        try
        {
            var (command, arguments) = SplitFirst(line);
            // Query must come first: Act throws for a command it does not know, while Query only
            // gives null.
            answer = Query(command, arguments) ?? Act(command, arguments);
            answer.Insert(0, "ok", true);
        }
        catch (Exception exception)
        {
            // The innermost exception holds the cause when a reflected call has wrapped it.
            answer = new JsonObject { ["ok"] = false, ["error"] = exception.GetBaseException().Message };
        }

        answer["exceptions"] = Log.ExceptionCount;
        return answer;
    }

    /// <summary>The commands that have something to tell; null for any other.</summary>
    private JsonObject? Query(string command, string arguments)
    {
        var (path, json) = SplitFirst(arguments);
        switch (command)
        {
            case "wait":
                game.Wait(Seconds(arguments));
                return Progress();
            case "ui":
                return Survey();
            case "get":
                return Value(new MemberPath(path).Get());
            case "call":
                // The arguments are one JSON array, such as [1, "a"], and leaving it out means a
                // call with none.
                var values = json.Length == 0 ? [] : JsonSerializer.Deserialize<JsonElement[]>(json)!;
                return Value(new MemberPath(path).Call(values));
            case "prefs":
                return Value(Preferences.All.ToDictionary(entry => entry.Key, entry => entry.Value.Boxed));
            case "build":
                return Fields(new SimulatedPlayer(game).Play((int)Numbers(arguments, 1)[0]));
            case "stats":
                return Fields(game.Measure(Seconds(arguments)));
            default:
                return null;
        }
    }

    private JsonObject Act(string command, string arguments)
    {
        switch (command)
        {
            // A tap with no target fails the guard and ends in the default case as an error.
            case "tap" when arguments.Length > 0:
                game.Tap(arguments);
                break;
            // The var pattern matches whatever it is given, so the guard only serves to name the
            // numbers; a wrong count throws inside Numbers.
            case "drag" when Numbers(arguments, 4) is var n:
                game.Drag(new Vector2(n[0], n[1]), new Vector2(n[2], n[3]));
                break;
            case "wheel" when Numbers(arguments, 3) is var n:
                game.Wheel(new Vector2(n[0], n[1]), n[2]);
                break;
            case "back":
                game.Back();
                break;
            case "away":
                game.Away(Seconds(arguments));
                break;
            case "set" when SplitFirst(arguments) is var (path, json):
                new MemberPath(path).Set(JsonElement.Parse(json));
                break;
            case "shot":
                // The whole rest of the line is the path, so it may hold blanks.
                File.WriteAllBytes(arguments, game.Photograph().EncodePng());
                break;
            case "resize" when Numbers(arguments, 2) is var n:
                game.Resize((int)n[0], (int)n[1]);
                break;
            case QuitCommand when arguments.Length == 0:
                game.Host.Quit();
                break;
            default:
                throw new PlaytestException($"\"{command} {arguments}\" is not a command.");
        }

        return [];
    }
}
