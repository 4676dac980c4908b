/*
 * Each button steps its own counter and hands it to Show, which reveals the part at that index
 * with a punch of its scale. Roads take a longer way: their counter is also stored, and the last
 * road opens the roof button.
 */
namespace Dwellora;

/// <summary>The second prototype of building: a button for each kind of part. Only the roads are remembered.</summary>
public sealed class BuildingManagerNew : Component
{
    private const string RoadCountKey = "RoadCount";
    private const float PunchSeconds = 0.25f;
    private const int PunchVibrations = 10;

    private readonly Vector3 scaleAmount = new(1.5f);

    public required Button roofButton;
    public required Button roadButton;
    public required Button wallsButton;
    public required Button pillarButton;
    public Node[] roofParts = [];
    public Node[] roadParts = [];
    public Node[] wallParts = [];
    public Node[] pillarParts = [];

    /// <summary>
    /// Each counter is raised before use, so -1 makes the first press show index 0.
    /// </summary>
    private int roofCount = -1;
    private int roadCount = -1;
    private int wallCount = -1;
    private int pillarCount = -1;

    public void BuildRoof() => Show(roofParts, ++roofCount, roofButton);

    public void BuildWall() => Show(wallParts, ++wallCount, wallsButton);

    public void BuildPillar() => Show(pillarParts, ++pillarCount, pillarButton);

    public void BuildRoad()
    {
        if (++roadCount < roadParts.Length)
        {
            Preferences.SetInt(RoadCountKey, roadCount);
            Show(roadParts, roadCount, roadButton);
            // The |= can only switch the button on, so earlier roads leave its state alone.
            roofButton.IsInteractable |= roadCount == roadParts.Length - 1;
        }
    }

    protected override void OnStart()
    {
        // Clamping keeps a stored number within the array if that has become shorter.
        roadCount = Math.Clamp(Preferences.GetInt(RoadCountKey, 0), 0, roadParts.Length);
        foreach (var road in roadParts.Take(roadCount))
        {
            road.IsActive = true;
        }
    }

    protected override void OnUpdate()
    {
        if (PlayerInput.WasPointerPressed && UiTree.IsPointerOver)
        {
            Log.Info("Pressed over the UI");
        }
    }

    private void Show(Node[] parts, int index, Button button)
    {
        if (index < parts.Length)
        {
            parts[index].IsActive = true;
            parts[index].PunchScale(scaleAmount, PunchSeconds, PunchVibrations, elasticity: 1);
            // The &= can only switch the button off, which happens at the last part: index 2 of 3.
            button.IsInteractable &= index < parts.Length - 1;
        }
    }
}
