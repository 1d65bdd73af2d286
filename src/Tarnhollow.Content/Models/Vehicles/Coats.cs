/*
 * Names the colours and finishes that the vehicle models share, so that a material is changed in
 * one place. Every property builds a new Coat when read, and nothing is stored.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>What road vehicles are made of.</summary>
internal static class Coats
{
    /// <summary>Stands for the vehicle's own colour, which replaces the white.</summary>
    public static Coat Paint => new(0xFFFFFF, Finish.Paint);

    public static Coat White => new(0xE9EAE6, new Finish(0.7f));

    public static Coat Glass => new(0x24384A, Finish.Glass);

    public static Coat Plastic => new(0x22252A, new Finish(0.35f));

    /// <summary>
    /// Laid flat for housings, seals, shut lines and wheel wells, where near-black suggests depth
    /// that is not modelled.
    /// </summary>
    public static Coat Hollow => new(0x08090B);

    public static Coat Tyre => new(0x1B1C1F, Finish.Rubber);

    public static Coat Alloy => new(0xC9CDD2, new Finish(0.7f, 0.5f));

    public static Coat Chrome => new(0xDDE1E6, Finish.Chrome);

    public static Coat RedLens => new(0xA80F16, new Finish(0.95f, 0, 0.25f));

    public static Coat AmberLens => new(0xD98417, new Finish(0.95f, 0, 0.1f));

    public static Coat ClearLens => new(0xD5E0E8, new Finish(1, 0.3f, 0.15f));
}
