namespace Dwellora.Content.Houses.Plans;

/// <summary>The sides of a four-sided footprint. Any footprint counts its sides anticlockwise from the front.</summary>
public static class Side
{
    public const int Front = 0;
    public const int Right = 1;
    public const int Back = 2;
    public const int Left = 3;
}
