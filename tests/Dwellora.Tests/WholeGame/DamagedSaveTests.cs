/*
 * Checks that the game copes with stored values that are out of range, of the wrong kind or
 * unreadable. The first test plays a healthy game to fill a save, copies that save into fresh
 * installs and overwrites keys there before the game boots, then lets a random player loose. The
 * second stores one value for each case, plays, and compares what its reader took with the value
 * or its fallback, and the log with the outcome.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Dwellora.Tests.PlayerSteps;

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
            // Sorted, so that the seeded shuffle below gives the same order whenever the set of
            // keys is the same.
            keys = [.. Preferences.All.Keys.Order()];
        });

        // The seed is the length of the damage's name, 8 for "negative" and 4 for "huge", so a
        // failing choice of keys comes back on the next run. The two names of ten letters share
        // their order.
        new Random(damage.Length).Shuffle(keys);
        var alone = keys.Take(Effort.Of(usual: 2, soak: keys.Length)).Select(key => new[] { key });
        foreach (var victims in alone.Prepend(keys))
        {
            using var install = new Install();
            File.Copy(Path.Combine(healthy.Folder, "prefs.json"), Path.Combine(install.Folder, "prefs.json"));
            install.Run(game =>
            {
                // The boot is left to this lambda, so that the damage is in the store before the
                // game reads its first value.
                Array.ForEach(victims, key => Damage(key, damage));
                game.BootToGamePlay();
                Rummage(game, actions: victims.Length > 1 ? 400 : 25);
            });
        }
    }

    [Fact]
    public void AStoredValueThatFeedsAPaymentIsReadWithinItsRangeOrDroppedWithALogLine()
    {
        // Each row is a key, the value stored and whether it must survive. The rows stand on both
        // sides of a limit: 3.4e38 is finite but too near float.MaxValue to be kept, while half of
        // float.MaxValue is kept.
        foreach (var (key, stored, isKept) in new (string, float, bool)[]
        {
            ("OfflineReward", 3.4e38f, false), ("OfflineReward", float.MaxValue / 2, true), ("OfflineReward", 5_000, true),
            ("DailyPrize", 99, false), ("DailyPrize", -3, false), ("DailyPrize", 3, true),
            ("FillAmount", float.NaN, false), ("FillAmount", -0.5f, false), ("FillAmount", 7, false),
            ("FillAmount", 0.5f, true), ("LevelNum", -7, false), ("LevelNum", 7, true),
            ("WheelPrize", 1_000_000, false), ("WheelPrize", 5, true),
        })
        {
            using var install = new Install();
            install.Run(_ =>
            {
                // These three are stored as whole numbers, the other two as floats.
                if (key is "DailyPrize" or "LevelNum" or "WheelPrize")
                {
                    Preferences.SetInt(key, (int)stored);
                }
                else
                {
                    Preferences.SetFloat(key, stored);
                }

                if (key == "WheelPrize")
                {
                    // The prize is measured below by the gems it adds, so its type has to be gems.
                    Preferences.SetInt("WheelPrizeType", (int)WheelOfFortune.DialRewardsType.Gem);
                }
            });

            // The store takes no float that is not finite, so such a value can only come from the file itself.
            if (!float.IsFinite(stored))
            {
                var file = Path.Combine(install.Folder, "prefs.json");
                var floats = new JsonObject { [key] = stored.ToString(CultureInfo.InvariantCulture) };
                // This replaces the whole file, so the key under test is the only one left in it,
                // with its value written as text.
                File.WriteAllText(file, new JsonObject { ["ints"] = new JsonObject(), ["floats"] = floats }.ToJsonString());
            }

            install.Play(game =>
            {
                game.Wait(1);

                // What each reader took: the welcome back's offer, the gems of day 3's gift or of the wheel's prize, the
                // bar and the level.
                var level = LevelManager.Instance;
                (float Read, float Kept, float Dropped) reading = key switch
                {
                    "OfflineReward" => (OfflineEarnings.Offer, stored, 0),
                    "DailyPrize" => (Gems - GameData.Data.defaultGems, DailyRewards.instance.rewards[2].Worth, 0),
                    "WheelPrize" => (Gems - GameData.Data.defaultGems, stored, 0),
                    "FillAmount" => (level.fillBar.Fill, stored, 0),
                    _ => (float.Parse(level.currentLevel.Text, CultureInfo.InvariantCulture), stored, 1),
                };
                var (read, kept, dropped) = reading;
                // The comparison is exact, since a kept value must come through unchanged. NaN
                // equals nothing, but its row expects the fallback of 0.
                Assert.True(read == (isKept ? kept : dropped), $"{key} {stored} reads as {read}.");
            });

            // The run's whole log, as the store reads the file before the game is there to listen.
            var log = File.ReadAllText(Path.Combine(install.Folder, "log.txt"));
            // The log line must be there exactly when the value is dropped, so a silent drop fails
            // as well as a needless warning.
            Assert.True(
                log.Contains("is dropped", StringComparison.Ordinal) != isKept,
                $"{key} {stored} is dropped without a log line, or kept with one.");
        }
    }

    private static void Rummage(TestGame game, int actions)
    {
        var player = new RandomPlayer(game, seed: 7) { SparesTheSave = true };
        for (var action = 0; action < actions; action++)
        {
            player.Act();
        }

        // Surviving the actions is not enough: the player must also be able to close everything
        // and go on with sound money.
        Promises.ThereIsAWayBack(game);
    }

    private static void Damage(string key, string damage)
    {
        // The old entry tells which type the key has, so it is read before anything is written
        // over it.
        var old = Preferences.All[key];
        var (whole, real, text) = damage switch
        {
            "negative" => (int.MinValue, float.MinValue, "0001-01-01T00:00:00.0000000+00:00"),
            "huge" => (int.MaxValue, float.MaxValue, "9999-12-31T23:59:59.9999999+00:00"),
            _ => (-7, float.NaN, "{[\"not, what | it was"),
        };
        // The kinds are 0 for int, 1 for float and 2 for text. A wrong type moves one on: an int
        // key goes to SetFloat, a float key to SetText, and a text key gets 3, which the remainder
        // below turns into 0, SetInt.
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
