/*
 * Plays the Cottage from a save in which every layer is built, and checks garnish, time-lapse, ad
 * breaks, painting, layout and the turning camera. The constructor writes that save before a test
 * starts, and tests that need another state store further values over it. A test then plays one or
 * more runs on the same install, where a second run shows what was kept. Several tests resize the
 * window between portrait and wide, because the sheets move into a column at the right when it is
 * wide.
 */
using static Dwellora.GarnishLayers;
using static Dwellora.Tests.Houses.Site;

namespace Dwellora.Tests.Houses;

/// <summary>What can be done with the real Cottage once it stands.</summary>
public sealed class FinishedHouseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so no case sees the save of another, and
    /// Dispose ends this one's install.
    /// </summary>
    private readonly Install install = new();

    public FinishedHouseTests() => StoreFinishedCottage(install);

    public void Dispose() => install.Dispose();

    /// <summary>
    /// Static and given its install, so that a test can prepare a second one with other settings.
    /// </summary>
    private static void StoreFinishedCottage(Install install)
    {
        install.Store(("GarnishShown0", 1), ("HouseCompleted0", 1));
        install.Run(_ =>
        {
            Content.GameContent.Register();
            // The house is built here merely to count its pieces; what lasts from this run is the
            // stored counts.
            var house = Assets.Load<Template>(HouseManager.TemplatePath(0))!.Build().Require<House>();
            foreach (var (part, index, layer) in BuildLayers.Of(house))
            {
                // A finished layer's count is its pieces times the steps each takes: 4 pieces of 2
                // steps would store 8.
                UserPrefs.SetLayerUpgradeCount(
                    0, $"{part}{index}", layer.parts.Length * BuildLayers.StepsPerPiece(part, index, 0));
            }
        });
    }

    [Fact]
    public void GarnishIsPaidForInItsOwnCurrencyAndStaysOnTheHouse()
    {
        install.PlayQuietly(game =>
        {
            var wallet = CurrencyManager.Instance;
            // One item for each way of paying. The purse holds exactly the item's two prices, so
            // the currency that pays drops to zero and the other must stay as it was.
            foreach (var item in ShownHouse.GarnishLayer.DistinctBy(item => item.economyType))
            {
                (wallet.currentCash, wallet.currentGems) = (item.cashPrice, item.gemPrice);
                game.TapAndSettle(HUD.Instance.garnishButton);
                var button = World.FindAll<GarnishUpgradeButton>()
                    .Single(entry => entry.garnishType == item.type).button.Node;
                // Garnish paid for by video needs the ad watched to its end; a plain tap buys the
                // rest.
                Action<Node> buy = item.economyType == ButtonEconomyType.Video ? game.WatchVideo : game.TapAndSettle;
                buy(button);

                Assert.True(item.parent!.IsLive);
                Assert.Equal(item.economyType == ButtonEconomyType.Cash ? 0 : item.cashPrice, wallet.currentCash);
                Assert.Equal(item.economyType == ButtonEconomyType.Gem ? 0 : item.gemPrice, wallet.currentGems);
            }
        });
        install.PlayQuietly(game =>
        {
            game.TapAndSettle(HUD.Instance.garnishButton);
            // Bought garnish stands again after the restart without another purchase.
            Assert.Equal(4, ShownHouse.GarnishLayer.Count(item => item.parent!.IsLive));
            Assert.Equal(6, World.FindAll<GarnishUpgradeButton>().Count(entry => entry.button.IsRunning));
        });
    }

    [Fact]
    public void ATimeLapseRebuildsTheHouseFromABarePlotForNothingAndLeavesTheIncomeAsItWas()
    {
        // Kept outside the run, because the run after the restart is compared with it too.
        var income = 0;
        install.Store(("HouseGarnish0Fence", 1), ("HouseGarnish0Bench", 1));
        install.PlayQuietly(game =>
        {
            (income, Cash) = (Income, 7);
            game.WatchVideo(HUD.Instance.previewBtn);
            Assert.False(ShownHouse.isCompleted);
            Assert.DoesNotContain(ShownHouse.GarnishLayer, item => item.parent!.IsLive);
            game.WaitUntil(() => ShownHouse.isCompleted, 120);
            // The two stored pieces of garnish, hidden while the house was rebuilt, return once it
            // is complete.
            Assert.Equal(2, ShownHouse.GarnishLayer.Count(item => item.parent!.IsLive));
            game.Wait(6);
            // The time-lapse spends none of the 7 cash, and the speed factor has to be back at 1
            // or later building would run too fast.
            Assert.Equal((income, 7, 1), (Income, Cash, HouseUpgrades.speedDivisibleFactor));
            // The rebuilt house must not count as another completed one.
            Assert.Equal(0, Preferences.GetInt("TotalHouseComplete0"));

            // This run ends in the middle of a second time-lapse, so the next start shows whether
            // a half-built state was saved.
            game.WatchVideo(HUD.Instance.previewBtn);
            Assert.True(Preview.isPreview);
        });
        install.PlayQuietly(_ => Assert.Equal((true, income), (ShownHouse.isCompleted, Income)));
    }

    [Fact]
    public void AnAdBreakThatFallsDueDuringATimeLapseComesAndTheTimeLapseStandsStillUnderItsAd()
    {
        // Needs an install of its own, since the shared one is made without ad breaks.
        using var withBreaks = new Install { HasAdBreaks = true };
        StoreFinishedCottage(withBreaks);
        withBreaks.Play(game =>
        {
            var (breaks, cooldown) = (World.Find<IADTimerPopup>()!, ZQCore.ZQCoreSDK.coreSettings!.interstitialShowDelay);
            // Gets the first break out of the way, so that the next one is due a known cooldown
            // later.
            game.WaitUntil(IsBreak, cooldown + 60);
            game.Wait(0.5);
            game.Tap("RemoveAdsOffer/Dialog/Close");
            game.WatchAd();

            // The Cottage's time-lapse takes about 17 s, so the next break falls due half way through it.
            game.Wait(cooldown - 8);
            Assert.False(IsBreak());
            game.WatchVideo(HUD.Instance.previewBtn);
            game.WaitUntil(IsBreak, 30);
            Assert.True(Preview.isPreview);

            game.WaitUntil(() => game.CanTap("AdClose"), 10);
            // Counted once the ad can be closed, then again three seconds later: with the time
            // scale at 0 no step may be added.
            var built = Built();
            game.Wait(3);
            Assert.Equal((0f, built), (GameTime.Scale, Built()));
            game.Tap("AdClose");
            game.WaitUntil(() => !Preview.isPreview, 60);
            // More steps than under the ad show that the time-lapse went on from where it stood.
            Assert.True(Built() > built);

            // A break appears either as the offer to remove ads or as the plain panel, so both
            // count.
            bool IsBreak() => breaks.removeAdsInterstitialOffer.OrNull() is { Node.IsActive: true }
                || World.Find("AdBreakPanel") is not null;
        });

        static int Built() =>
            References.Instance.layerUpdatePanel.upgradeButtonsListInOrder.Sum(row => row.buttonData.currentUpgrade);
    }

    [Fact]
    public void TheTimeLapseSoundsItsPopupWhenItOpensAndNotBefore()
    {
        const string Show = nameof(Sorvane.SoundNames.ActivityScrollerShow);
        install.PlayQuietly(game =>
        {
            // At the start only the panels of the bottom sheet sound it, as they slide in: three of them.
            var atStart = game.Sounds.Count(name => name == Show);
            // The start's sounds are already counted, so clearing here leaves just those of the
            // time-lapse for the second count.
            game.Sounds.Clear();
            game.WatchVideo(HUD.Instance.previewBtn);

            // The layer list, as the house is loaded again, and the time-lapse's popup.
            Assert.Equal((3, 2), (atStart, game.Sounds.Count(name => name == Show)));
            Assert.True(HUD.Instance.previewPopUp.IsActive);
        });
    }

    [Fact]
    public void TheFinishedHouseStandsBetweenTheSideColumnsAndAWideWindowDrawsItLarger() => install.PlayQuietly(game =>
    {
        // Units from the screen's sides to the inner edges of the button columns, and the heights of the bars.
        const float Columns = 87;
        const float TopBar = 104;
        const float Bottom = 360;
        // Gives the building's outline on the screen by projecting every mesh vertex with the
        // camera of the moment. Lawn and paths are left out, because they may reach under the
        // buttons.
        Rect Building()
        {
            var points = BuildLayers.Of(ShownHouse)
                .Where(entry => entry.Part is not (HomePartType.Lawn or HomePartType.Pathway))
                .SelectMany(entry => entry.Layer.parts)
                .SelectMany(piece => piece.GetAllInChildren<MeshRenderer>())
                .SelectMany(renderer => renderer.Mesh.Vertices.ToArray()
                    .Select(vertex => Camera.Main!.ToScreen(renderer.Node.ToWorld(vertex.Position))))
                .ToList();
            return Rect.Between(
                new Vector2(points.Min(point => point.X), points.Min(point => point.Y)),
                new Vector2(points.Max(point => point.X), points.Max(point => point.Y)));
        }

        // The house turns meanwhile, so six looks three seconds apart catch it from different
        // sides.
        foreach (var turn in Enumerable.Range(0, 6))
        {
            game.Wait(3);
            var house = Building();
            Assert.InRange(house.Min.X, Columns, Screen.Size.X - Columns);
            Assert.InRange(house.Max.X, Columns, Screen.Size.X - Columns);
            Assert.InRange(house.Min.Y, Bottom, Screen.Size.Y - TopBar);
            Assert.InRange(house.Max.Y, Bottom, Screen.Size.Y - TopBar);
        }

        // A wide window stands the sheets in a column at the right, and leaves the house the rest down to the bottom.
        var portrait = Building().Height;
        Screen.Resize(1200, 700);
        game.Wait(1);
        var wide = Building();
        // The part of the screen left of the sheets' column, in which the house now has to fit
        // between the button columns.
        var view = Screen.Size.X - Content.Scenes.GamePlayScene.ColumnWidth;
        Assert.True(wide.Height > 1.1f * portrait, $"{wide.Height} against {portrait} units.");
        Assert.InRange(wide.Min.X, Columns, view - Columns);
        Assert.InRange(wide.Max.X, Columns, view - Columns);
        // The lower bound falls from 360 to 0, because no sheet lies under the house in a wide
        // window.
        Assert.InRange(wide.Min.Y, 0, Screen.Size.Y - TopBar);
        Assert.InRange(wide.Max.Y, 0, Screen.Size.Y - TopBar);
    });

    /// <summary>
    /// Each notch of the wheel in draws the finished house larger, and each notch out smaller, frame by frame, at
    /// every size: also where a wide window draws the house framed whole larger than its field of view says.
    /// </summary>
    [Theory]
    [InlineData(1200, 700)]
    [InlineData(1600, 700)]
    [InlineData(900, 960)]
    [InlineData(540, 960)]
    public void TheWheelEnlargesTheFinishedHouseInAndShrinksItOutWithoutAJump(int width, int height) =>
        install.PlayQuietly(game =>
        {
            game.Resize(width, height);
            game.Wait(3);
            var camera = Camera.Main!;
            var overTheView = Screen.ToPixels(
                new Vector2((Screen.Size.X - Content.Scenes.GamePlayScene.ColumnWidth) / 2, Screen.Size.Y / 2));

            // The house turns about the vertical through the origin, so a post there keeps its length but for zoom.
            float Size() => (camera.ToScreen(Vector3.UnitY * 4) - camera.ToScreen(Vector3.Zero)).Length();

            var faults = new List<string>();
            // Three notches in, six out and two in take the zoom to both sides of where it began
            // and reverse it twice.
            foreach (var notch in new[] { 1, 1, 1, -1, -1, -1, -1, -1, -1, 1, 1 })
            {
                var (start, fieldOfView) = (Size(), camera.FieldOfView);
                var size = start;
                game.Wheel(overTheView, notch);
                // Ninety frames are a second and a half, time for the zoom to glide to its new
                // value.
                for (var frame = 0; frame < 90; frame++)
                {
                    var next = Size();
                    // Multiplying by the notch makes the wanted direction positive for both ways
                    // of turning. A step back of up to a thousandth is let pass: 0.2 units for a
                    // house of 200.
                    if (notch * (next - size) < -1e-3f * size)
                    {
                        faults.Add($"a notch of {notch} took the house from {size} to {next} units in frame {frame}");
                    }

                    size = next;
                    game.Step();
                }

                // At a limit the field of view hardly moves and the size may stay the same. Beyond
                // half a degree of change, the house must have followed the wheel.
                if (MathF.Abs(camera.FieldOfView - fieldOfView) > 0.5f && notch * (size - start) <= 0)
                {
                    faults.Add($"a notch of {notch} from {fieldOfView} degrees took the house from {start} to {size} units");
                }
            }

            // Faults are gathered so that one failure lists them all, not just the first.
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    [Fact]
    public void AWideWindowStandsTheFinishedHousesMenusInTheColumnAndAPortraitOneAsBefore() => install.PlayQuietly(game =>
    {
        var hud = HUD.Instance;
        var sheet = hud.customzationButton.AsRect();
        RectNode[] pieces = [.. new[] { hud.customizeBtn, hud.previewBtn, hud.garnishButton, sheet.Find("Hint")!, hud.rendOut }
            .Select(piece => piece.AsRect())];
        // Taken before the window is resized, to compare with at the return to portrait.
        var portrait = pieces.Select(piece => piece.ScreenRect).ToList();
        // A part lies within the whole if what they share is as large as the part, give or take
        // half a unit: a part 100 wide passes with 99.6 shared.
        static bool IsWithin(Rect part, Rect whole) =>
            whole.Intersect(part).Size is var shared
            && shared.X >= part.Width - 0.5f && shared.Y >= part.Height - 0.5f;
        // The strip at the right edge, as wide as the portrait design. It is a function because
        // the screen's size changes during the test.
        Rect Column() => new(Screen.Size.X - Screen.DesignSize.X, 0, Screen.DesignSize.X, Screen.Size.Y);
        void Resize(int width, int height)
        {
            Screen.Resize(width, height);
            game.Wait(1);
        }

        // The tiles stand one under another, and with the rent they fill most of the tall sheet.
        Resize(1200, 700);
        Assert.All(pieces, piece => Assert.True(IsWithin(piece.ScreenRect, sheet.ScreenRect), piece.Path));
        Assert.True(IsWithin(sheet.ScreenRect, Column()));
        // The span from the lowest edge to the highest, gaps included.
        var used = pieces.Max(piece => piece.ScreenRect.Max.Y) - pieces.Min(piece => piece.ScreenRect.Min.Y);
        Assert.True(used > 0.75f * sheet.Size.Y, $"{used} of {sheet.Size.Y} units used.");

        var editor = References.Instance.customizationPopup;
        hud.ShowCustomization();
        game.Wait(1);
        var partButtons = ShownHouse.data!.UI!.Find("Parts")!.AsRect();
        Assert.True(IsWithin(editor.savePopup.AsRect().ScreenRect, Column()));
        Assert.True(IsWithin(partButtons.ScreenRect, editor.savePopup.AsRect().ScreenRect));
        editor.OnClickEdit(ShownHouse.data.data[0]);
        game.Wait(1);
        Assert.True(IsWithin(editor.customizationPopup.AsRect().ScreenRect, Column()));
        // Leaves the editor again, so that the portrait check finds the same menu as at the start.
        editor.OnClickApplyColor();
        editor.OnClickHomeButton();

        Resize(540, 960);
        // Exact equality: a trip through the wide layout must leave no trace in the portrait one.
        Assert.Equal(portrait, pieces.Select(piece => piece.ScreenRect));

        Resize(1200, 700);
        game.WatchVideo(hud.previewBtn);
        var card = hud.previewPopUp.Find("Card")!.AsRect();
        Assert.True(IsWithin(card.ScreenRect, Column()));
        // Resized while the card is open, which must move from the column to the middle of the
        // screen.
        Resize(540, 960);
        Assert.Equal(Screen.Size.X / 2, card.ScreenRect.Center.X, 0.01);
    });

    [Fact]
    public void AHouseThatIsFinishedASecondTimeGetsItsMenuBack()
    {
        // Stored over the constructor's save, this leaves the lawn as the one layer still to
        // build.
        install.Store(("HouseCompleted0", 0), ("Lawn0_House0", 0));
        install.PlayQuietly(game =>
        {
            Assert.False(HUD.Instance.previewBtn.IsLive);
            game.Finish(Row(HomePartType.Lawn, 0));
            Assert.True(HUD.Instance.previewBtn.IsLive);
        });
    }

    /// <summary>The first completion offers the sheet at once, a later one (after a sale) a moment later.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheGarnishSheetIsOfferedOnceAndStaysClosedOnceClosed(int wasShown)
    {
        install.Store(("HouseCompleted0", 0), ("Lawn0_House0", 0), ("GarnishShown0", wasShown));
        install.PlayQuietly(game =>
        {
            game.Finish(Row(HomePartType.Lawn, 0));
            // Three seconds cover both the offer at once and the later one.
            game.WaitUntil(() => HUD.Instance.garnishPanel.IsLive, 3);
            game.Tap("GarnishPanel/Sheet/Close");
            // Long enough for a late second offer to show itself.
            game.Wait(5);
            Assert.False(HUD.Instance.garnishPanel.IsActive);
            Assert.True(HUD.Instance.garnishButton.IsLive);
        });
    }

    [Fact]
    public void AFinishedHouseTurnsByItselfEveryFrameAlsoRightAfterGarnishIsBoughtButNotWhileHeld() =>
        install.PlayQuietly(game =>
        {
            var rig = References.Instance.cameraParent.Node;
            var perSecond = HouseManager.Instance.completeRotSpeed;
            game.TapAndSettle(HUD.Instance.garnishButton);
            game.Tap(World.FindAll<GarnishUpgradeButton>().Single(item => item.garnishType == GarnishType.Bench)
                .button);

            // Each frame by its own share, the bought bench as if it were not there.
            Assert.All(Enumerable.Range(0, 120), _ => Assert.Equal(perSecond / 60, TurnOfFrame(), 0.01));
            Assert.True(ShownHouse.GarnishLayer[(int)GarnishType.Bench].parent!.IsLive);

            // Stands for a finger on the house; the turning must stop in the very next frame and
            // resume when it is let go.
            Handler.heldDown = true;
            Assert.Equal(0, TurnOfFrame(), 0.001);
            Handler.heldDown = false;
            Assert.Equal(perSecond / 60, TurnOfFrame(), 0.01);

            // Steps one frame and gives the turn in degrees, without its direction. The angle
            // comes from the forward vectors before and after, so a yaw passing 360 degrees does
            // not upset it.
            float TurnOfFrame()
            {
                var before = rig.Forward;
                game.Step();
                var after = rig.Forward;
                var across = (before.X * after.Z) - (before.Z * after.X);
                return float.RadiansToDegrees(MathF.Abs(MathF.Atan2(across, Vector3.Dot(before, after))));
            }
        });

    [Fact]
    public void ComparingLeavesAPartInTheColourItWore() => install.PlayQuietly(_ =>
    {
        var (editor, part) = (References.Instance.customizationPopup, ShownHouse.data!.data[0]);
        HUD.Instance.ShowCustomization();
        editor.OnClickEdit(part);
        editor.SelectColor(2);
        editor.OnClickApplyColor();

        editor.OnClickEdit(part);
        editor.OnClickOrg_PointerDown();
        // While the button is held, the part shows its unpainted look.
        Assert.Equal(MaterialColors.Neutral, part.matData[0].material.Shading.Grading);
        editor.OnClickOrg_PointerUp();
        // Letting go must bring back the applied swatch 2, not leave the part neutral.
        Assert.Equal(part.matData[0].HSB[2], part.matData[0].material.Shading.Grading);
    });

    [Fact]
    public void APaintedHouseKeepsItsOwnPicturesWhereverTheyShowAndNoneIsRendered()
    {
        // Pictures that an earlier build kept in the data folder are left alone.
        var leftOver = Path.Combine(install.Folder, "HousePictures", "house0-lawn-0123456789abcdef.png");
        Directory.CreateDirectory(Path.GetDirectoryName(leftOver)!);
        File.WriteAllBytes(leftOver, [1, 2, 3]);
        install.PlayQuietly(game =>
        {
            var renders = 0;
            // Takes the place of real rendering and counts the calls, which must still be none at
            // the end.
            Camera.Capturer = (_, width, height) =>
            {
                renders++;
                return Texture.Filled(width, height, Color.White);
            };
            var editor = References.Instance.customizationPopup;
            HUD.Instance.ShowCustomization();
            editor.OnClickEdit(ShownHouse.data!.data[0]);
            editor.SelectColor(2);
            editor.OnClickApplyColor();
            editor.OnClickSaveButton();
            editor.OnClickHomeButton();
            game.Wait(3);

            // The strip's pictures, the one it shows, and that of the auction and rent-out cards.
            var strip = World.FindAll<HouseIcons>().Single(icons => icons.Node.Name == "House0");
            Assert.Equal(
                ["house0-lawn", "house0-lawn", "house0-bare", "house0-garden"],
                [strip.completed.Name, strip.icon.Sprite!.Name, strip.normal.Name, References.Instance.houseIcons[0].Name]);
            Assert.Equal(0, renders);
        });
    }

    [Fact]
    public void SavedColoursLastAndTrialsDoNot()
    {
        // Reads the colour from the material in use, so the checks see what is drawn and not
        // merely what is stored.
        static Vector4 Shown(int part) => ShownHouse.data!.data[part].matData[0].material.Shading.Grading;
        static Vector4 Swatch(int part, int index) => ShownHouse.data!.data[part].matData[0].HSB[index];
        // Opens the editor by its video, picks a part and a swatch, and applies the colour without
        // saving it. The caller decides whether to save, which is the difference under test.
        static CustomizationPopup Try(TestGame game, int part, int swatch)
        {
            var editor = References.Instance.customizationPopup;
            game.WatchVideo(HUD.Instance.customizeBtn);
            game.TapAndSettle(ShownHouse.data!.UI.GetAllInChildren<Button>().ElementAt(part).Node);
            game.TapAndSettle(editor.colorSlot[swatch].Node);
            Assert.Equal(Swatch(part, swatch), Shown(part));
            editor.OnClickApplyColor();
            return editor;
        }

        install.PlayQuietly(game =>
        {
            var editor = Try(game, part: 0, swatch: 2);
            editor.OnClickSaveButton();
            editor.OnClickScreenShotButton();
            game.Wait(0.5);
            Assert.True(UiSurvey.Shows("Screenshot Saved"));
            editor.OnClickHomeButton();
            game.Wait(SettleSeconds);

            // Going home without saving drops the trial, so part 1 is neutral at once.
            Try(game, part: 1, swatch: 3).OnClickHomeButton();
            Assert.Equal(MaterialColors.Neutral, Shown(1));
        });
        // After the restart the saved colour is back on part 0, and part 1 has still none.
        install.PlayQuietly(_ => Assert.Equal((Swatch(0, 2), MaterialColors.Neutral), (Shown(0), Shown(1))));

        // Searches the whole install folder and fails unless there is exactly one picture.
        var picture = Assert.Single(
            Directory.GetFiles(install.Folder, "HousePicture.jpg", SearchOption.AllDirectories));
        // Bytes 1 to 3 of a PNG file spell PNG, so this checks the format of the content whatever
        // the file's extension says.
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(picture)[1..4]);
    }
}
