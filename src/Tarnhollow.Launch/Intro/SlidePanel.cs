using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.Intro;

/// <summary>The elements of one slide layout. Those that the layout lacks are null.</summary>
public sealed class SlidePanel : Component
{
    public required Image bgImage;
    public Image? previewImage;
    public required Image adImage;
    public Label? tipText;
    public Label? countdownText;
    public required Button nextButton;

    internal void Show(SlideData slide)
    {
        Put(bgImage, slide.bgSprite);
        Put(previewImage, slide.previewImage);
        Put(adImage, slide.adSprite);
        tipText?.Text = slide.tipText;
        OfferNext(false);
    }

    /// <summary>Shows the Next button or the countdown, which take turns.</summary>
    internal void OfferNext(bool offered)
    {
        countdownText?.Owner.SetActive(!offered);
        nextButton.Owner.SetActive(offered);
    }

    // An image without a sprite would be a white slab.
    private static void Put(Image? image, Sprite? sprite)
    {
        image?.Sprite = sprite;
        image?.Alpha = sprite is null ? 0 : 1;
    }
}
