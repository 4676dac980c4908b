namespace Dwellora.Content.Scenes;

/// <summary>
/// Stands a group or a sheet at the bottom centre of the screen, or on a wide screen makes it as much taller as the
/// column at the right is, and moves it there when it is not already inside that column.
/// </summary>
public sealed class Docked(float height, bool movesAside) : Component
{
    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        var rect = Node.AsRect();
        var side = movesAside && GamePlayScene.IsWide ? 1 : 0.5f;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(side, rect.AnchorMin.Y), new Vector2(side, rect.AnchorMax.Y));
        var growth = height + GamePlayScene.ColumnGrowth - rect.Size.Y;
        rect.ExtraSize = new Vector2(Screen.DesignSize.X, rect.ExtraSize.Y + growth);

        // A risen sheet keeps its lower edge on the screen's, and a lowered one its upper edge below it.
        var y = rect.AnchoredPosition.Y;
        rect.AnchoredPosition = new Vector2((0.5f - side) * Screen.DesignSize.X, y + (y >= 0 ? growth : -growth) / 2);
    }
}
