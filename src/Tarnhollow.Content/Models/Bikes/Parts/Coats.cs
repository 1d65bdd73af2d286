/*
 * Lists the shared surface finishes that the builders of bike parts paint their shapes with. Each
 * is a colour with a gloss and, where needed, a share of metal and of glow, all put together by
 * Of. Builders that need a variant make a changed copy using a with expression, as the seat's
 * seams do, so the shared coat keeps its values.
 */
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>What bikes are made of.</summary>
internal static class Coats
{
    public static readonly Coat Chrome = Of(0xF2ECE4, gloss: 0.93f, metal: 0.86f);
    public static readonly Coat Alloy = Of(0xC2C3C4, gloss: 0.62f, metal: 0.5f);
    public static readonly Coat Graphite = Of(0x505155, gloss: 0.55f, metal: 0.35f);
    public static readonly Coat Gold = Of(0xD9A53C, gloss: 0.75f, metal: 0.65f);
    public static readonly Coat Bronze = Of(0x8F7C68, gloss: 0.65f, metal: 0.6f);
    public static readonly Coat Black = Of(0x232529, gloss: 0.65f);
    public static readonly Coat Plastic = Of(0x2C2E33, gloss: 0.3f);
    /// <summary>
    /// Nearly black and without gloss, so that openings such as an exhaust's mouth look deep
    /// although they are closed surfaces.
    /// </summary>
    public static readonly Coat Hollow = Of(0x111215, gloss: 0);
    public static readonly Coat Rubber = Of(0x252528, gloss: 0.18f);
    public static readonly Coat Vinyl = Of(0x2B2A2D, gloss: 0.35f);
    public static readonly Coat Leather = Of(0x5C3822, gloss: 0.35f);
    public static readonly Coat Tan = Of(0xA8683A, gloss: 0.3f);
    public static readonly Coat Cream = Of(0xF1E8D2, gloss: 0.6f);
    public static readonly Coat Pearl = Of(0xEDEFF2, gloss: 0.85f);
    public static readonly Coat Red = Of(0xD3241F, gloss: 0.7f);
    public static readonly Coat Yellow = Of(0xF2C21B, gloss: 0.7f);
    public static readonly Coat Lamp = Of(0xF4F7FF, gloss: 0.9f, glow: 0.85f);
    public static readonly Coat Reflector = Of(0xA9B7C6, gloss: 0.95f, metal: 0.6f, glow: 0.12f);
    public static readonly Coat TailLamp = Of(0xF01A1A, gloss: 0.9f, glow: 0.7f);
    public static readonly Coat Amber = Of(0xFF9A1F, gloss: 0.9f, glow: 0.35f);
    public static readonly Coat MirrorGlass = Of(0xE0E4E8, gloss: 1, metal: 1);

    /// <summary>
    /// Leaving out metal and glow gives a plain surface that does not shine by itself.
    /// </summary>
    private static Coat Of(int rgb, float gloss, float metal = 0, float glow = 0) => new(rgb, new(gloss, metal, glow));
}
