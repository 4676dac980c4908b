namespace Dwellora;

/// <summary>Holds draft wordings for notifications.</summary>
public sealed class NotificationMessages : Component
{
    public List<string> messages = [];
}
