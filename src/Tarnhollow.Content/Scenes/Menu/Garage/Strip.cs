using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Garage;

namespace Tarnhollow.Content.Scenes.Menu.Garage;

/// <summary>The two buttons at the ends of a page of the dock, which the left and right keys press.</summary>
internal sealed record Arrows(Button Left, Button Right)
{
    private const float Width = 40;
    private const float Height = 72;

    /// <summary>What they leave of the page.</summary>
    public static Place Between { get; } = At.Fill().Inset(Width + 2 * Theme.Gap, 0);

    public static Arrows AddTo(RectTransform page) => new(
        page.IconButton("Left", At.Left(10, 0, Width, Height), Icons.Left).Hotkey(Key.Left, PadButton.DpadLeft),
        page.IconButton("Right", At.Right(10, 0, Width, Height), Icons.Right).Hotkey(Key.Right, PadButton.DpadRight));

    public void Do(Action<int> step)
    {
        Left.Does(() => step(-1));
        Right.Does(() => step(1));
    }
}

/// <summary>A scrolling row of cards of which one is chosen.</summary>
internal sealed class Strip
{
    /// <summary>With room above and below the cards for the chosen one's glow.</summary>
    public const float Height = 140;

    public const float CardMargin = 10;

    public Strip(RectTransform page, int count, float itemWidth)
    {
        var viewport = page.Viewport("Strip", Arrows.Between);
        var content = viewport.Group("Cards", At.LeftBand(0, count * itemWidth));
        var group = content.Owner.Add<ToggleGroup>();
        Toggles = [.. Enumerable.Range(0, count).Select(index => content.Toggle(
            $"Card {index}", At.Share(index, count).Inset(Theme.Gap / 2 + 2, CardMargin), Plates.Card, group))];

        Arrows = Arrows.AddTo(page);
        Scroll = viewport.Owner.Add(new SnapScroll
        {
            listContent = content,
            listViewPort = viewport,
            scroll = viewport.Owner.Add(new ScrollView { Content = content, Horizontal = true }),
            leftArrow = Arrows.Left,
            rightArrow = Arrows.Right,
            maxItem = count,
            itemLength = itemWidth,
            itemSpace = 0,
        });
    }

    public IReadOnlyList<Toggle> Toggles { get; }

    public Arrows Arrows { get; }

    public SnapScroll Scroll { get; }

    public List<T> Fill<T>(Func<Toggle, T> dress) => [.. Toggles.Select(dress)];
}
