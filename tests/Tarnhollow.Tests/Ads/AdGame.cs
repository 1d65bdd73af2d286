using Tarnhollow.Ads.Manager;
using Tarnhollow.Content.Templates.Ads;
using Tarnhollow.Services;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Tests.Ads;

/// <summary>The ad layer in an empty scene, for a player who has agreed to ads.</summary>
internal static class AdGame
{
    public static VornLibManager AdManager => VornLibManager.Instance!;

    public static LocalAdNetwork Network => (LocalAdNetwork)Platform.AdNetwork;

    public static GameSetup Setup(string? config = null, Action<GameDefinition, TestGame>? prepare = null) => new()
    {
        FirstScene = TestGame.EmptyScene,
        Prepare = (definition, game) =>
        {
            if (config is not null)
                game.StoreRemoteConfig(config);
            prepare?.Invoke(definition, game);
        },
    };

    /// <summary>Plays up to where the start-up scene would have started the session and loaded the triggers' ads.</summary>
    public static TestGame Start(string? config = null, Action<GameDefinition, TestGame>? prepare = null)
    {
        var game = TestGame.Start(Setup(config, prepare));
        game.RunUntil(() => AdManager.IsBacsicInitialized);
        AdTriggers.BuildForStartUp();
        game.Step(4);
        return game;
    }

    /// <summary>Asks for the break ad, and gives the last code that its show step has reported by the next frame.</summary>
    public static string AskForBreak(this TestGame game)
    {
        AdManager.ShowTriggerFullScreenAd("inter_break").Forget();
        game.Step();
        return game.Events("sd_inBreak_ClSpIn_ShFn_")[^1];
    }
}
