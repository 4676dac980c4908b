namespace Dwellora.Content.Scenes;

/// <summary>
/// Keeps what stands in the middle of the screen's width over the middle of the view instead, which on a wide screen
/// of the game is what the column at the right leaves.
/// </summary>
public sealed class InView : Component
{
    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        var aside = References.Instance.OrNull() is null ? 0 : GamePlayScene.ColumnWidth / 2;
        var rect = Node.AsRect();
        rect.AnchoredPosition = rect.AnchoredPosition with { X = -aside };
    }
}
