namespace Dwellora;

/// <summary>The kinds of work on the garden.</summary>
public enum LawnType
{
    Landscaping,
    Statues,
    Fountains,
    Planting,
    Grassing,
    Lighting,
    Count,
}
