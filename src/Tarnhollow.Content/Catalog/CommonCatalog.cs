/*
 * Registers the tween presets, the loading screen and the sounds under names that mostly come from
 * the libraries' own constants. It passes factories and builds nothing itself.
 */
using Tarnhollow.Common.Loading;
using Tarnhollow.Common.Presets;
using Tarnhollow.Common.Sound;
using Tarnhollow.Content.Sounds;
using Tarnhollow.Content.Templates.Loading;

namespace Tarnhollow.Content.Catalog;

/// <summary>The resources of the shared libraries.</summary>
internal static class CommonCatalog
{
    public static void AddTo(GameDefinition game)
    {
        game.AddResource(TweenPresetManager.AssetName, () => new TweenPresetManager());
        game.AddTemplate(LoadSceneManager.TemplateName, AnimatedLoader.BuildCanvas);
        game.AddResource(LoadSceneSettings.AssetName, AnimatedLoader.BuildSettings);
        game.AddTemplate(AudioPlayer.TemplateName, ChannelSounds.BuildPlayer);
        game.AddResource(AudioSetting.AssetName, ChannelSounds.BuildChannels);
        // The key is the class's name, so renaming the class renames the resource.
        game.AddResource(nameof(AudioController), ChannelSounds.BuildCues);
    }
}
