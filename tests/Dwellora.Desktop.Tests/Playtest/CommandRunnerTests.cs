/*
 * Tests the line protocol that drives the game: a command per line goes in, and a JSON object per
 * command comes out. The first test pipes a script through two real driver processes, while the
 * others hand commands to a CommandRunner inside a bare run by way of the Run helper. Parse turns
 * the output of both into nodes, so that answers can be matched to commands by position.
 */
using System.Text.Json.Nodes;
using Dwellora.Content.Kit;
using Dwellora.Playtest.Protocol;

namespace Dwellora.Desktop.Tests.Playtest;

public sealed class CommandRunnerTests
{
    [Fact]
    public async Task TheDriverAnswersEachLineRepeatsARunAndQuitsAtTheEndOfInput()
    {
        // The blank line gets no answer, so nine lines bring eight answers, of which only the
        // third, for nonsense, is not ok.
        const string Script = """
            get DeviceClock.UtcNow
            get Device.Language
            nonsense

            get Rng.Value
            away 3600
            wait 0.5
            get TrustedClock.UtcNow
            call Preferences.SetText ["last", "word"]
            """;
        string[] arguments = ["--seed", "7", "--now", "2027-03-01T10:00:00+01:00", "--lang", "zh-Hant"];
        using var install = new Install();
        using var first = new ChildProgram(ChildProgram.Driver, [.. arguments, "--data", install.Folder]);
        using var second = new ChildProgram(ChildProgram.Driver, arguments);

        var (exitCode, output, _) = await first.Finish(Script);

        // The same seed, clock and language must give the same output to the letter, though only
        // the first is told which data folder to use.
        Assert.Equal((0, output), (exitCode, (await second.Finish(Script)).Output));
        var answers = Parse(output);
        Assert.Equal([true, true, false, true, true, true, true, true], answers.Select(answer => (bool)answer["ok"]!));
        Assert.Equal("2027-03-01T09:00:00Z", (string?)answers[0]["value"]);
        Assert.Equal("ChineseTraditional", (string?)answers[1]["value"]);
        // The start is 09:00 in UTC; 3600 seconds away and a wait of 0.5 make it 10:00:00.5.
        Assert.StartsWith("2027-03-01T10:00:00.5", (string?)answers[6]["value"]);
        install.Run(_ => Assert.Equal("word", Preferences.GetText("last")));
    }

    [Fact]
    public void PathsReadWriteAndCall() => Install.RunBare(game =>
    {
        var root = new Node("Root") { IsActive = false };
        root.Add(new Canvas { SortingOrder = 4 });
        World.Add(root);
        Preferences.SetInt("two words", 2);
        (string Command, string? Value)[] script =
        [
            ("get @Canvas.SortingOrder", "4"),
            ("set @Canvas.Node.LocalPosition.Y 2.5", null),
            ("get World.Roots[0].localPosition.Y", "2.5"),
            ("get Preferences.All[\"two words\"].Int", "2"),
            ("call Rng.Range [3, 4]", "3"),
            ("call Rng.Range [0.5, 0.5]", "0.5"),
            ("call Preferences.GetText [\"missing\"]", "\"\""),
            ("call Device.Vibrate [\"HeavyImpact\"]", null),
            ("get GameLoop.FrameEnded", null),
            ("prefs", "{\"two words\":2}"),
        ];

        var answers = Run(game, [.. script.Select(step => step.Command)]);

        Assert.All(answers, answer => Assert.Null((string?)answer["error"]));
        // A null stands for an answer without a value, as a set gives. Range [3, 4] can only give
        // 3, because the upper bound is left out for whole numbers.
        Assert.Equal(script.Select(step => step.Value), answers.Select(answer => answer["value"]?.ToJsonString()));
        Assert.Equal([Haptic.HeavyImpact], game.Desktop.Haptics);
    });

    [Fact]
    public void AFailedCommandSaysWhyAndTheRunGoesOn() => Install.RunBare(game =>
    {
        string[] faulty =
        [
            "wait", "wait -1", "wait soon", "drag 1 2", "tap Nothing", "get NoType.x", "get Rng.nothing", "get @Canvas",
            "get World.Roots[9]", "set Rng.Value 1", "set Quality.Level \"x\"", "call Rng", "call Rng.Seed [1, 2]",
            "call Rng.Seed {", "shot unused.png",
        ];
        // Waits in the queue until a frame runs, and then shows as the one exception in the answer
        // to the good wait.
        MainThread.Post(() => throw new InvalidOperationException());

        // The wait after quit must go unanswered, so the answers number two more than the faulty
        // commands. The time of 1 in the last but one shows that no faulty wait moved the clock.
        var answers = Run(game, [.. faulty, "wait 1", "quit", "wait 1"]);

        Assert.All(answers[..^2], answer => Assert.NotEmpty((string)answer["error"]!));
        Assert.Equal(faulty.Length + 2, answers.Length);
        Assert.Equal("""{"ok":true,"scene":"","time":1,"timeScale":1,"exceptions":1}""", answers[^2].ToJsonString());
        // Collects the expected exception, which would otherwise fail the run.
        game.TakeExceptions();
    });

    [Fact]
    public void OnlyWhatAPointerCanReachIsListedAndTapped() => Install.RunBare(game =>
    {
        List<string> clicked = [];
        var canvas = Ui.Canvas("Screen", 0);
        var list = canvas.List("List", 0).At(Anchor.Top, 0, -100, 200, 200);
        // Four rows of 100 do not fit in a list 200 high, yet all four must be listed.
        foreach (var name in new[] { "Row10", "Row2", "Row3", "Row1" })
        {
            list.Content.Button(name, Theme.Cash, () => clicked.Add(name)).Sized(200, 100);
        }

        canvas.Button("Covered", Theme.Cash, () => clicked.Add("Covered")).Sized(100, 100);
        // Added after the button and larger than it, so it takes the pointer in its place.
        canvas.Panel("Cover").Sized(300, 300);
        canvas.Value("Long", Theme.Body, new string('W', 200)).At(Anchor.Bottom, 0, 50, 40, 20);
        World.Add(canvas);

        var answers = Run(game, "wait 0.1", "ui", "tap Screen/List/Content/Row1", "tap Row1", "tap Covered");

        var controls = answers[1]["controls"]!.AsArray();
        Assert.Equal(4, controls.Count(control => ((string)control!["path"]!).Contains("Row")));
        Assert.DoesNotContain("Covered", controls.ToJsonString());
        Assert.Contains("""Row10","label":"","rect":[170,0,200,100],"enabled":true""", controls.ToJsonString());
        Assert.False((bool)Assert.Single(answers[1]["texts"]!.AsArray())!["fits"]!);
        // The whole path picks Row1 itself, while the bare name also fits Row10, which comes first
        // in the list and gets the second tap. The covered button is never clicked.
        Assert.Equal(["Row1", "Row10"], clicked);
    });

    private static JsonNode[] Run(TestGame game, params string[] commands)
    {
        using var output = new StringWriter();
        new CommandRunner(game).Run(new StringReader(string.Join('\n', commands)), output);
        return Parse(output.ToString());
    }

    /// <summary>
    /// The output ends with a line break, and parsing the empty piece after it would throw.
    /// </summary>
    private static JsonNode[] Parse(string output) =>
        [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)];
}
