/*
 * Turns one tap on a layer into a paid and counted build step. HouseUpgrade keeps the caller's
 * callback, then Route picks a handler from the layer's type and the selected house. DefaultCase
 * and PlaceRoofBricksObjects pay, count and report within the call, while the other handlers add
 * the tap to an activity's queue, whose routine does the same later. Both ways use
 * data.currentUpgrade as the index of the next piece and as the count of finished steps, so a
 * piece must be fetched before ChargeAndCount, and completion tested after it.
 */
using System.Collections;

namespace Dwellora;

/// <summary>
/// Turns a tap on a layer into a build step: either at once, or through the queue of a timed activity.
/// </summary>
public partial class HouseUpgrades : Component
{
    private const float RevealSeconds = 0.8f;
    private const float FocusSpeed = 0.75f;
    private const float BrickInterval = 0.1f;
    private const float BrickSeconds = 0.75f;

    /// <summary>How far away the deck planks of house 7 slide in from.</summary>
    private const float PlankSlide = 7;

    private const float PlantingFOVOfHouse9 = 40;

    /// <summary>The build speed: 1, 2 with double speed, 5 in the time-lapse.</summary>
    public static int speedDivisibleFactor = 1;

    /// <summary>
    /// Must be set before any step runs, because LayerOf and the camera settings read it without a
    /// null check.
    /// </summary>
    public House currentHouse = null!;

    /// <summary>The finished layers of the loaded house.</summary>
    public int upgradeCount;

    /// <summary>
    /// One slot: every report goes to the callback of the latest request, whichever layer that was for.
    /// </summary>
    private Action? onSingleStepDone;

    private static int ShownHouse => UserPrefs.selectedHouse;

    private static CameraRotator Rig => References.Instance.cameraParent;

    /// <summary>Sets the build speed together with the tweens' own factor, which must always match it.</summary>
    public static void SetBuildSpeed(int factor) => Tweens.doubleSpeedFactor = speedDivisibleFactor = factor;

    /// <summary>Runs one step of a layer. The price is not checked here.</summary>
    /// <param name="buttonData">The layer.</param>
    /// <param name="onDone">Called when the step is reported: at once, or after a queued step's wait.</param>
    public void HouseUpgrade(UpgradeButtonData buttonData, Action? onDone)
    {
        // Stored before routing, because the one-tap handlers invoke it before the routed call
        // returns.
        onSingleStepDone = onDone;
        // Garnish has no build steps here, so for it the callback is kept but not called.
        if (buttonData.buttonType != HomePartType.Garnish)
        {
            Route(LayerOf(buttonData), ShownHouse)(buttonData);
        }
    }

    /// <summary>Lays one row of roof tiles, which drop into place one after another.</summary>
    public void PlaceRoofBricksObjects(UpgradeButtonData buttonData)
    {
        var layer = LayerOf(buttonData);
        // Null means that the layer is complete or has no part at this index; the tap then costs
        // nothing and is not reported.
        if (NextPiece(layer, buttonData) is not { } piece)
        {
            return;
        }

        Present(piece, currentHouse.cameraSettings.targetFovLayerStart);
        PlayStepSound(layer.soundName);
        ChargeAndCount(buttonData, isCharged: true);
        // Tests the count that ChargeAndCount has just raised, so these two calls cannot swap
        // places.
        FinishIfLast(buttonData);
        // The bricks go on dropping after this method returns; payment, completion and the report
        // do not wait for them.
        StartRoutine(FourBrickPlacer(piece));
        PlayEffect(layer, piece.Position, piece.Rotation);
        AddExperience(buttonData);
        onSingleStepDone?.Invoke();
    }

    /// <summary>
    /// The number of finished steps is the zero-based index of the next part: after 3 steps it is
    /// parts[3]. An index past the end gives null instead of an exception.
    /// </summary>
    private static Node? NextPiece(PartLayer layer, UpgradeButtonData data) =>
        data.IsComplete ? null : layer.parts.ElementAtOrDefault(data.currentUpgrade);

    /// <summary>
    /// A piece with its own CameraTarget overrides the usual field of view and speed, unless its
    /// focusFOV is NoFocus. Queued work calls this too, but aims the camera in its own Lay
    /// function.
    /// </summary>
    private static void ZoomTo(Node piece, float usualFOV)
    {
        var (fov, speed) = piece.Get<CameraTarget>() is { focusFOV: not CameraTarget.NoFocus } target
            ? (target.focusFOV, target.fovSpeed)
            : (usualFOV, FocusSpeed);
        Zoom.Instance.LerpFieldOfView(fov, speed);
    }

    private static void Present(Node piece, float usualFOV)
    {
        ZoomTo(piece, usualFOV);
        piece.IsActive = true;
        Rig.FocusTarget(piece, FocusSpeed);
    }

    private static void PlayStepSound(SoundNames sound)
    {
        // Quick taps cut off the sound of the step before, so the new one starts on a silent
        // source.
        if (SoundManager.Instance.soundEffect.IsPlaying)
        {
            SoundManager.Instance.soundEffect.Stop();
        }

        SoundManager.Instance.PlaySoundEffect(sound);
    }

    /// <summary>
    /// A layer has one effect node, which is moved to each new piece and played again there. Layers
    /// without an effect are skipped.
    /// </summary>
    private static void PlayEffect(PartLayer layer, Vector3 position, Quaternion rotation)
    {
        if (layer.effect is { } effect)
        {
            (effect.Position, effect.Rotation) = (position, rotation);
            PlayParticles(effect);
        }
    }

    /// <summary>Switches an effect on and plays every emitter in it.</summary>
    public static void PlayParticles(Node effect)
    {
        effect.IsActive = true;
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Play();
        }
    }

    /// <summary>
    /// Free steps skip only the payment; they are counted and update the income like paid ones.
    /// </summary>
    private static void ChargeAndCount(UpgradeButtonData data, bool isCharged)
    {
        if (isCharged)
        {
            // Charged before the count moves on, so a price that depends on the step is that of
            // the step being built.
            CurrencyManager.Instance.UpdateCurrency(CurrencyType.Cash, -data.GetUpdatePrice(), false);
        }

        data.currentUpgrade++;

        // The stored total must match the stored steps whenever the game happens to end.
        References.Instance.layerUpdatePanel.UpdateIncome();
    }

    /// <summary>
    /// Expects the step to be counted already: the first step of a layer passes 1, not 0.
    /// </summary>
    private static void AddExperience(UpgradeButtonData data) =>
        LevelManager.Instance.ValueOnUpgrade((int)data.buttonType, data.currentUpgrade);

    private static void PlayActivityCompleteSound()
    {
        if (!Preview.isPreview)
        {
            SoundManager.Instance.PlaySoundEffect(SoundNames.ActivityComplete);
        }
    }

    private static IEnumerator FourBrickPlacer(Node brickParts)
    {
        // The whole row is hidden before the first wait, since the parent has just been switched
        // on and would otherwise show its bricks at once.
        foreach (var brick in brickParts.Children)
        {
            brick.IsActive = false;
        }

        // Bricks start one unit away from their resting place, along local Z for the node named
        // Attic and along local Y for others. A brick resting at Y 2 starts at Y 3.
        var lift = brickParts.Name == "Attic" ? Vector3.UnitZ : Vector3.UnitY;
        foreach (var brick in brickParts.Children)
        {
            yield return Wait.Seconds(BrickInterval);
            brick.IsActive = true;
            // The build speed shortens the drop but not the interval between bricks: at speed 5
            // the time passed on is 0.15 instead of 0.75 seconds.
            var (from, seconds) = (brick.LocalPosition + lift, BrickSeconds / speedDivisibleFactor);
            Tweens.MoveFrom(brick, new TweenSettings(position: from, time: seconds, islocal: true));
        }
    }

    /// <summary>
    /// The layer index counts within the layers of one part type, so it means nothing without
    /// buttonType.
    /// </summary>
    private PartLayer LayerOf(UpgradeButtonData data) => currentHouse.LayersOf(data.buttonType)[data.layerIndex];

    /// <summary>
    /// Arms are tried from the top, so those for single houses must stay above the general ones.
    /// Roof Water_Proofing goes to DefaultCase in house 1, to the water coat in house 7 and to
    /// plastic sheets in house 3. Wall insulation is queued only from house 5 on, except in house
    /// 10 and event houses. Layers that no arm names, such as decks and lawns, are one-tap steps.
    /// </summary>
    private Action<UpgradeButtonData> Route(PartLayer layer, int house) => (layer, house) switch
    {
        (RoofLayers { type: RoofPartType.Water_Proofing or RoofPartType.Undercoat }, < 2 or 10) => DefaultCase,
        (RoofLayers { type: RoofPartType.Water_Proofing }, 7) => PlaceWaterCoatRoofObjects,
        (RoofLayers { type: RoofPartType.Water_Proofing }, _) => PlaceRoofPlasticSheetObjects,
        (RoofLayers { type: RoofPartType.Taping }, _) => PlaceRoofTapingObjects,
        (RoofLayers { type: RoofPartType.Undercoat }, _) => PlaceRoofPaintObjects,
        (RoofLayers { type: RoofPartType.Tiling }, _) => PlaceRoofBricksObjects,
        (RoofLayers { type: RoofPartType.Framing }, 7) => PlaceMudCoatObjects,
        (RoofLayers { type: RoofPartType.Sheeting }, 7) => PlaceCementCoatObjects,
        (WallLayers { type: WallPartType.Water_Proofing }, 7) => PlaceWaterCoatObjects,
        (WallLayers { type: WallPartType.Water_Proofing }, _) => PlacePlasticSheetObjects,
        (WallLayers { type: WallPartType.Taping }, _) => PlaceTapingObjects,
        (WallLayers { type: WallPartType.Undercoat }, _) => PlaceFirstPaintObjects,
        (WallLayers { type: WallPartType.Paint }, _) => PlaceSecondPaintObjects,
        (WallLayers { type: WallPartType.Insulation }, >= 5 and not 10) when !UserPrefs.IsEventHouseSelected =>
            PlaceWallInsulationObjects,
        (DoorLayers { type: DoorPartType.Door_Frame }, _) => PlaceDoorFrameObjects,
        (DoorLayers { type: DoorPartType.Fix_Door }, _) => PlaceDoorFixingObjects,
        _ => DefaultCase,
    };

    /// <summary>
    /// The one-tap step: the next piece pops into place, is paid for and reported, all within the call.
    /// </summary>
    private void DefaultCase(UpgradeButtonData data)
    {
        var layer = LayerOf(data);
        if (NextPiece(layer, data) is not { } piece)
        {
            return;
        }

        Present(piece, OneTapFOV(layer));
        var isFraming = layer is WallLayers { type: WallPartType.Framing };
        PlayStepSound(isFraming ? SoundNames.HammerSoundLoud : layer.soundName);
        // Read before Reveal, because its tween starts the piece away from its final place or
        // scale, and the effect belongs at the final place.
        var (position, rotation) = (piece.Position, piece.Rotation);
        Reveal(layer, piece);
        PlayEffect(layer, position, rotation);
        // Fixing the storm door is the one step here that costs nothing.
        ChargeAndCount(data, isCharged: layer is not DoorLayers { type: DoorPartType.Fix_Storm_Door });
        if (layer is RoofLayers or WallLayers)
        {
            AddExperience(data);
            // Equality, not "at least", reports the half only on the step that reaches it. The
            // false marks it as happening now, not as a replay of stored progress.
            if (layer is WallLayers && data.triggerOnHalf && data.currentUpgrade == data.HalfStep)
            {
                HouseManager.Instance.OnHouseReachedHalf(data.buttonType, data.layerIndex, false);
            }

            FinishIfLast(data);
        }
        else
        {
            // Here completion is announced before the experience is added, the reverse of roofs
            // and walls.
            FinishIfLast(data);
            AddExperience(data);
        }

        // Comes last, so the callback sees the step already paid, counted and, if it was the final
        // one, completed.
        onSingleStepDone?.Invoke();
    }

    private static void Reveal(PartLayer layer, Node piece)
    {
        var slidesIn = layer is DeckLayers { type: DeckType.Fix_Planks } && ShownHouse == 7;
        // Only the planks of house 7 slide, from 7 units along Z; other pieces grow from nothing.
        // Both take RevealSeconds.
        _ = slidesIn
            ? Tweens.MoveFrom(piece, piece.Position + Vector3.UnitZ * PlankSlide, RevealSeconds)
            : Tweens.ScaleFrom(piece, Vector3.Zero, RevealSeconds);
        if (layer is DeckLayers)
        {
            Log.Info($"{ShownHouse}{(slidesIn ? " In if of Fix Planks" : " In Else of Fix Planks")}");
        }
    }

    /// <summary>
    /// Gives only the usual value: ZoomTo still prefers the piece's own CameraTarget. Lawns in
    /// houses 2 to 5 and pathways in 2, 4 and 5 use the zoom's maximum.
    /// </summary>
    private float OneTapFOV(PartLayer layer) => (layer, ShownHouse) switch
    {
        (PathwayLayers, 2 or 4 or 5) or (LawnLayers, >= 2 and <= 5) => Zoom.Instance.maxValue,
        (LawnLayers { type: LawnType.Planting }, 9) => PlantingFOVOfHouse9,
        _ => currentHouse.cameraSettings.targetFovLayerStart,
    };

    /// <summary>
    /// Does nothing until the last step is counted, so callers may run it after each step. In a
    /// preview the completion is still announced and the particles play; only the sound is left
    /// out.
    /// </summary>
    private void FinishIfLast(UpgradeButtonData data)
    {
        if (data.IsComplete)
        {
            HouseManager.Instance.OnUpgradeComplete(data.buttonType, data.layerIndex, false);
            PlayActivityCompleteSound();
            PlayParticles(currentHouse.houseCompletionEffect);
        }
    }
}
