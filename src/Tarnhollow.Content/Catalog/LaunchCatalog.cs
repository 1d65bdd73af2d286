/*
 * Registers the launch scenes with their builders, then the pictures that the splash and the intro
 * slides use. Scenes are known by name, but the places of the first two in the game's list matter
 * as well, so this catalog has to add its scenes before any other catalog does.
 */
using Tarnhollow.Ads;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Scenes.Launching;
using Tarnhollow.Launch;
using Tarnhollow.Launch.Intro;
using Tarnhollow.Launch.Splash;

namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the road from the splash to the menu.</summary>
internal static class LaunchCatalog
{
    public static void AddTo(GameDefinition game)
    {
        // The game opens the first scene of the list, and the retry screen the second.
        game.AddScene(VornConstant.SysConstant.SPLASH_SCENE, SplashScene.Build);
        // A scene added above this one would take its place as the retry screen's target.
        game.AddScene(LaunchRoute.StartUpScene, StartUpScenes.BuildPlain);

        game.AddScene(LaunchRoute.IntroScene, IntroScene.Build);
        game.AddScene(LaunchRoute.NoInternetScene, TroubleScenes.BuildNoInternet);
        // This name and the other literal ones have to match the text by which the scene is
        // opened.
        game.AddScene("Age", ProfileScenes.BuildAge);
        game.AddScene("Country", ProfileScenes.BuildCountry);
        game.AddScene("Error", TroubleScenes.BuildError);
        game.AddScene("Retry", TroubleScenes.BuildRetry);
        game.AddScene("StartupNative", StartUpScenes.BuildNative);
        game.AddScene("StartupOverlay", StartUpScenes.BuildOverlay);

        game.AddResource(SplashController.BackgroundPath, () => TitlePicture.Valley);
        // The folder and the short name are joined as they are, with no separator put between
        // them.
        game.AddResource($"{SlideData.PictureFolder}bg", () => SlidePictures.Background);
        game.AddResource($"{SlideData.PictureFolder}intro", () => SlidePictures.Ride);
        game.AddResource($"{SlideData.PictureFolder}combo", () => SlidePictures.Combo);
        game.AddResource($"{SlideData.PictureFolder}garage", () => SlidePictures.Garage);
        game.AddResource($"{SlideData.PictureFolder}ad", () => Wordmark.Sprite);
    }
}
