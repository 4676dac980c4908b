namespace ZQCore;

/// <summary>An attribution service that is told the player's choice before it connects.</summary>
public interface IOptInAttribution
{
    void SetStore(string store);

    void OptIn();

    void OptOut();

    void Connect();
}
