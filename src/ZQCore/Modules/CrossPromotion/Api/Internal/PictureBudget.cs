namespace ZQCore.CrossPromotion.Api;

/// <summary>
/// Keeps the decoded pictures of one campaign within bounds. A decoded picture takes four bytes a pixel however small
/// its file is, so a campaign of a few kilobytes could otherwise ask for gigabytes.
/// </summary>
internal sealed class PictureBudget
{
    /// <summary>Pixels of one picture: a promo picture as sharp as a dense phone screen, 16 MB decoded.</summary>
    public const long MaxPicturePixels = 2048 * 2048;

    /// <summary>Pixels of all the pictures that a campaign keeps, 64 MB decoded.</summary>
    public const long MaxCampaignPixels = 4 * MaxPicturePixels;

    private const string TAG = "CrossPromotionAd";

    public long KeptPixels { get; private set; }

    /// <summary>Whether a picture was refused for want of room since this was last cleared.</summary>
    public bool IsOverdrawn { get; set; }

    /// <summary>Decodes a picture that is within the bounds, and counts it as kept; null for any other.</summary>
    public Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (Texture.SizeOf(file) is not { } size)
        {
            return null;
        }

        var pixels = (long)size.Width * size.Height;
        if (pixels > MaxPicturePixels)
        {
            ZQCoreLog.Log(
                TAG, $"A picture of {size.Width} x {size.Height} has more than {MaxPicturePixels} pixels, left out");
            return null;
        }

        if (KeptPixels + pixels > MaxCampaignPixels)
        {
            IsOverdrawn = true;
            ZQCoreLog.Log(TAG, $"The campaign's pictures would have more than {MaxCampaignPixels} pixels, left out");
            return null;
        }

        var texture = Texture.Decode(file);
        KeptPixels += texture is null ? 0 : pixels;
        return texture;
    }

    /// <summary>Gives back the room of a picture that is no longer kept.</summary>
    public void Release(Texture? texture) => KeptPixels -= texture is null ? 0 : (long)texture.Width * texture.Height;
}
