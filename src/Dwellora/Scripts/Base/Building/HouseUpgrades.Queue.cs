using System.Collections;

namespace Dwellora;

public partial class HouseUpgrades
{
    /// <summary>The taps waiting for each activity. An activity is in here for as long as its routine runs.</summary>
    private readonly Dictionary<Activity, int> queues = new(ReferenceEqualityComparer.Instance);

    public void PlaceWaterCoatObjects(UpgradeButtonData buttonData) => Enqueue(WaterCoat, buttonData);

    public void PlacePlasticSheetObjects(UpgradeButtonData buttonData) => Enqueue(Sheeting, buttonData);

    public void PlaceTapingObjects(UpgradeButtonData buttonData) => Enqueue(Taping, buttonData);

    public void PlaceFirstPaintObjects(UpgradeButtonData buttonData) => Enqueue(FirstPaint, buttonData);

    public void PlaceSecondPaintObjects(UpgradeButtonData buttonData) => Enqueue(SecondPaint, buttonData);

    public void PlaceWallInsulationObjects(UpgradeButtonData buttonData) => Enqueue(WallInsulation, buttonData);

    public void PlaceMudCoatObjects(UpgradeButtonData buttonData) => Enqueue(MudCoat, buttonData);

    public void PlaceCementCoatObjects(UpgradeButtonData buttonData) => Enqueue(CementCoat, buttonData);

    public void PlaceWaterCoatRoofObjects(UpgradeButtonData buttonData) => Enqueue(WaterCoatRoof, buttonData);

    public void PlaceRoofTapingObjects(UpgradeButtonData buttonData) => Enqueue(RoofTaping, buttonData);

    public void PlaceRoofPaintObjects(UpgradeButtonData buttonData) => Enqueue(RoofPaint, buttonData);

    public void PlaceRoofPlasticSheetObjects(UpgradeButtonData buttonData) => Enqueue(RoofSheeting, buttonData);

    public void PlaceDoorFrameObjects(UpgradeButtonData buttonData) => Enqueue(DoorFraming, buttonData);

    public void PlaceDoorFixingObjects(UpgradeButtonData buttonData) => Enqueue(DoorFixing, buttonData);

    /// <summary>Ends all work on the loaded house, and drops the taps that were waiting.</summary>
    protected void StopActivities()
    {
        References.Instance.DropTools();
        StopRoutines();
        queues.Clear();
    }

    private void Enqueue(Activity activity, UpgradeButtonData data)
    {
        if (queues.TryAdd(activity, 1))
        {
            StartRoutine(Drain(activity, data));
        }
        else
        {
            queues[activity]++;
        }
    }

    /// <summary>Works through an activity's taps, all on the layer of the tap that started it.</summary>
    private IEnumerator Drain(Activity activity, UpgradeButtonData data)
    {
        while (queues[activity] > 0)
        {
            if (activity.IsCharged && CurrencyManager.Instance.GetCurrency(CurrencyType.Cash) < data.GetUpdatePrice())
            {
                if (activity.ReportsRunningOut)
                {
                    onSingleStepDone?.Invoke();
                }

                break;
            }

            var waiting = --queues[activity];
            var seconds = (waiting > 0 ? activity.FastTime : activity.SlowTime) / speedDivisibleFactor;
            if (!data.IsComplete)
            {
                Work(activity, data, seconds, waiting);
                if (data.IsComplete)
                {
                    queues[activity] = 0;
                    yield return Wait.Seconds(seconds);
                    FinishIfLast(data);
                }
            }

            yield return Wait.Seconds(seconds);
            AddExperience(data);
            onSingleStepDone?.Invoke();
        }

        queues.Remove(activity);
    }

    private void Work(Activity activity, UpgradeButtonData data, float seconds, int waiting)
    {
        var layer = LayerOf(data);
        var step = new Step(data, layer, layer.parts[data.currentUpgrade / activity.StepsPerPiece], seconds, waiting);
        ZoomTo(step.Piece, currentHouse.cameraSettings.targetFovLayerStart);
        step.Piece.IsActive = true;
        PlayEffect(layer, activity.Lay(step), step.Piece.Rotation);
        ChargeAndCount(data, activity.IsCharged);
    }

    /// <summary>One kind of timed work.</summary>
    /// <param name="SlowTime">Seconds for a step when no other tap waits.</param>
    /// <param name="FastTime">Seconds for a step when more are waiting.</param>
    /// <param name="Lay">Aims the camera, sounds, runs the tool and grows the piece; gives the puff's place.</param>
    private sealed record Activity(float SlowTime, float FastTime, Func<Step, Vector3> Lay)
    {
        public bool IsCharged { get; init; } = true;

        /// <summary>Whether running out of cash calls the step-done callback once more.</summary>
        public bool ReportsRunningOut { get; init; } = true;

        public int StepsPerPiece { get; init; } = 1;
    }

    /// <summary>One step of an activity, before it is counted.</summary>
    private sealed record Step(UpgradeButtonData Data, PartLayer Layer, Node Piece, float Seconds, int Waiting)
    {
        public bool IsLast => Data.currentUpgrade + 1 == Data.totalUpgrade;

        /// <summary>The piece's scale with no height.</summary>
        public Vector3 Flat => Piece.LocalScale with { Y = 0 };

        /// <summary>The piece's scale with no length.</summary>
        public Vector3 Short => Piece.LocalScale with { X = 0 };

        /// <summary>The scale that the piece asks to grow from, or else <see cref="Flat"/>.</summary>
        public Vector3 OwnStart => Piece.Get<Paintlayer>()?.scaleAxis ?? Flat;

        public string? OwnRoller => Piece.Get<Paintlayer>()?.rollerName is { Length: > 0 } name ? name : null;
    }
}
