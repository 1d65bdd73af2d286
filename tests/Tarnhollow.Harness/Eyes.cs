using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Harness;

/// <summary>A player's eyes: they find things on the screen, and click them where they are, so a covered control fails.</summary>
/// <remarks>An element goes by its object's name, or by the end of its path, such as "Shop/Close".</remarks>
public static class Eyes
{
    private const float PatienceSeconds = 10;
    private const float StillPixels = 0.5f;

    /// <summary>Whether an element is active, not faded out, and at least partly on the screen; it may be covered.</summary>
    public static bool IsShown(this TestGame game, SceneObject element) =>
        element is { IsActiveInHierarchy: true, Transform: RectTransform rect } && Inherited.At(rect) is { Alpha: > 0.5f } state
        && !rect.ScreenRect.Intersect(state.Clip ?? Screen.SafeArea).Intersect(Screen.SafeArea).IsEmpty;

    public static bool IsShown(this TestGame game, string name) => Named(name).Any(game.IsShown);

    public static bool CanClick(this TestGame game, string name) =>
        Named(name).Any(element => game.ClickPoint(element) is not null);

    /// <summary>The texts of the labels that are shown, without their tags.</summary>
    public static IEnumerable<string> ShownTexts(this TestGame game) =>
        World.FindAll<Label>().Where(label => label.Enabled && game.IsShown(label.Owner)).Select(label => label.PlainText);

    public static bool ShowsText(this TestGame game, string text) =>
        game.ShownTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits until the element can be clicked and has come to rest, and clicks it.</summary>
    public static void Click(this TestGame game, string name) => game.Click(() => Named(name), name);

    /// <inheritdoc cref="Click(TestGame, string)"/>
    public static void Click(this TestGame game, SceneObject element) => game.Click(() => [element], element.ToString());

    /// <inheritdoc cref="Click(TestGame, string)"/>
    public static void Click(this TestGame game, Component control) => game.Click(control.Owner);

    /// <summary>Clicks the control that bears a text.</summary>
    public static void ClickText(this TestGame game, string text) =>
        game.Click(
            () => World.FindAll<Label>().Where(label => label.PlainText.Trim() == text).Select(label => label.Owner), text);

    private static void Click(this TestGame game, Func<IEnumerable<SceneObject>> find, string description)
    {
        Vector2? point = null;
        game.RunUntil(
            () =>
            {
                var before = point;
                point = find().Select(game.ClickPoint).FirstOrDefault(found => found is not null);
                return (point - before)?.Length() < StillPixels;
            },
            PatienceSeconds,
            $"a chance to click \"{description}\"");
        game.ClickAt(point!.Value);
    }

    private static Vector2? ClickPoint(this TestGame game, SceneObject element) =>
        game.IsShown(element) && element.GetInParent<Selectable>()?.IsInteractable != false
            ? UiTree.FindClickPoint(element)
            : null;

    private static IEnumerable<SceneObject> Named(string name) => World.AllObjects()
        .Where(element => name.EndsWith(element.Name, StringComparison.Ordinal)
            && $"/{element}".EndsWith($"/{name}", StringComparison.Ordinal));
}
