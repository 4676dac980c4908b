namespace Dwellora;

/// <summary>Starts the maker's other app, or opens its page when it is not installed.</summary>
public sealed class OpenLink : Component
{
    public void OpenURI()
    {
        if (!Device.TryLaunchApp(BuildSettings.Current.companionApp))
        {
            Device.OpenLink(BuildSettings.Current.companionURL);
        }
    }
}
