using Sorvane;

namespace Dwellora;

/// <summary>
/// One layer of work on a part of a house: its pieces, what unlocks it and how a step looks and sounds.
/// </summary>
public class PartLayer
{
    public string title = "";

    /// <summary>A disabled layer keeps its slot but gets no button.</summary>
    public bool isEnabled = true;

    /// <summary>The step total that older saves counted against.</summary>
    public int lastTotalCount;

    /// <summary>Reaching 30 % of this layer raises the half-progress event.</summary>
    public bool triggerOnHalf;

    /// <summary>Any half-progress event unlocks this layer.</summary>
    public bool listenHalProgress;

    public Sprite? icon;

    /// <summary>The place of the layer's button in its list.</summary>
    public int indexInList;

    /// <summary>On a garnish layer, the object shown while it is owned.</summary>
    public Node? parent;

    /// <summary>The pieces in build order.</summary>
    public Node[] parts = [];

    public PartDependency dependency = new();

    /// <summary>Carries a <see cref="ParticleEmitter"/>; moved onto each new piece and played.</summary>
    public Node? effect;

    public Node? hideLayerOnCompletion;

    /// <summary>The step count that was stored when the house loaded.</summary>
    public int currentUpgradeCount;

    public SoundNames soundName = SoundNames.NONE;
    public bool customCamTarget;
    public Node[] cameraTarget = [];
}
