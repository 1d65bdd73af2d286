using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Ui;

/// <summary>Confines the drawing and the hits of everything on and under its object to its rectangle.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>
    /// In units: how far the drawing fades out towards a side past which a <see cref="ScrollView"/> on this object has
    /// more to show. Near an end the fade narrows with what is left, so the last item comes to rest sharp.
    /// </summary>
    public float SoftEnds { get; set; }

    internal EdgeFade FadeAt(Rect window)
    {
        var units = RectTransform.Rect.Size;
        if (SoftEnds <= 0 || units.X <= 0 || units.Y <= 0 || Owner.Get<ScrollView>() is not { Enabled: true } view)
            return default;

        var pixelsPerUnit = window.Size / units;
        var fade = Vector4.Min(view.Hidden, new Vector4(SoftEnds))
            * new Vector4(pixelsPerUnit.X, pixelsPerUnit.Y, pixelsPerUnit.X, pixelsPerUnit.Y);
        return new EdgeFade(fade.X, fade.Y, fade.Z, fade.W);
    }
}
