namespace Dwellora.Desktop.Rendering;

/// <summary>Where a picture lies in the atlas.</summary>
/// <param name="Page">The texture.</param>
/// <param name="Size">Pixels.</param>
/// <param name="ToPage">From the picture's unit square to texture coordinates.</param>
internal readonly record struct AtlasRegion(uint Page, Vector2 Size, Matrix3x2 ToPage);
