namespace ZQCore;

/// <summary>A native ad's layout.</summary>
public sealed record NativeAdUtils(
    ZQAdPosition NativeAdPosition = ZQAdPosition.BottomCenter,
    ZQNativeMediaAspectRatio NativeAdMediaAspectRatio = ZQNativeMediaAspectRatio.Any,
    ZQNativeTemplateStyle NativeTemplateStyle = ZQNativeTemplateStyle.Medium,
    int Width = 100,
    int Height = 100);
