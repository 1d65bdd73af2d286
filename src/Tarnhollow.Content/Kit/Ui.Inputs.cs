using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Kit;

/// <summary>Controls that hold a value.</summary>
public static partial class Ui
{
    /// <summary>A bare toggle on any plate: build what it shows in its <see cref="Content"/>, and give it a check mark.</summary>
    public static Toggle Toggle(this RectTransform parent, string name, Place place, Sprite? plate, ToggleGroup? group = null) =>
        parent.Control(name, place, plate, new Toggle { Group = group });

    /// <summary>A toggle with a text, which lights up while it is on.</summary>
    public static Toggle Tab(
        this RectTransform parent, string name, Place place, string text, ToggleGroup? group, Sprite? icon = null)
    {
        var tab = parent.Toggle(name, place, null, group);
        tab.Content().AddCaption(text, icon, MathF.Min(0.46f * tab.RectTransform.Size.Y, Lettering.Heading.Size));
        var lit = ((RectTransform)tab.Content().Parent!).Surface("On", At.Fill(), Plates.Chosen).Hidden();
        lit.Transform.SiblingIndex = 0;
        tab.CheckMark = lit.Owner;
        return tab;
    }

    /// <summary>Tabs of equal width in one well, about 48 high, each named by its text. None is on at first.</summary>
    public static Toggle[] Choice(this RectTransform parent, string name, Place place, params string[] options)
    {
        var well = parent.Well(name, place);
        var group = well.Owner.Add<ToggleGroup>();
        return [.. options.Select((option, i) => well.Tab(option, At.Share(i, options.Length, margin: 3), option, group))];
    }

    /// <summary>An on and off switch, about 64 by 34.</summary>
    public static Toggle Switch(this RectTransform parent, string name, Place place)
    {
        const float Inset = 4;

        var toggle = parent.Toggle(name, place, Plates.Track);
        var knob = toggle.RectTransform.Size.Y - 2 * Inset;
        toggle.Content().Surface("Knob", At.Left(Inset, 0, knob, knob), Plates.Capsule, Theme.MutedText);
        var lit = toggle.Content().Surface("On", At.Fill(), Plates.Capsule, Theme.Accent).Hidden();
        lit.RectTransform.Picture("Knob", At.Right(0, 0, knob + 2 * Inset, knob + 2 * Inset), Ornaments.Knob);
        toggle.CheckMark = lit.Owner;
        return toggle;
    }

    /// <summary>A slider from 0 to 1, about 36 high.</summary>
    public static Slider Slider(this RectTransform parent, string name, Place place)
    {
        const float TrackHeight = 12;
        const float KnobSide = 36;

        var slider = parent.Control(name, place, null, new Slider());
        var band =
            new Place(new(0, 0.5f), new(1, 0.5f), new(KnobSide / 2, -TrackHeight / 2), new(-KnobSide / 2, TrackHeight / 2));
        var track = slider.Content().Surface("Track", band, Plates.Track).RectTransform;
        slider.Fill = track.Surface("Fill", At.Fill(), Plates.Capsule, Theme.Accent).RectTransform;
        slider.Handle = track.Picture("Knob", At.Size(KnobSide, KnobSide), Ornaments.Knob).RectTransform;
        slider.Owner.Require<ControlLook>().Swells = false;
        return slider;
    }

    public static TextField TextField(this RectTransform parent, string name, Place place, string placeholder = "")
    {
        var room = At.Fill(2 * Theme.Gap, 0, 2 * Theme.Gap, 0);
        var texts = parent.Group("Texts", At.Fill());
        var field = parent.Control(name, place, Plates.Well, new TextField
        {
            TextLabel = texts.Text("Text", room, "", Lettering.Figure, align: TextAlignment.Left),
            Placeholder =
                texts.Text("Placeholder", room, placeholder, Lettering.Body, color: Theme.MutedText, align: TextAlignment.Left),
        });
        texts.SetParent(field.Content(), keepWorldPose: false);
        return field;
    }
}
