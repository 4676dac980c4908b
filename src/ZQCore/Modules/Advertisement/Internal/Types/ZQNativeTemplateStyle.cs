namespace ZQCore;

/// <summary>The size of a native ad.</summary>
public enum ZQNativeTemplateStyle
{
    Medium,
    Small,
}
