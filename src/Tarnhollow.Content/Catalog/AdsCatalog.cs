using Tarnhollow.Ads.Config;
using Tarnhollow.Ads.Manager;
using Tarnhollow.Ads.Panels;
using Tarnhollow.Ads.Startup;
using Tarnhollow.Content.Templates.Ads;
using Tarnhollow.Services;

namespace Tarnhollow.Content.Catalog;

/// <summary>The resources and start-up steps of the ad layer.</summary>
internal static class AdsCatalog
{
    public static void AddTo(GameDefinition game)
    {
        game.AddResource(
            VornRemoteConfigDefaults.ResourcePath, () => ContentFiles.ReadText("Tables/remote_config_defaults.json"));
        game.AddResource<IServiceViews>(IServiceViews.ResourcePath, () => new ServiceViews());

        // In this order, services that answer at once have the ad manager ready within the first frame.
        game.AddStartUpStep(VornAppManager.AutoInitialize);
        game.AddStartUpStep(VornLibManager.AutoInitialize);
        game.AddStartUpStep(VornUIManager.AutoInitialize);
    }
}
