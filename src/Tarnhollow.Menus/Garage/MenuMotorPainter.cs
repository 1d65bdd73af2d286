using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Menus.Garage;

/// <summary>Paints one bike of the showroom.</summary>
public sealed class MenuMotorPainter : GarageComponent
{
    /// <summary>The first one carries the decal.</summary>
    public List<Material> materialsToBeColored = [];

    /// <summary>Puts the selected bike's saved paint on.</summary>
    public void LoadColorByDecal(int decalId) =>
        LoadColorByColor(Kestra_Master.HexToColor(Bike.listColorByMoto[Bike.currentColorIndex]), decalId);

    public void LoadColorByColor(Color color, int decalId)
    {
        var isFirstOnly = Bike.decalOwned.Count == 0 && decalId >= 1;
        foreach (var material in isFirstOnly ? materialsToBeColored.Take(1) : materialsToBeColored)
        {
            material.SetColor(Material.PaintProperty, color);
            material.SetColor(Material.EdgePaintProperty, color);
        }
    }
}

/// <summary>The painters of the showroom's bikes, in the catalogue's order.</summary>
public sealed class MotoPainterGroup : SceneSingleton<MotoPainterGroup>
{
    public List<MenuMotorPainter> motoPainters = [];

    public List<MenuMotorPainter> MotoPainters => motoPainters;

    public void UpdateColor() { }
}
