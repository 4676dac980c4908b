using Dwellora.Content.Scenes;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

/// <summary>How a window much wider than tall frames the house beside the column of the sheets.</summary>
public sealed class WideFramingTests
{
    /// <summary>Units from the screen's left to the inner edge of the button column, and the top bar's height.</summary>
    private const float Columns = 87;

    private const float TopBar = 104;

    /// <summary>The close-up of each build step shows the house so far whole beside the column, as a portrait one does.</summary>
    [Fact]
    public void ABuildStepsCloseUpShowsTheHouseLeftOfTheColumnAndBelowTheTopBar() => Install.PlayNew(game =>
    {
        game.Resize(1200, 700);
        Cash = 1e9f;
        var view = new Rect(Columns, 0, Screen.Size.X - GamePlayScene.ColumnWidth - 2 * Columns, Screen.Size.Y - TopBar);
        var framed = new List<string>();
        for (var step = 0; step < 12; step++)
        {
            var row = Rows.Find(row => row.IsOpen)!;
            game.Tap(row.button);
            game.Wait(2.5);
            var house = OnScreen([.. BuildLayers.Of(ShownHouse)
                .Where(entry => entry.Part is not (HomePartType.Lawn or HomePartType.Pathway))
                .SelectMany(entry => entry.Layer.parts)
                .Where(piece => piece.IsLive)]);
            if (view.Intersect(house) != house)
            {
                framed.Add($"{row.Node.Name} shows the house at {house}");
            }

            game.Finish(row);
        }

        Assert.Empty(framed);
    });

    /// <summary>A popup dims and blocks the whole window, the column of the sheets too.</summary>
    [Theory]
    [InlineData("Settings")]
    [InlineData("Button_Store")]
    [InlineData("Button_Wheel")]
    [InlineData("Button_AutoBuild")]
    public void APopupBlocksTheColumnBesideIt(string opener) => Install.PlayNew(game =>
    {
        game.Resize(1200, 700);
        game.Wait(30);
        new SimulatedPlayer(game).CloseEverything();
        game.Tap(opener);
        game.Wait(1);
        Assert.DoesNotContain(UiSurvey.Controls, control => control.Node.GetInParents<HUD>() is not null);
        var row = Rows[0].button.RectNode.ScreenRect.Center;
        Assert.Null(UiTree.HitTest(row)?.GetInParents<HUD>());
    });

    /// <summary>Where the meshes of pieces show on the screen, in UI units.</summary>
    private static Rect OnScreen(List<Node> pieces)
    {
        var points = pieces.SelectMany(piece => piece.GetAllInChildren<MeshRenderer>())
            .SelectMany(renderer => renderer.Mesh.Vertices.ToArray()
                .Select(vertex => Camera.Main!.ToScreen(renderer.Node.ToWorld(vertex.Position))))
            .ToList();
        return Rect.Between(
            new Vector2(points.Min(point => point.X), points.Min(point => point.Y)),
            new Vector2(points.Max(point => point.X), points.Max(point => point.Y)));
    }
}
