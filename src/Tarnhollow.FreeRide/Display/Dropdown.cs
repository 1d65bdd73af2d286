/*
 * Shows the chosen option as a caption and fills a separate list object on opening; the list calls
 * back with the chosen text, which is turned into an index and announced through Changed.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.FreeRide.Display;

/// <summary>Shows one of several options, and opens a list to choose another.</summary>
public sealed class Dropdown : Component
{
    public required Label caption;
    public required DropdownCustom list;
    public List<string> options = [];

    /// <summary>The chosen option's index.</summary>
    public int value;

    public event Action<int>? Changed;

    /// <summary>
    /// Call it after setting value or options from code. An index outside the options leaves the
    /// caption unchanged.
    /// </summary>
    public void RefreshShownValue() => caption.Text = options.ElementAtOrDefault(value) ?? caption.Text;

    public void Open()
    {
        list.SetContent(options, options.ElementAtOrDefault(value), list.content.Transform.Position, Choose);
        list.Owner.SetActive(true);
    }

    protected override void OnCreate() => list.Init();

    protected override void OnDisable() => list.Owner.SetActive(false);

    private void Choose(string option)
    {
        // Of two equal texts, the first one's index is taken.
        value = options.IndexOf(option);
        RefreshShownValue();
        Changed?.Invoke(value);
    }
}
