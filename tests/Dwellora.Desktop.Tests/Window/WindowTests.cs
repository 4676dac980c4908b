/*
 * Draws the fixture scene in a real window and checks the result by sampling pixels, counting draw
 * calls or clicking with the system's mouse. Most tests open the window, build a scene, let some
 * frames pass and then compare photographs. Sample points are given in the world or in design
 * units and turned into pixels by the helpers at the end. The last test runs the same scene
 * without a window, to show that its behaviour doesn't depend on one.
 */
using System.Diagnostics;
using Dwellora.Content.Kit;

namespace Dwellora.Desktop.Tests.Window;

/// <summary>These open a real window, so they need a display; ./test supplies one.</summary>
[Collection(nameof(WindowTests))]
public class WindowTests
{
    /// <summary>
    /// A point on the tower's face towards the camera, at 2.4 of its height of 3. That is 0.8 of
    /// the way up, so a half-filled tower leaves it uncovered.
    /// </summary>
    private static readonly Vector3 TowerFront = new(-1, 2.4f, -0.75f);

    [WindowFact]
    public void MergedPiecesStayRightWhenRecolouredFilledMovedOrHidden() => Install.RunBare(game =>
    {
        game.OpenWindow();
        var scene = new Fixture();
        var material = scene.Tower.Material;
        // The pieces are merged before anything is altered, so each check below shows that a
        // change still reaches geometry that is already combined.
        Batcher.Combine(scene.Tower.Node.Parent!.Tree());
        game.Wait(1);
        // Takes a new photograph on each call, so it shows the scene as it is after the latest
        // change.
        Vector3 At(Vector3 point) => Pixel(game.Photograph(), scene.Camera.ToScreen(point));
        static bool IsRed(Vector3 color) => color.X > 2 * color.Y && color.X > 2 * color.Z;

        Assert.True(IsRed(At(TowerFront)));
        // The sun is turned 70 degrees and tilted 45. Light passing the tower's axis at height
        // 2.13 lands 2 further along x and 0.73 along z, close to the first point. The second lies
        // on open ground.
        var (shadow, sunlit) = (new Vector3(1, 0, 0.7f), new Vector3(1, 0, -3));
        Assert.True(At(shadow).Y < 0.8f * At(sunlit).Y);
        Quality.Level = 0;
        // At level 0 the two points must match to within 2 of 255, so no shadow is drawn there.
        // The level goes back to 1 for the checks that follow.
        Assert.Equal(At(sunlit).Y, At(shadow).Y, 2.0);
        Quality.Level = 1;

        // Two thirds of a turn round the colour circle takes red to blue.
        material.SetFloat(Material.HueProperty, 2 / 3f);
        Assert.True(At(TowerFront) is var blue && blue.Z > 2 * blue.X);
        material.SetFloat(Material.HueProperty, 0);

        material.SetFloat(Material.FillRateProperty, 0.5f);
        // The fill rises from the foot: at 0.5 it covers y = 1, a third of the way up, but not
        // 2.4.
        Assert.Equal((false, true), (IsRed(At(TowerFront)), IsRed(At(TowerFront with { Y = 1 }))));
        material.SetFloat(Material.FillRateProperty, 1);

        // The tower now spans x from 0.25 to 1.75, so its old place must be empty and x = 1 must
        // be red.
        scene.Tower.Node.Position += Vector3.UnitX * 2;
        Assert.Equal((false, true), (IsRed(At(TowerFront)), IsRed(At(TowerFront with { X = 1 }))));
        scene.Tower.Node.IsActive = false;
        Assert.False(IsRed(At(TowerFront with { X = 1 })));
    });

    [WindowFact]
    public void TheQuickFrameShowsTheSkyLightAndShadowsOfTheFineOne() => Install.RunBare(game =>
    {
        game.OpenWindow();
        var scene = new Fixture();

        // The tower and the ground come to rest, while the sign above goes on turning.
        game.DrawsEveryFrame = true;
        game.Wait(1);
        // No frame passes between the two photographs, so the sign stands at the same angle in
        // both.
        var (fine, quick) = (game.Window!.Photograph(isFine: true), game.Window.Photograph(isFine: false));
        var (shadow, sunlit) = (new Vector3(1, 0, 0.7f), new Vector3(1, 0, -3));
        (string Name, Vector2 Point)[] places =
        [
            ("sky at the top", new Vector2(Screen.DesignSize.X / 2, Screen.DesignSize.Y - 4)),
            ("sky at the side", new Vector2(4, Screen.DesignSize.Y - 60)),
            ("tower", scene.Camera.ToScreen(TowerFront)),
            ("shadow", scene.Camera.ToScreen(shadow)),
            ("sunlit ground", scene.Camera.ToScreen(sunlit)),
        ];
        foreach (var (name, point) in places)
        {
            var difference = Vector3.Abs(Pixel(fine, point) - Pixel(quick, point));
            Assert.True(MathF.Max(difference.X, MathF.Max(difference.Y, difference.Z)) < 10, name);
        }

        // Two pictures that both lacked a shadow would also agree, so the shadow is checked within
        // the quick one too. The indexes rely on the order of the places above.
        Assert.True(Pixel(quick, places[3].Point).Y < 0.8f * Pixel(quick, places[4].Point).Y);
        var sky = scene.Camera.SkyColor;
        Assert.True(Vector3.Distance(Pixel(quick, places[0].Point), new Vector3(sky.R, sky.G, sky.B) * 255) < 10);
    });

    [WindowFact]
    public void AStillViewIsNotDrawnAgainUntilSomethingInItChanges() => Install.RunBare(game =>
    {
        game.OpenWindow();
        var scene = new Fixture();
        var stage = scene.Tower.Node.Parent!;
        // The sign and the fountain change from frame to frame, so the view is still only with
        // both hidden.
        stage.Children.Where(node => node.Name is "Sign" or "Fountain").ToList().ForEach(node => node.IsActive = false);
        game.DrawsEveryFrame = true;
        game.Step();
        var callsWhenChanged = game.Window!.DrawCalls;
        game.Step();
        // The second frame has nothing new in the view and must take fewer calls than the first,
        // but at least one.
        Assert.InRange(game.Window.DrawCalls, 1, callsWhenChanged - 1);

        (string Name, Action Make)[] changes =
        [
            ("camera", () => scene.Camera.Node.Position += Vector3.UnitX),
            ("zoom", () => scene.Camera.FieldOfView = 50),
            ("sky", () => scene.Camera.SkyColor = Color.White),
            ("sun", () => Sun.Current!.Node.Euler += Vector3.UnitY * 40),
            ("colour", () => scene.Tower.Material.SetFloat(Material.SaturationProperty, 0)),
            ("hiding", () => scene.Tower.Node.IsActive = false),
        ];
        // The changes add up and are not undone. Hiding the tower comes last because the colour
        // change can only be seen while it is there.
        foreach (var (name, make) in changes)
        {
            var before = game.Photograph();
            make();
            Assert.False(before.Pixels.SequenceEqual(game.Photograph().Pixels), name);
        }
    });

    [WindowFact]
    public void TheViewIsLeftOutOnlyBehindASolidCoverFromSideToSide() => Install.RunBare(game =>
    {
        game.OpenWindow();
        _ = new Fixture();
        var canvas = Ui.Canvas("Covers", 1);
        var cover = canvas.Group("Cover").At(Anchor.Bottom, 0, 100, Screen.DesignSize.X, 200);
        var fade = cover.Add(new CanvasGroup());
        cover.Add(new ViewCover());
        World.Add(canvas);
        // Samples the left edge of the screen, where a blue above 100 means that the view was
        // drawn.
        bool ShowsViewAt(float y) => Pixel(game.Photograph(), new Vector2(1, y)).Z > 100;

        // The cover is 200 high and centred 100 above the bottom, so y = 2 lies behind it and y =
        // 202 just above it.
        Assert.Equal((false, true), (ShowsViewAt(2), ShowsViewAt(202)));
        fade.Alpha = 0.9f;
        Assert.True(ShowsViewAt(2));
        fade.Alpha = 1;
        // The cover is solid again, so only its width can now bring the view back: it was fixed
        // for the old window shape and no longer reaches both sides.
        game.Resize(700, 960);
        Assert.True(ShowsViewAt(2));
    });

    [WindowFact]
    public void PicturesAndWordsDrawInOneCallAfterTheAtlasHasFilledUp() => Install.RunBare(game =>
    {
        const int Rows = 6;
        game.OpenWindow();
        game.DrawsEveryFrame = true;
        var canvas = World.Add(Ui.Canvas("Screen", 0));
        List<RectNode> rows = [];
        for (var row = 0; row < Rows; row++)
        {
            rows.Add(canvas.Group($"Row{row}").At(Anchor.Top, 0, -50 - (70 * row), 400, 60));
            rows[^1].Add(new Image { Sprite = Shapes.Rounded(12), Color = Theme.Card });
            rows[^1].Value("Words", Theme.Heading, $"Row {row}");
        }

        game.Step();

        // Pictures that come and go one at a time, until the first page of the atlas is full.
        var blank = new Texture(4, 4, new byte[4 * 4 * 4]);
        foreach (var filler in Enumerable.Range(0, 6))
        {
            var shown = canvas.Group($"Filler{filler}").At(Anchor.Center, 0, 0, 700, 700);
            shown.Add(new Image { Sprite = Sprite.FromTexture($"Filler{filler}", new Vector2(700), () => blank) });
            game.Step();
            // DestroyNow removes the filler before the next is made, so the big pictures never
            // share a frame and only the space they took in the atlas can add up.
            shown.DestroyNow();
        }

        // Then a new picture on each row, between what came before.
        foreach (var row in rows)
        {
            row.Group("Badge").At(Anchor.Left, 30, 0, 40).Add(new Image
            {
                Sprite = Sprite.FromTexture($"Badge {row.Name}", new Vector2(40), () => blank),
            });
        }

        // The count below belongs to the second of these frames, not to the one in which the
        // badges first appear.
        game.Step();
        game.Step();
        Assert.Equal(1, game.Window!.DrawCalls);
    });

    [WindowFact]
    public void TheSceneAnswersARealMouse() => Install.RunBare(game =>
    {
        game.OpenWindow();
        _ = new Fixture();
        game.DrawsEveryFrame = true;
        game.Wait(0.2);

        ClickWithMouse(game, "Построй дом/Buy", until: () => game.HasLogged("Clicked Построй дом"));
    });

    [WindowFact]
    public void ANewPlayerLaysTheFirstPiecesWithARealMouse()
    {
        using var install = new Install();
        install.Run(game =>
        {
            game.OpenWindow();
            game.BootToGamePlay();
            game.DrawsEveryFrame = true;
            var framing = References.Instance.layerUpdatePanel.upgradeButtonsListInOrder[0].buttonData;
            // A click must bring the upgrade to exactly this step before the next one is sent, so
            // each click has to count once.
            for (var step = 1; step <= 3; step++)
            {
                ClickWithMouse(game, "Walls_Framing", until: () => framing.currentUpgrade == step);
            }
        });
    }

    [WindowFact]
    public void TheSceneRunsTheSameWithoutAWindow() => Install.RunBare(game =>
    {
        _ = new Fixture();
        game.Wait(0.2);
        game.Tap("집을 지어요/Buy");

        Assert.True(game.HasLogged("Clicked 집을 지어요"));
        // Layout is worked out without a window too, so the titles in five languages can be
        // checked for fitting their labels.
        Assert.All(UiSurvey.Texts, label => Assert.True(label.Fits, label.Text));
    });

    private static void ClickWithMouse(TestGame game, string control, Func<bool> until)
    {
        var target = Screen.ToPixels(UiSurvey.Find(control)!.RectNode.ScreenRect.Center);
        // xdotool finds the window by its title and moves the pointer relative to it, so the
        // target is in window pixels rather than design units.
        var click = $"search --name ^Dwellora$ mousemove --window %1 {target.X:0} {target.Y:0} click 1";
        // Waiting for the tool to end means the click has been sent before the game starts looking
        // for it.
        Process.Start("xdotool", click).WaitForExit();
        game.WaitUntil(() =>
        {
            // Window events are read on each poll, ahead of the condition, since the click comes
            // from outside the game.
            game.Window!.PumpInput();
            return until();
        }, limit: 5);
    }

    private static Vector3 Pixel(Texture picture, Vector2 point)
    {
        var pixel = Screen.ToPixels(point);
        // Four bytes per pixel, row after row: pixel (3, 2) of a picture 700 wide starts at byte
        // (2 * 700 + 3) * 4 = 5612. Both coordinates are cut to whole numbers first, or a fraction
        // of a row would shift the column.
        var bytes = picture.Pixels[(((int)pixel.Y * picture.Width + (int)pixel.X) * 4)..];
        return new Vector3(bytes[0], bytes[1], bytes[2]);
    }
}
