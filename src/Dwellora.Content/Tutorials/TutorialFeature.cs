/*
 * Builds the tutorial over a game scene: a hint for each step, one for levelling up and one that
 * leads back to the house, then a TutorialManager that receives the hints and the HUD nodes they
 * concern. Build is the entry point. It calls Hint for each entry of Steps, and Step then turns
 * the same entry into the Tutorial data the manager holds, so the position in Steps ties hint and
 * data together. Hints get their target through a callback, which lets it change or be absent
 * after Build has returned.
 */
using Dwellora.Content.Scenes;

namespace Dwellora.Content.Tutorials;

/// <summary>The tutorial's steps, which bring in the HUD's features one at a time during the first house.</summary>
public static class TutorialFeature
{
    /// <summary>
    /// Gives the UpdateFeature step an endIndex of 5 - 1 = 4 against its startIndex of 0; the other
    /// steps get an endIndex of 0.
    /// </summary>
    private const int TapsToLearnBuilding = 5;

    /// <summary>
    /// In order. The taps are multiples of <see cref="TutorialManager.PostponeTaps"/>, so that steps which were put off
    /// come due together and none overtakes another.
    /// </summary>
    private static readonly (TutorialType Kind, int Tap, string Line)[] Steps =
    [
        (TutorialType.UpdateFeature, 0, "Tap to build your house!"),
        (TutorialType.PiggyBank, 10, "Tap the piggy 5 times for cash"),
        (TutorialType.InstantFund, 20, "Free cash is waiting here"),
        (TutorialType.Booster, 35, "Double your income for free"),
        (TutorialType.GiftBox, 50, "A new gift every day"),
        (TutorialType.WheelOfFortune, 65, "Spin the wheel for prizes"),
        (TutorialType.AutoBuild, 80, "New: Auto Build!"),
        (TutorialType.bottomUpgrades, 95, "Upgrade to earn more"),
        (TutorialType.StoreMenu, 110, "Find gems in the store"),
    ];

    public static void Build(GamePlayScene scene, Button storeButton)
    {
        var (boosts, live, layers) = (scene.Boosts, scene.Live, scene.References.layerUpdatePanel);
        var boostTab = scene.References.houseList.upgrade.Node.GetInParents<Button>()!;
        // includeInactive lets the button be found even while it is switched off.
        var giftButton = live.GiftButton.GetInChildren<Button>(includeInactive: true)!;
        // UpdateFeature has no entry, so its hint falls back to the first open row of the layer
        // list. A new step without an entry here would point there too.
        var targets = new Dictionary<TutorialType, Button>
        {
            [TutorialType.PiggyBank] = boosts.PiggyButton,
            [TutorialType.InstantFund] = boosts.InstantFundButton,
            [TutorialType.Booster] = boosts.BoosterButton,
            [TutorialType.GiftBox] = giftButton,
            [TutorialType.WheelOfFortune] = live.WheelButton.GetInChildren<Button>(includeInactive: true)!,
            [TutorialType.AutoBuild] = boosts.AutoBuildButton,
            [TutorialType.bottomUpgrades] = boostTab,
            [TutorialType.StoreMenu] = storeButton,
        };
        var layer = scene.HudCanvas.Group("Tutorial");
        var hints = Array.ConvertAll(Steps, step => Hint(step.Kind, step.Line));
        var levelUp = scene.Timers.Require<LevelManager>().levelUpButton.Require<Button>();
        var levelHint = Hints.Build(layer, "Hint_Level", "Level up! Take your reward", -Vector2.UnitY, () => levelUp);
        // The step hints come first: levelHint lists all nine in yieldsTo, and the way-back hint
        // lists those and levelHint, ten in total. No two hints list each other.
        levelHint.yieldsTo = hints;
        WayBack(scene, layer).yieldsTo = [.. hints, levelHint];

        // The index that Select passes must match the entry each hint was built from; ConvertAll
        // keeps that order.
        var manager = layer.Add(new TutorialManager
        {
            tutorials = [.. hints.Select((hint, index) => Step(index, hint.Node))],
            flyingRewards = boosts.FlyingRewards,
            bottomBtns = boostTab.Node,
            giftBoxBtn = live.GiftButton,
            piggybankBtn = boosts.Piggy,
            InstantFundBtn = boosts.InstantFundButton.Node,
            WheelBtn = live.WheelButton,
            boosterBtn = boosts.BoosterButton.Node,
            freeGemsBtn = boosts.FreeGemsButton.Node,
            autoUpgradeButton = boosts.AutoBuildButton.Node,
            boosters = boosts.Offers,
            tutorialEndOb = storeButton.Node,
            levelTutorial = levelHint.Node,
            eventButton = live.EventButton,
            updateFeatureList = layers.listParent.GetInParents<ScrollView>()!,
            shakeAnimator = Motions.Wiggle,
        });
        boosts.InstantFundButton.Clicked += manager.OnClickInstantFundButton;
        boosts.BoosterButton.Clicked += manager.OnClickBooster;
        giftButton.Clicked += manager.OnClickGiftBox;
        boostTab.Clicked += manager.OnClickBottomUpgrade;

        // The test build has no tutorial to reveal these two.
        manager.flyingRewards.IsActive = manager.eventButton.IsActive = UserPrefs.enableTestBuild;

        TutorialHint Hint(TutorialType kind, string line)
        {
            var target = targets.GetValueOrDefault(kind);
            // Null is tested first because target.Node would throw for UpdateFeature. The piggy
            // button gets UnitY, while a button directly under RightButtons gets -UnitX.
            var side = target is null || target == boostTab || target == boosts.PiggyButton ? Vector2.UnitY
                : target.Node.Parent == scene.RightButtons ? -Vector2.UnitX
                : Vector2.UnitX;
            return Hints.Build(layer, $"Hint_{kind}", line, side, () => target ?? layers.FirstOpenRow?.button);
        }
    }

    /// <summary>
    /// Steps come due by building, so a new player who has left the layer list is shown the way back to it.
    /// </summary>
    private static TutorialHint WayBack(GamePlayScene scene, RectNode layer)
    {
        // The house list must already hold a child here, as the first is looked up once and kept.
        var firstHouse = scene.References.houseList.listParent.Children[0].GetInChildren<Button>();
        var hint = Hints.Build(layer, "Hint_WayBack", "Tap your house to keep building", Vector2.UnitY, () =>
        {
            // WayBack runs before Build has made the manager, so Instance is read only in this
            // callback, when the hint asks for its target.
            var hasLeft = scene.References.layerUpdatePanel.anim.StateName == SlidingPanel.HideState;
            return hasLeft && !TutorialManager.Instance.isTutorialEnd && !UserPrefs.isCurrentHouseCompleted
                ? firstHouse
                : null;
        });
        hint.Node.IsActive = !UserPrefs.enableTestBuild;
        return hint;
    }

    /// <summary>A step shows what it introduces, and all that the steps before it did.</summary>
    private static Tutorial Step(int index, Node hint)
    {
        var (kind, tap, line) = Steps[index];
        // For index 2 the range is Steps[..3], so known holds UpdateFeature, PiggyBank and
        // InstantFund: the piggy and fund flags below come out true and the other show flags that
        // test known come out false. Moving an entry in Steps therefore changes which steps show
        // its button.
        var known = Steps[..(index + 1)].Select(step => step.Kind).ToHashSet();
        return new Tutorial
        {
            Name = line,
            type = kind,
            startIndex = tap,
            endIndex = kind == TutorialType.UpdateFeature ? TapsToLearnBuilding - 1 : 0,
            hasForceMode = kind is not (TutorialType.UpdateFeature or TutorialType.AutoBuild or TutorialType.StoreMenu),
            isLast = index == Steps.Length - 1,
            enableupdateFeatureList = kind != TutorialType.UpdateFeature,
            showpiggybankBtn = known.Contains(TutorialType.PiggyBank),
            showInstantFundBtn = known.Contains(TutorialType.InstantFund),
            showboosterBtn = known.Contains(TutorialType.Booster),
            showgiftBoxBtn = known.Contains(TutorialType.GiftBox),
            showWheelBtn = known.Contains(TutorialType.WheelOfFortune),
            showAutoBuild = known.Contains(TutorialType.AutoBuild),
            show2xAndFreeBtn = known.Contains(TutorialType.AutoBuild),
            showbottomBtns = known.Contains(TutorialType.bottomUpgrades),
            showfreeGemsBtn = known.Contains(TutorialType.StoreMenu),
            tutorialObject = hint,
        };
    }
}
