namespace Tarnhollow.Engine.Ui;

/// <summary>
/// The root of a tree of interface elements. It covers the screen, and is at least 1280 by 720 of its own units.
/// </summary>
/// <remarks>A canvas inside another keeps its rectangle, and only lifts its elements to its own sort order.</remarks>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    private static readonly List<Canvas> Shown = [];

    /// <summary>Canvases of a higher order are drawn over, and are hit before, those of a lower one.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (Shown.Remove(this))
                JoinShown();
        }
    }

    /// <summary>Screen pixels to one unit of the interface.</summary>
    public static float ScaleFactor => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>From back to front.</summary>
    internal static IReadOnlyList<Canvas> All => Shown;

    public static Canvas Create(string name, int sortOrder = 0, Transform? parent = null)
    {
        var canvas = RectTransform.Create(name, parent).Owner.Add(new Canvas { SortOrder = sortOrder });
        canvas.FitScreen();
        return canvas;
    }

    internal static void FitAll()
    {
        foreach (var canvas in Shown)
            canvas.FitScreen();
    }

    protected internal override void OnEnable()
    {
        JoinShown();
        FitScreen();
    }

    protected internal override void OnDisable() => Shown.Remove(this);

    private void JoinShown() => Shown.Insert(Shown.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    private void FitScreen()
    {
        if (Transform.Parent is RectTransform)
            return;

        RectTransform.SizeDelta = Screen.Size / ScaleFactor;
        RectTransform.AnchoredPosition = Screen.Size / 2;
        if (Transform.LocalScale.X != ScaleFactor)
            Transform.LocalScale = new Vector3(ScaleFactor);
    }
}
