using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Hub;

/// <summary>The weathers that the developer panel lists.</summary>
public enum CheatWeather { None, Rain, Snow }

/// <summary>Holds the controls of a developer panel, which has no behaviour of its own.</summary>
public sealed class CheatPanel : SceneSingleton<CheatPanel>
{
    public Button? btnCheat, btnClose, btnChangeLevel, btnAddCash, btnAddGem, btnUnlockAllMoto;
    public TextField? inputLevel;
    public SceneObject? panel;
    public ToggleHelper? tgNone, tgRain, tgSnow;
}

/// <summary>Makes a button open the debug console.</summary>
public sealed class DebugButton : Component
{
    public required Button Button;

    public void Show()
    {
        if (World.Find<DebugConsole>() is null)
            DDOL.Instance.Owner.Add<DebugConsole>();
    }

    protected override void OnCreate() => Button.Clicked += Show;
}
