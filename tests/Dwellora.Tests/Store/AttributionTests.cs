/*
 * Checks what is reported outside the game: the attribution connection with the player's consent,
 * and the analytics event for each ad moment. Both tests read the lines or events that the game
 * has logged.
 */
namespace Dwellora.Tests.Store;

public sealed class AttributionTests
{
    [Fact]
    public void EachReturnConnectsWithTheConsentOfThatTimeAndOneReporterOutlivesARestart() => Install.PlayNew(game =>
    {
        var reporter = FirebaseEvents.Instance;
        SceneLoader.Load(1);
        game.Wait(0.1);
        game.WaitForGamePlay();
        // Consent is withdrawn before the player leaves, so the connection made at the return must
        // end in "False", after the first one's "True".
        UserPrefs.GDPRConsent = false;
        game.Away(1);

        Assert.Same(reporter, Assert.Single(World.FindAll<FirebaseEvents>()));
        Assert.Single(World.FindAll<TenjinManager>());
        var connections = game.Lines.Where(line => line.Contains("Attribution connected", StringComparison.Ordinal));
        Assert.Equal(["True", "False"], connections.Select(line => line.Split(' ')[^1]));
    });

    [Fact]
    public void EveryAdMomentHasItsOwnEventAndNoOtherValueHasOne() => Install.PlayNew(game =>
    {
        // The 44 values reach one past each end of the range, and only 42 distinct events may come
        // of them.
        for (var value = -1; value <= 42; value++)
        {
            AdsEventHalper.Log((TapdaqGAEvents)value);
        }

        var events = game.EventsUnder("Applovin:").Distinct().ToList();
        Assert.Equal((42, "Init", "iAd:Paid", "Overall:Close"), (events.Count, events[0], events[25], events[41]));
    });
}
