using Tarnhollow.Content.Kit;
using Tarnhollow.Menus.Garage;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Scenes.Menu.Garage;

/// <summary>Greys the buy button and reddens its price while the cash is short, since a press then says nothing.</summary>
internal sealed class PriceWarning : Component
{
    public required BtnUpgrade Button { get; init; }

    protected override void OnFrame()
    {
        var isShort = PlayerDataPref.totalCash < Button.CurrentPrice;
        Owner.Require<ControlLook>().Plate = isShort ? Plates.Disabled : Plates.Primary;
        Button.txtPrice.Color = isShort ? Theme.Red : Color.White;
    }
}
