/*
 * Gives the interface one shared sprite per symbol. Every property is filled once by its
 * initializer, so all readers of an icon get the same Sprite object. Load turns the property's
 * name into a path and hands it to SvgSprite.Load, which wraps the reading of the file in a
 * delegate. The first use of the class therefore sets up all the icons together, while a missing
 * picture shows up only when its texture asks for the text, as a FileNotFoundException from
 * ContentFiles.
 */
using System.Runtime.CompilerServices;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Kit;

/// <summary>The one family of plain white symbols, to be tinted. Each is the picture file of its own name.</summary>
public static class Icons
{
    /// <summary>
    /// Load receives "Back" here, which gives the path Pictures/Icons/Back.svg and a sprite named
    /// Back.
    /// </summary>
    public static Sprite Back { get; } = Load();
    public static Sprite Bike { get; } = Load();
    public static Sprite Brake { get; } = Load();
    public static Sprite Buttons { get; } = Load();
    public static Sprite Calendar { get; } = Load();
    public static Sprite Camera { get; } = Load();
    public static Sprite Car { get; } = Load();
    public static Sprite Check { get; } = Load();
    public static Sprite Clock { get; } = Load();
    public static Sprite Close { get; } = Load();
    public static Sprite Decal { get; } = Load();
    public static Sprite Display { get; } = Load();
    public static Sprite Down { get; } = Load();
    public static Sprite Endless { get; } = Load();
    public static Sprite Exit { get; } = Load();
    public static Sprite Flag { get; } = Load();
    public static Sprite Forward { get; } = Load();
    public static Sprite Gift { get; } = Load();
    public static Sprite Globe { get; } = Load();
    public static Sprite Glove { get; } = Load();
    public static Sprite Handling { get; } = Load();
    public static Sprite Heart { get; } = Load();
    public static Sprite Home { get; } = Load();
    public static Sprite Horn { get; } = Load();
    public static Sprite Info { get; } = Load();
    public static Sprite Jump { get; } = Load();
    public static Sprite Left { get; } = Load();
    public static Sprite Lock { get; } = Load();
    public static Sprite LookLeft { get; } = Load();
    public static Sprite LookRight { get; } = Load();
    public static Sprite Minus { get; } = Load();
    public static Sprite Music { get; } = Load();
    public static Sprite Mute { get; } = Load();
    public static Sprite Next { get; } = Load();
    public static Sprite OneWay { get; } = Load();
    public static Sprite Paint { get; } = Load();
    public static Sprite Pause { get; } = Load();
    public static Sprite Person { get; } = Load();
    public static Sprite Pin { get; } = Load();
    public static Sprite Pizza { get; } = Load();
    public static Sprite Play { get; } = Load();
    public static Sprite Plus { get; } = Load();
    public static Sprite Power { get; } = Load();
    public static Sprite Relax { get; } = Load();
    public static Sprite Restart { get; } = Load();
    public static Sprite Right { get; } = Load();
    public static Sprite Road { get; } = Load();
    public static Sprite Settings { get; } = Load();
    public static Sprite Shield { get; } = Load();
    public static Sprite Shop { get; } = Load();
    public static Sprite Sound { get; } = Load();
    public static Sprite Speed { get; } = Load();
    public static Sprite Spinner { get; } = Load();
    public static Sprite Star { get; } = Load();
    public static Sprite Steering { get; } = Load();
    public static Sprite Throttle { get; } = Load();
    public static Sprite Tilt { get; } = Load();
    public static Sprite Town { get; } = Load();
    public static Sprite Trophy { get; } = Load();
    public static Sprite TwoWay { get; } = Load();
    public static Sprite Up { get; } = Load();
    public static Sprite Video { get; } = Load();
    public static Sprite Walk { get; } = Load();
    public static Sprite Warning { get; } = Load();
    public static Sprite Wheelie { get; } = Load();
    public static Sprite Wifi { get; } = Load();
    public static Sprite WifiOff { get; } = Load();
    public static Sprite Wrench { get; } = Load();

    /// <summary>
    /// The compiler fills in the name, and for an initializer that is the name of the property.
    /// Renaming a property changes the path without a compile error, so its picture must be renamed
    /// with it, in the same upper and lower case, because ContentFiles looks paths up by exact
    /// match. A size of 32 units at 4 pixels per unit gives a texture of 128 by 128 pixels.
    /// </summary>
    private static Sprite Load([CallerMemberName] string name = "") =>
        SvgSprite.Load($"Pictures/Icons/{name}.svg", 32, 32, pixelsPerUnit: 4);
}
