using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.InHouse;

/// <summary>The direction in which a carousel's grid is filled first.</summary>
public enum LayoutType
{
    Vertical,
    Horizontal,
}

/// <summary>Pages in a scroll view that snap into place, turn by a swipe, and lean the more the farther they are.</summary>
/// <remarks>Each speed is the share of its gap that a value closes in a second.</remarks>
public sealed class ContentCarousel : UiComponent, IDragListener
{
    public LayoutType layoutType;
    public float pageSize = 600;

    /// <summary>Both the least speed of a swipe, and the least share of a page that a slow drag must cover.</summary>
    public float swipeThreshold = 0.2f;

    public float snapSpeed = 8;
    public Button? nextButton;

    /// <summary>Turns on the page dots and paging by a swipe.</summary>
    public bool carouselMode;

    public bool autoMove;
    public float autoMoveTimer = 5;
    public Template<Image>? dotTemplate;
    public SceneObject? dotsContainer;
    public Color activeDotColor = new(1, 0.92156863f, 0.015686275f);
    public Color inactiveDotColor = new(0.5f, 0.5f, 0.5f);
    public float dotColorTransitionSpeed = 5;
    public Vector2 activeDotSize = new(20, 10);
    public Vector2 inactiveDotSize = new(10, 10);
    public float dotScalingSpeed = 5;
    public float maxRotationAngle = 45;
    public float rotationSpeed = 5;
    public bool infiniteLooping = true;

    private readonly List<Image> _dots = [];
    private int totalPages;
    private RectTransform? contentRectTransform;
    private bool isDragging;
    private Vector2 dragStartPos;
    private float lastDragTime;
    private float autoMoveTimerCountdown;

    public int currentIndex { get; private set; }

    private float TargetPosition => -pageSize * currentIndex;

    public void MoveToNextPage() => Turn(1);

    public void MoveToPreviousPage() => Turn(-1);

    public void OnBeginDrag(PointerEvent pointer) =>
        (isDragging, dragStartPos, lastDragTime) = (true, pointer.Position, Clock.RealTime);

    // The scroll view on the same object moves the pages.
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        if (autoMove)
            autoMoveTimerCountdown = autoMoveTimer;
        if (!carouselMode)
            return;

        var speed = pointer.Delta.X / Canvas.ScaleFactor / MathF.Max(Clock.RealTime - lastDragTime, Clock.FrameSeconds);
        var distance = (pointer.Position.X - dragStartPos.X) / Canvas.ScaleFactor;
        if (MathF.Abs(speed) <= swipeThreshold && MathF.Abs(distance) <= pageSize * swipeThreshold)
            return;

        // A mouse has usually come to rest by the release; the way that it was dragged then tells the direction.
        Turn((speed != 0 ? speed : distance) > 0 ? -1 : 1);
    }

    protected override void OnStart()
    {
        if (Owner.GetInChildren<GridLayout>() is not { } grid)
        {
            Log.Error($"{this}: the grid layout is missing among the children.");
            return;
        }

        contentRectTransform = grid.Transform as RectTransform;
        if (contentRectTransform is null)
        {
            Log.Error($"{this}: the grid layout has no interface rectangle.");
            return;
        }

        grid.FillsDownwards = layoutType == LayoutType.Vertical;
        totalPages = (int)MathF.Ceiling((float)grid.Transform.ChildCount / (grid.Columns > 0 ? grid.Columns : grid.Rows));
        if (carouselMode && dotTemplate is not null)
        {
            for (var i = 0; i < SimpleSplashOverlay.instance.splashConfig.stepCount; i++)
                _dots.Add(dotTemplate.Create(dotsContainer?.Transform));
            EaseDots(sizeShare: 1, colorShare: 1);
        }

        nextButton?.Clicked += MoveToNextPage;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.DeltaTime;
        if (autoMove && (autoMoveTimerCountdown -= seconds) <= 0)
        {
            MoveToNextPage();
            autoMoveTimerCountdown = autoMoveTimer;
        }

        if (isDragging || contentRectTransform is not { } content)
            return;

        var position = content.AnchoredPosition;
        content.AnchoredPosition = position with { X = Scalar.Lerp(position.X, TargetPosition, seconds * snapSpeed) };
        EaseDots(seconds * dotScalingSpeed, seconds * dotColorTransitionSpeed);
        for (var i = 0; i < content.ChildCount; i++)
        {
            var page = content.Children[i];
            var tilt = maxRotationAngle * Scalar.InverseLerp(0, totalPages, Math.Abs(currentIndex - i));
            page.LocalRotation = Rotations.Slerp(page.LocalRotation, Rotations.Euler(0, 0, tilt), seconds * rotationSpeed);
        }
    }

    private void Turn(int pages)
    {
        if (totalPages == 0)
            return;

        var index = currentIndex + pages;
        currentIndex = infiniteLooping ? (index + totalPages) % totalPages : Math.Clamp(index, 0, totalPages - 1);
    }

    private void EaseDots(float sizeShare, float colorShare)
    {
        for (var i = 0; i < _dots.Count; i++)
        {
            var dot = _dots[i];
            var (size, color) = i == currentIndex ? (activeDotSize, activeDotColor) : (inactiveDotSize, inactiveDotColor);
            dot.RectTransform.Size = Vector2.Lerp(dot.RectTransform.Size, size, Scalar.Clamp01(sizeShare));
            dot.Color = Color.Lerp(dot.Color, color, Scalar.Clamp01(colorShare));
        }
    }
}
