namespace Dwellora;

/// <summary>The kinds of work on the doors.</summary>
public enum DoorPartType
{
    Door_Frame,
    Fix_Door,
    Fix_Storm_Door,
    Count,
}
