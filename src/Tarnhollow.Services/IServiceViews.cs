using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Services;

/// <summary>
/// Draws what the local services put on screen. The services decide what happens; a view shows it and takes input.
/// </summary>
public interface IServiceViews
{
    /// <summary>The resource under which the game offers its views.</summary>
    const string ResourcePath = "Service views";

    /// <summary>Builds an ad over the game. The service destroys the object when the ad is over.</summary>
    SceneObject ShowAd(AdShowing showing);

    /// <summary>Builds the consent form, which answers true for yes. The service destroys it after the answer.</summary>
    SceneObject ShowConsentForm(Action<bool> answer);

    /// <summary>Builds a plain patch of colour over an area given in fractions of the screen.</summary>
    SceneObject ShowPatch(Color color, Rect area);

    internal static IServiceViews? Current => Resources.Load<IServiceViews>(ResourcePath);
}
