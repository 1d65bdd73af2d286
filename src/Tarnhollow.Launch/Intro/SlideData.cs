using Tarnhollow.Ads;
using Tarnhollow.Ads.Config;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Launch.Intro;

/// <summary>A slide's layout: a picture with the ad left or right of it, an ad on a background, or a full-screen ad.</summary>
public enum SlideType
{
    TypeAL,
    TypeAR,
    TypeB,
    TypeFSNA,
}

/// <summary>One slide of the intro, ready to be shown.</summary>
public sealed class SlideData
{
    /// <summary>The resources that a slide may name. They are looked up in the game's own list, never on a disk.</summary>
    public const string PictureFolder = "ForVorn/Intro/";

    public readonly SlideType slideType;

    /// <summary>In seconds.</summary>
    public readonly float duration;

    /// <summary>Null for a slide that runs without an ad.</summary>
    public readonly IntroAdConfig? adConfig;

    public readonly Sprite? bgSprite;
    public readonly string tipText;
    public readonly bool showNextButton;
    public Sprite? previewImage;

    /// <summary>Lies under the ad.</summary>
    public Sprite? adSprite;

    private readonly IntroSlideModel _model;

    public SlideData(IntroSlideModel model)
    {
        _model = model;
        slideType = ParseSlideType(model.Type);
        duration = MathF.Min(model.Duration, LaunchRoute.LongestWaitSeconds);
        adConfig = model.AdConfig;
        tipText = model.TextContent ?? "";
        showNextButton = model.IsShowNextBtn;
        bgSprite = BuiltIn(model.BgKey, "bg");
        previewImage = HasPreview ? BuiltIn(model.ImgKey, "intro") : null;
        adSprite = Resources.Load<Sprite>($"{PictureFolder}ad");
    }

    /// <summary>Whether the slide has a picture, a tip and a page dot.</summary>
    public bool HasPreview => slideType is SlideType.TypeAL or SlideType.TypeAR;

    public static SlideType ParseSlideType(string? text) => text?.ToUpperInvariant() switch
    {
        "AR" => SlideType.TypeAR,
        "B" => SlideType.TypeB,
        "FSNA" => SlideType.TypeFSNA,
        _ => SlideType.TypeAL,
    };

    /// <summary>The pictures at the slide's addresses; each is null where there is none to be had.</summary>
    internal async Task<(Sprite? AdArea, Sprite? Preview)> Download() => (
        await VornCommonUtils.LoadSpriteFromUrlAsync(_model.BgUrl),
        HasPreview ? await VornCommonUtils.LoadSpriteFromUrlAsync(_model.ImgUrl) : null);

    private static Sprite? BuiltIn(string? name, string fallback) =>
        Resources.Load<Sprite>(PictureFolder + (string.IsNullOrEmpty(name) ? fallback : name));
}
