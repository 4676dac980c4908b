/*
 * Gives a picker button its completed sprite, at start if the stored flag for its house is set, or
 * later when HouseList calls ShowCompleted as the house is finished.
 */
namespace Dwellora;

/// <summary>The looks of one house's button, which shows the completed one once the house is.</summary>
public sealed class HouseIcons : Component
{
    public required Sprite normal;
    public required Sprite highlighted;
    public required Sprite completed;
    public bool isEventHouse;
    public required Image icon;

    public void ShowCompleted()
    {
        icon.Sprite = completed;
        icon.SetNativeSize();
        icon.RectNode.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnStart()
    {
        var position = Node.SiblingIndex;
        // The way to the event houses takes up a strip position, so position 3 belongs to house 2,
        // while positions 0 and 1 match their houses.
        var isCompleted = isEventHouse
            ? UserPrefs.IsEventHouseCompleted(position)
            : UserPrefs.IsHouseCompleted(position > HouseList.eHouseButtonIndex ? position - 1 : position);
        if (isEventHouse)
        {
            Log.Info($"Is House Completed EHouseCompleted {position} {isCompleted}");
        }

        if (isCompleted)
        {
            ShowCompleted();
        }
    }
}
