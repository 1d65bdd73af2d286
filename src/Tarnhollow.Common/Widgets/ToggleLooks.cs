using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Widgets;

/// <summary>Objects that are there only while a toggle is on.</summary>
public sealed class ToggleActive : Component
{
    public List<SceneObject> sceneObjects = [];

    public void Show() => sceneObjects.ForEach(CommonHelper.ShowObject);

    public void Hide() => sceneObjects.ForEach(CommonHelper.HideObject);
}

/// <summary>Labels and images that take one colour while a toggle is on, and another while it is off.</summary>
public sealed class ToggleColor : Component
{
    public List<Label> texts = [];
    public List<Image> images = [];
    public Color colorOn;
    public Color colorOff;

    public void Show() => Paint(colorOn);

    public void Hide() => Paint(colorOff);

    private void Paint(Color color)
    {
        foreach (var graphic in texts.Concat<Graphic>(images))
            graphic.Color = color;
    }
}

/// <summary>Labels whose texts follow a toggle.</summary>
public sealed class ToggleText
{
    public List<ChangeTxtToggle> toggles = [];

    public void Show() => toggles.ForEach(entry => entry.Show());

    public void Hide() => toggles.ForEach(entry => entry.Hide());
}

/// <summary>One label with its two texts.</summary>
public sealed class ChangeTxtToggle
{
    public required Label tmp;
    public string txtOn = "";
    public string txtOff = "";

    public void Show() => tmp.Text = txtOn;

    public void Hide() => tmp.Text = txtOff;
}
