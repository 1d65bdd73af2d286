/*
 * Loads all the pictures together, once, when the class is initialised, and hands out the same
 * sprites from then on.
 */
using System.Runtime.CompilerServices;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Kit;

/// <summary>Coloured pictures of what the player earns and spends. Each is the picture file of its own name.</summary>
public static class Treasure
{
    public static Sprite Cash { get; } = Load();
    public static Sprite CashChest { get; } = Load();
    public static Sprite CashPile { get; } = Load();
    public static Sprite CashStack { get; } = Load();
    public static Sprite Coin { get; } = Load();
    public static Sprite Gem { get; } = Load();
    public static Sprite GemChest { get; } = Load();
    public static Sprite GemPile { get; } = Load();
    public static Sprite GemStack { get; } = Load();
    public static Sprite Heart { get; } = Load();
    public static Sprite Pizza { get; } = Load();
    public static Sprite Star { get; } = Load();
    public static Sprite Xp { get; } = Load();

    /// <summary>
    /// The compiler passes the name of the property being initialised, so Coin reads
    /// Pictures/Treasure/Coin.svg; rename a property and its file together. At 4 pixels per unit,
    /// 96 pixels make 24 units.
    /// </summary>
    private static Sprite Load([CallerMemberName] string name = "") =>
        SvgSprite.Load($"Pictures/Treasure/{name}.svg", 96, 96, pixelsPerUnit: 4);
}
