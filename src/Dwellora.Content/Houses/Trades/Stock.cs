/*
 * Holds the material colours that the trades share, apart from the palette that each plan brings.
 * Callers vary, lighten or darken them where they draw, so a change here reaches every layer and
 * fitting that uses the material.
 */
namespace Dwellora.Content.Houses.Trades;

/// <summary>The colours of building materials, the same on every site.</summary>
public static class Stock
{
    /// <summary>
    /// Frames darken this by 0.95 for plates and 0.9 for headers, and vary it from stud to stud,
    /// which keeps the members distinct.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0xF0C27E);
    public static readonly Color DarkTimber = Color.Hex(0x94613B);
    public static readonly Color Plywood = Color.Hex(0xDDA765);
    /// <summary>
    /// Walling picks this for insulation unless the job reveals it as a spray, which takes Foam.
    /// </summary>
    public static readonly Color Batt = Color.Hex(0xFF9DBB);
    public static readonly Color Foam = Color.Hex(0xB5EFC6);
    public static readonly Color Wrap = Color.Hex(0x4BA3F5);
    public static readonly Color Tape = Color.Hex(0xFF5A5F);
    public static readonly Color Primer = Color.Hex(0xF1F3F7);
    public static readonly Color Felt = Color.Hex(0x66627A);
    public static readonly Color Mud = Color.Hex(0x9A6640);
    public static readonly Color Cement = Color.Hex(0xB9BBC2);
    public static readonly Color Steel = Color.Hex(0xC9D2DE);
    public static readonly Color Iron = Color.Hex(0x46405E);
    public static readonly Color Brass = Color.Hex(0xFFC533);
    public static readonly Color Lamplight = Color.Hex(0xFFE9A0);
    public static readonly Color Stone = Color.Hex(0xC9C6CF);
    public static readonly Color Brick = Color.Hex(0xCB6A4E);
    public static readonly Color Sand = Color.Hex(0xF2D795);
    public static readonly Color Earth = Color.Hex(0x7A5238);
    public static readonly Color Water = Color.Hex(0x5CC8F7);
}
