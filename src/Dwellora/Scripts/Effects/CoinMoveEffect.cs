/*
 * Launches the icons or the label for a gain when StartAnimation is called. The kind picks an
 * entry of moveAbleItems, which supplies the endpoints and, for icons, the prefab; Burst then
 * releases the icons over several frames, taking each from GetItem. An icon moves itself and calls
 * itemsPool.Add on arrival, so the pool holds only icons that have finished a flight. Instance is
 * null until OnStart has run.
 */
using System.Collections;

namespace Dwellora;

/// <summary>Flies bursts of icons to the counter that has gained something.</summary>
public sealed class CoinMoveEffect : Component
{
    public const string LabelResourceName = "FlyingCoin";

    private const int IconsPerFrame = 5;

    public MoveAbleItem[] moveAbleItems = [];

    /// <summary>Where icons and labels are put.</summary>
    public required Node parent;

    public int maxItems = 30;
    public Node? SpeedUpgradeButton_Position;
    public Node? RewardUpgradeButton_Position;
    public Node? StaminaUpgradeButton_Position;

    private readonly List<EffectItem> itemsPool = [];

    public enum ItemType
    {
        Cash,
        Gems,
        piggyCash,
        freeSpin,
        booster,
    }

    public static CoinMoveEffect? Instance { get; private set; }

    /// <summary>Starts a burst. Piggy cash flies as one label instead, with the count as its amount.</summary>
    public void StartAnimation(ItemType type, decimal itemCount, float startDelay)
    {
        // A kind with no entry is ignored silently; with two entries the first wins.
        if (Array.Find(moveAbleItems, item => item.itemType == type) is not { } item)
        {
            return;
        }

        // Read before the delay, so a burst keeps these points even if the nodes move meanwhile.
        var (start, target) = (item.startPoint.Position, item.targetPoint.Position);
        if (type == ItemType.piggyCash)
        {
            var label = Assets.Load<Template>(LabelResourceName)!.Create(parent).Require<RectTranslate>();
            label.coinsLbl.Text = UtilityClass.AbbreviateNumber((int)itemCount);
            label.StartMovement(start.XY(), target.XY());
        }
        else
        {
            StartRoutine(Burst(item, start, target, itemCount, startDelay));
        }
    }

    protected override void OnStart() => Instance = this;

    private IEnumerator Burst(MoveAbleItem item, Vector3 start, Vector3 target, decimal count, float delay)
    {
        yield return Wait.Seconds(delay);
        EffectItem.soundPlayDelay = EffectItem.NoSoundYet;
        // A fractional count rounds up, so 2.5 gives three icons; zero gives none, though the
        // closing sound still plays.
        for (var i = 0; i < count; i++)
        {
            GetItem(item).OnStart(start, target, isscattered: true, itemsPool.Add);
            // The pause follows icons 0, 5, 10 and so on: 12 icons leave as 1, 5, 5 and 1.
            if (i % IconsPerFrame == 0)
            {
                yield return Wait.NextFrame;
            }
        }

        SoundManager.Instance.PlaySoundEffect(SoundNames.CoinCollect);
    }

    private EffectItem GetItem(MoveAbleItem item)
    {
        if (itemsPool.Find(icon => !icon.Node.IsActive && icon.itemType == item.itemType) is { } pooled)
        {
            // Taken out so that no other request gets the same icon while it flies; the arrival
            // callback puts it back.
            itemsPool.Remove(pooled);
            return pooled;
        }

        var made = item.itemPrefab.Create(parent).Require<EffectItem>();
        (made.Node.Name, made.itemType) = ($"Coin {itemsPool.Count}", item.itemType);
        return made;
    }

    /// <summary>The icon of one kind of gain, and the way that it flies.</summary>
    public sealed record MoveAbleItem(Template itemPrefab, Node startPoint, Node targetPoint, ItemType itemType);
}
