using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>
/// What tells the two rewarded formats apart: the ad that they ask for, and how their log lines and events name it.
/// </summary>
internal sealed record RewardedKind(
    FullScreenFormat Format,
    string Tag,
    string Location,
    string Words,
    string ShortWords,
    string LoadLabel,
    string ShowLabel,
    string GivingUp,
    string ResumeRefusal,
    bool SendsExceptionMessage);
