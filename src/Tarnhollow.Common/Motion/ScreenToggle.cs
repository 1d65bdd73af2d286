namespace Tarnhollow.Common.Motion;

/// <summary>Shows or hides all the single animations that a screen had active when it was created.</summary>
public sealed class ScreenToggle : Component
{
    private TweenAnimation[] _tweenAnimations = [];

    private IEnumerable<TweenAnimation> Elements => _tweenAnimations.Where(element => element.IsPresent());

    public void ShowAll()
    {
        foreach (var element in Elements)
            element.Show();
    }

    public void HideAll()
    {
        foreach (var element in Elements)
            element.Hide();
    }

    /// <summary>Leaves out the elements that have opted out.</summary>
    public void Toggle(bool isEnable, float durationDelta)
    {
        foreach (var element in Elements.Where(element => element.IsRegisterScreenToggle))
        {
            if (isEnable)
            {
                Log.Info("Tween Animation....");
                element.Show(durationDelta);
            }
            else
            {
                element.Hide(durationDelta);
            }
        }
    }

    protected override void OnCreate()
    {
        _tweenAnimations = [.. Owner.GetAllInChildren<TweenAnimation>()];
        ScreenToggleManager.RegisterScreenToggle(this);
    }

    protected override void OnDestroy() => ScreenToggleManager.RemoveScreenToggle(this);
}
