/*
 * Shows and hides the sliding parts of the ride display on behalf of UIController. The readouts
 * return after a count, and together with the controls after a respawn or a continue; HideAll
 * takes both sets away when a ride ends or is interrupted.
 */
using Tarnhollow.Common.Interface;

namespace Tarnhollow.Ride.Display;

/// <summary>The parts of the ride display that slide in and are taken away.</summary>
public sealed class UIMoveGroup : Component
{
    public required UIMover btnPause { get; init; }

    public required UIMover BottomControlLeft { get; init; }

    public required UIMover BottomControlRight { get; init; }

    public required UIMover UIMoverSpeed { get; init; }

    public required UIMover UIMoverInfo { get; init; }

    public required SceneObject ObjTimeLeft { get; init; }

    public required SceneObject ObjDistance { get; init; }

    public required SceneObject ObjScore { get; init; }

    public void ShowReadouts() => Show(UIMoverSpeed, btnPause, UIMoverInfo);

    public void ShowControls() => Show(BottomControlLeft, BottomControlRight);

    /// <summary>
    /// Leaves the time, distance and score objects as they are; UIController switches those itself.
    /// </summary>
    public void HideAll()
    {
        foreach (var part in (ReadOnlySpan<UIMover>)[UIMoverInfo, UIMoverSpeed, btnPause, BottomControlLeft, BottomControlRight])
            part.Owner.Hide();
    }

    /// <summary>
    /// Goes through each part's RootAnim, whereas HideAll hides the owner directly.
    /// </summary>
    private static void Show(params ReadOnlySpan<UIMover> parts)
    {
        foreach (var part in parts)
            part.RootAnim.Show();
    }
}
