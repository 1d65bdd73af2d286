using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.Profile;

/// <summary>A label that two arrows turn through a list, round and round.</summary>
public sealed class SelectSex : Component
{
    public required Label sexText;
    public string[] sexList = ["Male", "Female"];

    private int index;

    public void NextSex() => Turn(1);

    public void PrevSex() => Turn(-1);

    public void UpdateSex() => sexText.Text = sexList[index];

    protected override void OnStart() => UpdateSex();

    private void Turn(int steps)
    {
        index = (index + steps + sexList.Length) % sexList.Length;
        UpdateSex();
    }
}
