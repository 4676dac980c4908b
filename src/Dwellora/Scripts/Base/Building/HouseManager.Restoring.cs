namespace Dwellora;

public sealed partial class HouseManager
{
    private const float PartialFillSeconds = 0.5f;

    /// <summary>A sheet whose empty rate lies this far past its full one shows whole from the start.</summary>
    private const float Overfill = 0.2f;

    /// <summary>Puts back the stored pieces and garnish, and builds the layer list.</summary>
    public void LoadHouseData()
    {
        foreach (var (part, index, layer) in BuildLayers.Of(currentHouse))
        {
            Restore(part, index, layer);
        }

        LoadGarnishData();
        References.Instance.layerUpdatePanel.InitList(currentHouse);
        onDadaLoadDone?.Invoke(currentHouse);
    }

    /// <summary>Shows the owned garnish; a time-lapse leaves it for its end, as it starts from a bare plot.</summary>
    public void LoadGarnishData()
    {
        if (Preview.isPreview)
        {
            return;
        }

        foreach (var layer in currentHouse.GarnishLayer.Where(layer => GarnishUpgradeButton.IsOwned(layer.type)))
        {
            layer.parent?.IsActive = true;
        }
    }

    private static void Restore(HomePartType part, int index, PartLayer layer)
    {
        var house = UserPrefs.selectedHouse;
        var name = BuildLayers.StorageName(part, index);
        var stepsPerPiece = BuildLayers.StepsPerPiece(part, index, house);
        var count = Preview.isPreview ? 0 : UserPrefs.GetLayerUpgradeCount(house, name);
        if (!Preview.isPreview && !UserPrefs.GetValue(NewUserKey, false)
            && MigrationFlag(part, index, house) is { } flag
            && !UserPrefs.GetValue(flag, false))
        {
            count = Rescale(count, layer);
            UserPrefs.SetLayerUpgradeCount(house, name, count);
            UserPrefs.SetValue(flag, true);
        }

        layer.currentUpgradeCount = Math.Min(count, layer.parts.Length * stepsPerPiece);
        var (whole, thirds) = Math.DivRem(layer.currentUpgradeCount, stepsPerPiece);
        foreach (var piece in layer.parts.Take(whole))
        {
            if (stepsPerPiece > 1 && piece.Get<WaterProofingFill>() is { } sheet)
            {
                sheet.yMin = sheet.yMax + Overfill;
            }

            piece.IsActive = true;
        }

        if (thirds > 0)
        {
            var sheet = layer.parts[whole].Require<WaterProofingFill>();
            sheet.targetRotation = part == HomePartType.Roof ? sheet.Node.Rotation : sheet.targetRotation;
            sheet.Node.IsActive = true;
            sheet.OnFill(PartialFillSeconds, thirds * WaterProofingFill.FillPerStep, 0, false);
        }
    }

    /// <summary>
    /// The flag of the one-time migration that applies to a layer whose step total has changed, if any.
    /// </summary>
    private static string? MigrationFlag(HomePartType part, int index, int house) => (part, index, house) switch
    {
        (HomePartType.Walls, 1, _) => "FeatureSet",
        (HomePartType.Walls, 4, 6) => "TapingFeatureSet",
        (HomePartType.Walls, 3, 3) => "WaterFeatureSet",
        _ => null,
    };

    private static int Rescale(int count, PartLayer layer) =>
        layer.lastTotalCount <= 0 || layer.lastTotalCount == layer.parts.Length
            ? count
            : (int)MathF.Floor((float)count / layer.lastTotalCount * layer.parts.Length);
}
