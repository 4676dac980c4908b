namespace Dwellora.Content.Scenes;

/// <summary>
/// Moves what stands at the bottom centre of the screen to the middle of the column at the right of a wide screen,
/// as high above the bottom as before.
/// </summary>
public sealed class Aside : Component
{
    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        var rect = Node.AsRect();
        var side = GamePlayScene.IsWide ? 1 : 0.5f;
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = side }, rect.AnchorMax with { X = side });
        rect.AnchoredPosition = rect.AnchoredPosition with { X = (0.5f - side) * Screen.DesignSize.X };
    }
}
