/*
 * Keeps the showroom model and the info panel in step with the selected bike.
 * UpgradeController.UpdateMoto calls LoadSelectedMotor and then OnChangeMotoInfo after each change
 * of bike, while a stat upgrade needs only the second. The model on show is remembered in
 * activeMoto.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Garage;

/// <summary>Shows the selected bike: its model in the showroom, and its name, class and stats on the panel.</summary>
public sealed class UIGarage : GarageComponent
{
    public required Label txtHeartInfo, txtRank, txtMotoName;
    public required MotoInfoItem infoPower, infoHandling, infoBraking;
    public required List<SceneObject> stars;
    public required TweenSequenceCustom uiMoverMotoInfo, uiMoverUpgradeToggleGroup;

    private MenuMotorPainter? activeMoto;

    public void Init() => activeMoto = Title.GetMotoActive();

    public void ShowGarage()
    {
        uiMoverMotoInfo.Show();
        uiMoverUpgradeToggleGroup.Show();
    }

    public void LoadSelectedMotor()
    {
        // The selected index has already moved on, so this field is the one link to the old model;
        // hide it before it is replaced.
        activeMoto?.Owner.Hide();
        activeMoto = Title.GetMotoActive();
        activeMoto.Owner.Show();
        // With a star value of 3, indexes 0 to 2 light up and the rest go dark.
        foreach (var (index, star) in stars.Index())
            star.SetActive(index < Bike.star);
        activeMoto.LoadColorByDecal(-1);
    }

    public void OnChangeMotoInfo()
    {
        const int Step = MotorProperties.perUpgradeIncrement;
        // The second value is the stat at full upgrade: a base of 50 with 5 levels and a step of 2
        // would give 60.
        infoPower.SetValue(Bike.Power, Bike.powerBase + Bike.powerUpgradeMax * Step);
        infoHandling.SetValue(Bike.Handling, Bike.handlingBase + Bike.handlingUpgradeMax * Step);
        infoBraking.SetValue(Bike.Braking, Bike.brakingBase + Bike.brakingUpgradeMax * Step);
        txtHeartInfo.SetNumber(Bike.lifeCount + PlayerStats.extraLifeCount, prefix: "+");
        txtRank.Text = $"CLASS {Bike.rank}";
        txtMotoName.Text = Bike.newName;
    }
}
