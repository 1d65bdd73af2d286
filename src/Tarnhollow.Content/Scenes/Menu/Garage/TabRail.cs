/*
 * Builds the vertical tab rail and, for each tab, a hidden page in the dock. The caller adds the
 * tabs one by one, bikes first, and fills the room that Add returns. Switching a tab on turns the
 * camera to the pose for its type. The up and down buttons move through the tabs in the order they
 * were added, while WithBikesAt hands them out in another order.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Garage;
using Tarnhollow.Menus.Showroom;

namespace Tarnhollow.Content.Scenes.Menu.Garage;

/// <summary>The garage's tabs, one under another. Each has a page in the dock and a pose of the camera.</summary>
internal sealed class TabRail
{
    /// <summary>
    /// Has to equal the number of Add calls, as it sets both the rail's height and the point where
    /// Step wraps. From the first tab a step of -1 gives (0 - 1 + 5) % 5 = 4, the last.
    /// </summary>
    private const int TabCount = 5;
    private const float Width = 104;
    private const float TabHeight = 72;
    private const float KeyHeight = 32;

    private static readonly Lettering Name = new(FontStyle.BlackItalic, 15, Color.White) { LetterSpacing = 0.03f };

    /// <summary>
    /// Runs parallel to _toggles: Add appends to both, so an index means the same tab in each.
    /// </summary>
    private readonly List<ToggleUpgrade> _tabs = [];
    private readonly List<Toggle> _toggles = [];
    private readonly RectTransform _rail;
    private readonly RectTransform _dock;
    private readonly ToggleGroup _choice;
    private readonly CameraControl _showroom;

    public TabRail(RectTransform garage, RectTransform dock, CameraControl showroom)
    {
        (_dock, _showroom) = (dock, showroom);
        var holder = garage.Group("Tabs", At.Fill());
        // Five tabs of 72 and two key buttons of 32 make a height of 424.
        _rail = holder.Panel("Rail", At.Right(Theme.Margin, 42, Width, TabCount * TabHeight + 2 * KeyHeight));
        _choice = _rail.Owner.Add<ToggleGroup>();
        // Wired before any tab exists; Step reads the list at the press, so the tabs must have
        // been added by then.
        _rail.KeyButton("Previous", At.TopBand(0, KeyHeight), Key.Up, PadButton.DpadUp).Does(() => Step(-1));
        _rail.KeyButton("Next", At.BottomBand(0, KeyHeight), Key.Down, PadButton.DpadDown).Does(() => Step(1));
        Group = _rail.Owner.Add<CanvasGroup>();
        Entrance = holder.Staggered(_rail.SlideIn(Width + 2 * Theme.Margin, 0));
    }

    public CanvasGroup Group { get; }

    public TweenSequenceCustom Entrance { get; }

    /// <summary>Adds a tab, the first being the bikes', and gives the room on its page.</summary>
    public RectTransform Add(UpgradeType type, string name, Sprite icon)
    {
        // The right side stays free for the main buttons.
        var page = _dock.Group($"{type} page", At.Fill(0, 0, MainButtons.Width + Theme.Margin, 0)).Hidden();
        var room = page.Panel("Room", At.Fill());

        // The count is read before this tab is added to the list, so it is the tab's own row: the
        // third tab starts at 32 + 2 * 72 = 176.
        var toggle = _rail.Toggle(name, At.TopBand(KeyHeight + _tabs.Count * TabHeight, TabHeight, side: 6), null, _choice);
        var content = toggle.Content();
        var lit = content.Surface("On", At.Fill(), Plates.Chosen).Hidden();
        var iconPlace = At.Top(0, 9, 40, 34);
        content.Picture("Icon", iconPlace, icon, Theme.MutedText);
        _toggles.Add(toggle);
        _tabs.Add(toggle.Owner.Add(new ToggleUpgrade
        {
            upgradeType = type,
            toggleHelper = toggle.Owner.Add<ToggleHelper>(),
            matchUIMove = page.Staggered(room.SlideIn(0, -24, seconds: 0.2f)),
            objBackgroundSelected = lit.Owner,
            objIconSelected = content.Picture("Chosen icon", iconPlace, icon, Theme.Ink).Hidden().Owner,
            text = content.Text("Name", At.BottomBand(6, 20), name, Name),
        }));
        // The number of the tab's type picks the pose, so the camera's poses depend on the enum's
        // values. Switching off is ignored, or the tab being left would move the camera too.
        toggle.ValueChanged += isOn =>
        {
            if (isOn)
                _showroom.Customize_To_Sub((int)type);
        };
        return room;
    }

    /// <summary>
    /// Relies on the bikes' tab having been added first. Setting IsOn goes through the toggle, so
    /// its listeners run as they do for a click.
    /// </summary>
    public void ReturnToBikes() => _toggles[0].IsOn = true;

    /// <summary>
    /// Moves the first tab to the given index in a new list and leaves the rail's own order alone.
    /// With tabs B, 1, 2, 3, 4 and position 2 the result is 1, 2, B, 3, 4. The position must lie
    /// between 0 and the last index.
    /// </summary>
    public List<ToggleUpgrade> WithBikesAt(int position) => [.. _tabs[1..(position + 1)], _tabs[0], .. _tabs[(position + 1)..]];

    /// <summary>Goes round: the last tab is followed by the first.</summary>
    private void Step(int step) => _toggles[(_toggles.FindIndex(toggle => toggle.IsOn) + step + TabCount) % TabCount].IsOn = true;
}
