namespace Dwellora.Tests.WholeGame;

/// <summary>The endurance tests run a short form, unless DWELLORA_SOAK is set.</summary>
internal static class Effort
{
    public static int Of(int usual, int soak) =>
        Environment.GetEnvironmentVariable("DWELLORA_SOAK") is null ? usual : soak;
}
