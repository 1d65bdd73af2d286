using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Kit;

/// <summary>The builders from which screens are put together. Each adds a named child at a place in its parent.</summary>
public static partial class Ui
{
    /// <summary>The root of a screen.</summary>
    public static RectTransform Canvas(string name, int sortOrder = 0, Transform? parent = null) =>
        Engine.Ui.Canvas.Create(name, sortOrder, parent).RectTransform;

    /// <summary>An empty rectangle.</summary>
    public static RectTransform Group(this RectTransform parent, string name, Place place) =>
        RectTransform.Create(name, parent).MoveTo(place);

    public static RectTransform MoveTo(this RectTransform rect, Place place)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (place.AnchorMin, place.AnchorMax, place.Pivot);
        rect.SetOffsets(place.OffsetMin, place.OffsetMax);
        return rect;
    }

    /// <summary>Starts the object inactive.</summary>
    public static RectTransform Hidden(this RectTransform rect)
    {
        rect.Owner.SetActive(false);
        return rect;
    }

    /// <inheritdoc cref="Hidden(RectTransform)"/>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Owner.SetActive(false);
        return component;
    }

    /// <summary>A sprite in its own proportions, which the pointer passes through.</summary>
    public static Image Picture(this RectTransform parent, string name, Place place, Sprite? sprite, Color? color = null)
    {
        var picture = parent.Surface(name, place, sprite, color);
        picture.KeepAspect = true;
        return picture;
    }

    /// <summary>A plate, or without one a plain colour, stretched over the place. The pointer passes through.</summary>
    public static Image Surface(this RectTransform parent, string name, Place place, Sprite? plate, Color? color = null) =>
        parent.Group(name, place).Owner.Add(new Image { Sprite = plate, Color = color ?? Color.White, RaycastTarget = false });

    /// <summary>Makes the image stop the pointer.</summary>
    public static Image Solid(this Image image)
    {
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>A translucent sheet that stops the pointer.</summary>
    public static RectTransform Panel(this RectTransform parent, string name, Place place) =>
        parent.Surface(name, place, Plates.Panel).Solid().RectTransform;

    public static RectTransform Card(this RectTransform parent, string name, Place place) =>
        parent.Surface(name, place, Plates.Card).RectTransform;

    public static RectTransform Well(this RectTransform parent, string name, Place place) =>
        parent.Surface(name, place, Plates.Well).RectTransform;

    public static RectTransform Glass(this RectTransform parent, string name, Place place) =>
        parent.Surface(name, place, Plates.Glass).RectTransform;

    /// <summary>A faint line between rows; give it a place 1 or 2 units thick.</summary>
    public static Image Divider(this RectTransform parent, Place place) =>
        parent.Surface("Divider", place, null, Color.White.WithAlpha(0.1f));

    /// <summary>Darkens what lies behind, and keeps clicks and hotkeys from it.</summary>
    public static RectTransform Dimmer(this RectTransform parent, string name) =>
        parent.Surface(name, At.Fill(), null, Theme.Ink.WithAlpha(0.72f)).Solid().RectTransform;

    /// <summary>A shade that fades away from the top or bottom of its place, to set text off from a bright scene.</summary>
    public static Image Shade(this RectTransform parent, string name, Place place, bool fromTop = true)
    {
        var shade = parent.Surface(name, place, null, Theme.Ink.WithAlpha(0.7f));
        var clear = Color.White.WithAlpha(0);
        shade.Gradient = fromTop ? new Gradient(Color.White, clear) : new Gradient(clear, Color.White);
        return shade;
    }

    /// <summary>The opaque background of a screen that has no scene behind it.</summary>
    public static RectTransform Backdrop(this RectTransform parent, string name = "Backdrop") =>
        parent.Surface(name, At.Fill(), Ornaments.Backdrop).Solid().RectTransform;

    /// <summary>The game's wordmark, 10 wide by 3 high.</summary>
    public static Image Logo(this RectTransform parent, Place place) => parent.Picture("Logo", place, Wordmark.Sprite);

    /// <summary>A soft pool of light, to lie behind a picture.</summary>
    public static Image Glow(this RectTransform parent, string name, Place place, Color color) =>
        parent.Surface(name, place, Ornaments.Glow, color);

    /// <summary>Slowly turning rays, to lie behind a reward.</summary>
    public static Image Rays(this RectTransform parent, string name, Place place, Color color) =>
        parent.Picture(name, place, Ornaments.Rays, color).Turning(degreesPerSecond: 14);

    public static Image Spinner(this RectTransform parent, string name, Place place) =>
        parent.Picture(name, place, Icons.Spinner, Theme.Accent).Turning(degreesPerSecond: 360);

    private static Image Turning(this Image image, float degreesPerSecond)
    {
        image.Owner.Add(new Turner { DegreesPerSecond = degreesPerSecond });
        return image;
    }
}
