namespace Dwellora.Tests.WholeGame;

public class DamagedSaveTests
{
    public static TheoryData<string> Damages => ["negative", "huge", "wrong type", "unparsable"];

    /// <summary>
    /// The short form damages every key at once, and then a few alone; the long form each key in turn.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGameStartsAndPlaysWhateverItsKeysHold(string damage)
    {
        using var healthy = new Install();
        string[] keys = [];
        healthy.Play(game =>
        {
            new SimulatedPlayer(game).Play(0);
            Rummage(game, actions: 600);
            game.Host.Quit();
            keys = [.. Preferences.All.Keys.Order()];
        });

        new Random(damage.Length).Shuffle(keys);
        var alone = keys.Take(Effort.Of(usual: 2, soak: keys.Length)).Select(key => new[] { key });
        foreach (var victims in alone.Prepend(keys))
        {
            using var install = new Install();
            File.Copy(Path.Combine(healthy.Folder, "prefs.json"), Path.Combine(install.Folder, "prefs.json"));
            install.Run(game =>
            {
                Array.ForEach(victims, key => Damage(key, damage));
                game.BootToGamePlay();
                Rummage(game, actions: victims.Length > 1 ? 400 : 25);
            });
        }
    }

    private static void Rummage(TestGame game, int actions)
    {
        var player = new RandomPlayer(game, seed: 7) { SparesTheSave = true };
        for (var action = 0; action < actions; action++)
        {
            player.Act();
        }

        Promises.ThereIsAWayBack(game);
    }

    private static void Damage(string key, string damage)
    {
        var old = Preferences.All[key];
        var (whole, real, text) = damage switch
        {
            "negative" => (int.MinValue, float.MinValue, "0001-01-01T00:00:00.0000000+00:00"),
            "huge" => (int.MaxValue, float.MaxValue, "9999-12-31T23:59:59.9999999+00:00"),
            _ => (-7, float.NaN, "{[\"not, what | it was"),
        };
        var kind = (old.Int is not null ? 0 : old.Float is not null ? 1 : 2) + (damage == "wrong type" ? 1 : 0);
        Action[] writers =
        [
            () => Preferences.SetInt(key, whole),
            () => Preferences.SetFloat(key, real),
            () => Preferences.SetText(key, text),
        ];
        writers[kind % writers.Length]();
    }
}
