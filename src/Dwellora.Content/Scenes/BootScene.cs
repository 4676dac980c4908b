using Dwellora.Content.Houses;
using Dwellora.Content.Sounds;
using ZQCore;

namespace Dwellora.Content.Scenes;

/// <summary>
/// The first scene, which shows the splash while the services start, and uses that time to get ready.
/// </summary>
public static class BootScene
{
    public static IEnumerable<Node> Build()
    {
        var splash = new Splash("Splash", Sorting.Hud);
        splash.Root.Add(new SafeArea());
        splash.Root.Add(new Progress(splash.Bar));
        splash.Root.Add(new Preparation());
        return
        [
            Holding(new ZQCoreSDK()),
            Holding(new CoreSceneLoader()),
            Holding(new ZQCLowMemoryHandler()),
            splash.Root,
        ];
    }

    private static Node Holding(Component component) => new Node(component.GetType().Name).Add(component).Node;

    /// <summary>
    /// Fills the bar by the clock, standing still for as long as the consent form waits for the player.
    /// </summary>
    private sealed class Progress(Image bar) : Component
    {
        /// <summary>About as long as the start-up takes. The bar then waits just short of its end.</summary>
        private const float ExpectedSeconds = 8.8f;

        private const float SecondsBeforeConsent = 0.85f;

        private float elapsed;

        protected override void OnUpdate()
        {
            var limit = PluginsInitializer.HasSequenceBegun ? ExpectedSeconds : SecondsBeforeConsent;
            elapsed = MathF.Min(elapsed + GameTime.Delta, limit);
            bar.Fill = float.Lerp(0.06f, 0.98f, elapsed / ExpectedSeconds);
        }
    }

    /// <summary>
    /// Works out sounds, pictures and the player's houses off the main thread, once the splash is up.
    /// </summary>
    private sealed class Preparation : Component
    {
        private const float Delay = 0.25f;

        protected override void OnStart() => CallAfter(Delay, Prepare);

        private static void Prepare()
        {
            var owned = Enumerable.Range(0, GameData.Data.GetHouseDataLength()).Where(HouseList.IsUnlocked);
            var houses = owned.Prepend(UserPrefs.GetValue(UserPrefs.SelectedHouseKey, 0)).ToList();

            // Without a window nothing is drawn or heard, and a house that is late stalls no frame that anyone sees.
            if (Camera.Capturer is not null)
            {
                _ = Task.Run(() => houses.ForEach(HouseCatalog.Prepare));
                _ = Task.Run(() => Art.All.ToList().ForEach(sprite => sprite.Rasterise(1, 1)));
            }

            if (AudioSource.Output is not null)
            {
                _ = Task.Run(() => SoundBank.All.ToList().ForEach(clip => _ = clip.Samples));
            }
        }
    }
}
