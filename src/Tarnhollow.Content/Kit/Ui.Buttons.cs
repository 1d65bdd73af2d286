using Tarnhollow.Common.Sound;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Content.Kit;

/// <summary>Buttons.</summary>
public static partial class Ui
{
    private const float LargestCaptionSize = 30;

    /// <summary>The main action of a screen.</summary>
    public static Button PrimaryButton(this RectTransform parent, string name, Place place, string text, Sprite? icon = null) =>
        parent.Button(name, place, Plates.Primary, text, icon);

    public static Button SecondaryButton(this RectTransform parent, string name, Place place, string text, Sprite? icon = null) =>
        parent.Button(name, place, Plates.Secondary, text, icon);

    /// <summary>A button with a text, which <see cref="Caption"/> finds, and perhaps a picture before it.</summary>
    public static Button Button(
        this RectTransform parent, string name, Place place, Sprite plate, string text, Sprite? icon = null)
    {
        var button = parent.Button(name, place, plate);
        button.Content().AddCaption(text, icon, MathF.Min(0.43f * button.RectTransform.Size.Y, LargestCaptionSize));
        return button;
    }

    /// <summary>A bare button on any plate, such as a card: build what it shows in its <see cref="Content"/>.</summary>
    public static Button Button(this RectTransform parent, string name, Place place, Sprite? plate) =>
        parent.Control(name, place, plate, new Button());

    public static Button IconButton(this RectTransform parent, string name, Place place, Sprite icon, Sprite? plate = null)
    {
        var button = parent.Button(name, place, plate ?? Plates.Secondary);
        var side = 0.54f * MathF.Min(button.RectTransform.Size.X, button.RectTransform.Size.Y);
        button.Content().Picture("Icon", At.Size(side, side), icon);
        return button;
    }

    /// <summary>A round control over the scene that is held down. Its first child is its pressed look.</summary>
    public static EventTrigger HoldButton(this RectTransform parent, string name, Place place, Sprite icon)
    {
        var face = parent.Surface(name, place, Ornaments.Disc).Solid();
        var size = face.RectTransform.Size;
        var pressed = face.RectTransform.Surface("Pressed", At.Fill(), Ornaments.LitDisc).Hidden();
        var hover = face.RectTransform.Surface("Hover", At.Fill(), Ornaments.LitDisc, Color.White.WithAlpha(0.25f)).Hidden();
        face.RectTransform.Picture("Icon", At.Size(size.X / 2, size.Y / 2), icon);
        return face.Owner.Add<EventTrigger>()
            .AddListener(PointerEventType.PointerEnter, _ => hover.Owner.SetActive(true))
            .AddListener(PointerEventType.PointerExit, _ => hover.Owner.SetActive(false))
            .AddListener(PointerEventType.PointerDown, _ => pressed.Owner.SetActive(true))
            .AddListener(PointerEventType.PointerUp, _ => pressed.Owner.SetActive(false));
    }

    /// <summary>Where to build what a control shows, so that it swells, sinks and dims with it.</summary>
    public static RectTransform Content(this Selectable control) => control.Owner.Require<ControlLook>().Content.RectTransform;

    /// <summary>The text of a button or a tab.</summary>
    public static Label Caption(this Selectable control) => control.Content().Children[0].Owner.Require<Label>();

    public static Button Does(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>For a button whose handler makes no sound itself.</summary>
    public static Button WithClickSound(this Button button) => button.Does(PlayClick);

    /// <summary>
    /// Clicks at the player's effects volume or, before the game's own sound is up, with the launch screens' cue.
    /// </summary>
    public static void PlayClick()
    {
        if (World.Find<AudioManager>() is { } gameSound)
            gameSound.PlayButtonClick();
        else
            AudioController.Instance?.PlayClickSound();
    }

    private static T Control<T>(this RectTransform parent, string name, Place place, Sprite? plate, T control)
        where T : Selectable
    {
        var root = parent.Surface(name, place, null, Color.Clear).Solid().RectTransform;
        var face = root.Surface("Face", At.Fill(), plate, plate is null ? Color.Clear : Color.White);
        var top = At.Fill(0, 0, 0, Plates.IsRaised(plate) ? Plates.LipHeight : 0);
        var isRound = Plates.HasRoundEnds(plate);
        root.Owner.Add(control);
        root.Owner.Add(new ControlLook
        {
            Control = control,
            Face = face,
            Plate = plate,
            Content = face.RectTransform.Group("Content", top).Owner.Add<CanvasGroup>(),
            Sheen = face.RectTransform.Surface("Sheen", top, isRound ? Plates.Capsule : Plates.Rounded, Color.White.WithAlpha(0)),
            Focus = face.RectTransform.Surface("Focus", At.Fill(-3), isRound ? Plates.RoundFrame : Plates.Frame),
        });
        return control;
    }

    private static Label AddCaption(this RectTransform content, string text, Sprite? icon, float size)
    {
        const float Side = 1.5f * Theme.Gap;

        var iconSide = 1.15f * size;
        var room = At.Fill(Side + (icon is null ? 0 : iconSide + Theme.Gap), 0, Side, 0);
        var label = content.Text("Text", room, text, Lettering.Heading, size, Color.White);
        if (icon is not null)
        {
            label.RectTransform.Picture("Icon", At.Size(iconSide, iconSide), icon)
                .Owner.Add(new IconBesideText { Label = label });
        }

        return label;
    }
}
