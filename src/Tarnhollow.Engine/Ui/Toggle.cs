namespace Tarnhollow.Engine.Ui;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;

    public Action<bool>? ValueChanged { get; set; }

    /// <summary>An object that is shown only while the toggle is on.</summary>
    public SceneObject? CheckMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    /// <summary>
    /// A change raises <see cref="ValueChanged"/>, after the other toggles of the group have been switched off.
    /// </summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notify: false);

    protected internal override void OnEnable() => CheckMark?.SetActive(_isOn);

    private protected override void OnClick()
    {
        if (!_isOn || Group is not { AllowSwitchOff: false })
            IsOn = !_isOn;
    }

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        CheckMark?.SetActive(isOn);
        if (isOn && Group is not null)
        {
            foreach (var other in Group.Members.FindAll(member => member != this && member.IsPresent()))
                other.Set(false, notify);
        }

        if (notify)
            ValueChanged?.Invoke(isOn);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    internal List<Toggle> Members { get; } = [];
}
