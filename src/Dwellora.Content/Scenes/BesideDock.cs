namespace Dwellora.Content.Scenes;

/// <summary>
/// Keeps the feature buttons between the top bar and the house strip, or on a wide screen beside the column, down
/// to the bottom.
/// </summary>
internal sealed class BesideDock : Component
{
    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        var below = GamePlayScene.IsWide ? 0 : GamePlayScene.SheetHeight + GamePlayScene.StripHeight;
        Node.AsRect().Inset(0, GamePlayScene.TopBarHeight, GamePlayScene.ColumnWidth, below);
    }
}
