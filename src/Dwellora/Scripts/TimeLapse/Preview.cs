namespace Dwellora;

/// <summary>The time-lapse, in which the shown house is built again from nothing at no cost.</summary>
public sealed class Preview : Component
{
    public static bool isPreview;
}
