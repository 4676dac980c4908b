using System.Globalization;
using System.Reflection;
using Dwellora.Content;
using Dwellora.Content.Scenes;
using Dwellora.Desktop.Hosting;
using Dwellora.Desktop.Services;
using Dwellora.Desktop.Window;

namespace Dwellora.Desktop;

/// <summary>The game's entry point.</summary>
public static class Program
{
    private const string DismissWording = "OK";

    public static int Main(string[] arguments) =>
        new HostCommand("Dwellora: build a house, tap by tap.").Run(
            arguments,
            (options, _) =>
            {
                Splash.Prepare();
                options = options with { Console = Console.Error };
                using var host = new GameHost(options, new SystemClock(), new SystemDesktop());
                host.Boot();
                WindowedGame.Run(host);
            },
            Refuse);

    /// <summary>A game started from the desktop has no console to read, so the reason is shown in a window.</summary>
    private static void Refuse(HostOptions options, StartupException refusal)
    {
        if (refusal.Wording is not { } wording)
        {
            return;
        }

        // No device is attached to a game that does not start, so the table is told the language itself.
        var language = (options.Language is null ? Locale.OfSystem : Locale.Parse(options.Language)).Language;
        GameContent.Register();
        LocalizationSystem.useSystemLanguage = false;
        LocalizationSystem.language = UserPrefs.isChineseBuild
            ? LocalizationSystem.Language.ChineseSimplified
            : (LocalizationSystem.Language)language;
        RefusalWindow.Show(
            typeof(Program).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product,
            string.Format(CultureInfo.InvariantCulture, wording.Localized(), [.. refusal.Arguments]),
            DismissWording.Localized(),
            language);
    }
}
