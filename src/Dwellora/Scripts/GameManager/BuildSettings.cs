namespace Dwellora;

/// <summary>What differs from one build of the game to another, and the maker's addresses.</summary>
public sealed class BuildSettings() : Asset(ResourceName)
{
    public const string ResourceName = "BuildSettings";

    public bool isTestBuild;

    /// <summary>Eight digits that give testers cash when typed in the settings. Empty matches nothing.</summary>
    public string passCode = "";

    public string privacyPolicyURL = "";
    public string termsOfServiceURL = "";

    /// <summary>The store's page of an app, less the app's identifier.</summary>
    public string storePageURL = "";

    /// <summary>The maker's other app, and the page that stands in when it is not installed.</summary>
    public string companionApp = "";

    public string companionURL = "";

    public static BuildSettings Current =>
        Assets.Load<BuildSettings>(ResourceName) ?? throw new InvalidOperationException("There are no build settings.");
}
