namespace ZQCore;

/// <summary>The mediated networks and their adapters' versions, for build tooling.</summary>
public static class ZQMediationAdNetworks
{
    /// <summary>A header, and then a row for each network.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> ActiveAdNetworksList { get; } =
    [
        ["sample-ad-network", "android-package-version", "ios-pod-version"],
        .. Unversioned("Applovin", "BIGO", "DTExchange", "Fyber", "Facebook", "Meta"),
        ["Google", "24.5.0.0", "12.9.0.0"],
        ["Admob", "24.5.0.0", "12.9.0.0"],
        .. Unversioned(
            "InMobi", "Ironsource", "LiftOff", "Vungle", "Mintegral", "Pangle", "Tiktok", "Dwellora", "Yandex", "YSO"),
    ];

    private static IEnumerable<string[]> Unversioned(params string[] names) =>
        names.Select(name => new[] { name, "", "" });
}
